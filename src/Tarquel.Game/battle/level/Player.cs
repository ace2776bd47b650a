namespace Tarquel.Game;

/// <summary>The player's side of one battle: the wizards at hand, and what has been collected so far.</summary>
public sealed class Player : PlayerBase
{
    /// <summary>Callers of <see cref="SubmitScoreToPlayerPref"/>.</summary>
    public const int BattleResult = 0, RewardedVideo = 1;

    /// <summary>What the counters on the battle screen show, by resource.</summary>
    public List<int> collectedResourcess = [0, 0, 0, 0];

    /// <summary>What this battle will pay, by resource.</summary>
    public int[] playerResources = new int[4];
    public List<int> playerEquips = [];
    public List<int> playerEquipsNumber = [];
    public List<int> playerItems = [];
    public List<int> playerItemsNumber = [];
    public float collectedExperience;

    /// <summary>The stars that this battle earned for the first time.</summary>
    public bool[] collectedTaskstars = new bool[4];
    public int premiumGold;

    /// <summary>The record's own array, not a copy.</summary>
    public int[] playerSkillSlots = new int[5];
    public SceneObject[] heroes = [];
    public SceneObject[] heroTargets = [];

    /// <summary>How much of each line of the loot has found room in the record, over every submission.</summary>
    private readonly Dictionary<(GoodsKind Kind, int Id), int> _paid = [];

    public static Player Current => Scenes.Get<Player>(ObjectNames.Player);

    public PlayerPref_Player obj_PlayerPref_Player => field ??= PlayerPref_Player.ForBattle;

    /// <summary>The resources, then the items, then the equipment.</summary>
    public IEnumerable<Goods> Loot =>
    [
        .. playerResources.Select((amount, resource) => Goods.OfResource(resource, amount)),
        .. Goods.Of(GoodsKind.Item, playerItems, playerItemsNumber),
        .. Goods.Of(GoodsKind.Equipment, playerEquips, playerEquipsNumber),
    ];

    /// <summary>Whether a submission now would pay anything: resources always find room, the rest only where a bag has some.</summary>
    public bool CanPayMore => InventoryRoom.PaysAny(obj_PlayerPref_Player, Loot);

    /// <summary>How much of that line of the loot the submissions so far have paid.</summary>
    public int Paid(Goods goods) => _paid.GetValueOrDefault((goods.Kind, goods.Id));

    public void Collect(Goods goods)
    {
        if (goods.Kind == GoodsKind.Resource)
        {
            collectedResourcess[goods.Id] += goods.Amount;
            playerResources[goods.Id] += goods.Amount;
            return;
        }

        var (ids, counts) = goods.Kind == GoodsKind.Item ? (playerItems, playerItemsNumber) : (playerEquips, playerEquipsNumber);
        if (!ids.Contains(goods.Id))
        {
            ids.Add(goods.Id);
            counts.Add(0);
        }

        counts[ids.IndexOf(goods.Id)] += goods.Amount;
    }

    public void GetStatusFromPlayerPrefInGamePlay()
    {
        playerSkillSlots = obj_PlayerPref_Player.playerSkillSlots;
        GameLevel.Current.ui_GamePlay.UpdatePlayerSkillSlotsButtonUI();
    }

    /// <summary>
    /// Pays the loot into the record and counts what was paid; what finds no room is not. The experience waits for the menu,
    /// and never doubles.
    /// </summary>
    public void SubmitScoreToPlayerPref(int callerID)
    {
        var (level, record) = (GameLevel.Current, obj_PlayerPref_Player);
        if (callerID == BattleResult)
            collectedExperience += level.days[level.day - 1].Experiences;
        (record.isAddExperience, record.numberExperiencesToAdd) = (true, collectedExperience);

        foreach (var goods in Loot)
            _paid[(goods.Kind, goods.Id)] = Paid(goods) + goods.GiveTo(record).Amount;
        if (record.isPremium)
            record.AddPlayerResources(Resource.Gold, premiumGold);
    }

    protected override void OnStart() => GetStatusFromPlayerPrefInGamePlay();
}
