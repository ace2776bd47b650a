/*
 * Makes the objects that outlast the start scene. StartLayout calls Build only when it finds no
 * services object, so a return to the title screen does not make a second set. The record, the
 * game level and the definitions are not in that list: they are templates handed to
 * Services_Login, each holding a function that can build its object later.
 */
namespace Tarquel.Game;

/// <summary>The objects that are made once, on the start scene, and then live for the whole run.</summary>
public static class PersistentObjects
{
    public static readonly Template Record = new(() => new SceneObject().With(PlayerPref_Player.NewPlayer()));
    public static readonly Template GameLevel = new(GameLevelLayout.Build);
    public static readonly Template Definitions = new(() => new SceneObject().With(Filled<DefinitionsList>(GameData.Fill)));

    /// <summary>In start order: the services come first, because they create the record that the others look up.</summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Services(),
        new SceneObject(ObjectNames.LangManager).With<LangManager>().With<FontsManager>(),
        new SceneObject(ObjectNames.Story).With(StoryLoader.Load()),
        new SceneObject(ObjectNames.QuestAndAchievement).With(Filled<Quest>(GameData.Fill)).With(Filled<Achievement>(GameData.Fill)),
        new SceneObject(ObjectNames.Shop).With(Filled<Shop>(GameData.Fill)),
        new SceneObject(ObjectNames.FirstRecharge).With(FirstRechargeGift(GameData.Offers.FirstRecharge)).With<SetDontDestroyObject>(),
        LoadingPanel.Build(),
        SaveNoticePanel.Build(),
    ];

    /// <summary>
    /// Services_Login comes first and carries the three templates; UI_GameStartMenu calls its
    /// AttachObjects once the time request has ended. The other services sit on the same object, so
    /// one lookup by name reaches them too.
    /// </summary>
    private static SceneObject Services() => new SceneObject(ObjectNames.Services)
        .With(new Services_Login
        {
            playerPref_Player_Templates = Record,
            obj_GameLevel_Templates = GameLevel,
            obj_DefinitionsList_Templates = Definitions,
        })
        .With<Services_SavedGame>()
        .With<Services_Billing>()
        .With<Services_AnalyticsEvents>()
        .With<Services_Attribution>()
        .With<Services_GrowthAnalytics>()
        .With<Services_PushMessaging>();

    /// <summary>
    /// Splits one reward into three pairs of arrays, amounts or counts beside ids. Both halves of a
    /// pair must come from the same gift, or they would no longer match.
    /// </summary>
    private static FirstRecharge FirstRechargeGift(Reward gift) => new()
    {
        firstRechargeResources = gift.ResourceAmounts(),
        firstRechargeResourcesID = gift.ResourceIds(),
        firstRechargeEquips = gift.EquipCounts(),
        firstRechargeEquipsID = gift.EquipIds(),
        firstRechargeItems = gift.ItemCounts(),
        firstRechargeItemsID = gift.ItemIds(),
    };

    /// <summary>
    /// Creates a holder, lets fill write into it and returns that same holder. T must be a class: a
    /// struct would be passed to fill as a copy and come back empty. The type argument also picks
    /// which GameData.Fill is meant.
    /// </summary>
    private static T Filled<T>(Action<T> fill)
        where T : new()
    {
        var holder = new T();
        fill(holder);
        return holder;
    }
}
