/*
 * Shows the daily quests and pays their rewards. StateOf works out a quest's state from its flags,
 * its progress and its goal, with claimed taking precedence, and the rows, badges and claims all
 * follow that state. Both ways of claiming pass through PayQuest, which marks the record and
 * grants the goods, and then through Refresh.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuAchievement
{
    /// <summary>By <see cref="QuestId"/>.</summary>
    public List<GoalRow> UI_QuestRows = [];

    /// <summary>
    /// The index is the QuestId, which also indexes the record's arrays and UI_QuestRows, so the
    /// three must keep the same order.
    /// </summary>
    private static List<QuestData> Quests => Scenes.Get<Quest>(ObjectNames.QuestAndAchievement).quests;

    /// <summary>
    /// Leaving out the spell upgrade here keeps its badge flag off and keeps it from being paid
    /// when all are claimed.
    /// </summary>
    private static IEnumerable<int> ClaimableQuests =>
        Enumerable.Range(0, Quests.Count).Where(quest => quest != QuestId.UpgradeSpell && StateOf(quest) == GoalState.Claimable);

    public void ShowQuestUI()
    {
        for (int quest = 0; quest < Quests.Count; quest++)
        {
            var row = Quests[quest].quests;
            UI_QuestRows[quest].Show(StateOf(quest), Record.questProgress[quest], row.quest, RewardOf(row));
            eventIndicatorList.QuestIndicators[quest] = ClaimableQuests.Contains(quest);
        }

        UI_BtnClaimAlls[0].SetActive(ClaimableQuests.Any());
        // Its row is filled like the others, so that positions still match QuestId, and only then
        // hidden.
        UI_QuestRows[QuestId.UpgradeSpell].Object.SetActive(false);
    }

    /// <summary>Whether the quest was paid. A single claim reaches the save file with the next save.</summary>
    public bool ClaimQuestReward(int questType)
    {
        // A refused or unclaimable quest leaves here with no sound, payment or refresh.
        if (UI_MainMenuEquipInventory.Refuses(RewardOf(Quests[questType].quests)) || StateOf(questType) != GoalState.Claimable)
            return false;
        AudioController.Current.PlayBtnAudioClip(Sfx.Loot);
        PayQuest(questType);
        Refresh(save: false);
        return true;
    }

    public void ClaimAllQuest()
    {
        if (!UI_MainMenuEquipInventory.MustWaitForRoom())
        {
            // A quest whose reward would not all fit stays to be claimed once there is room.
            foreach (int quest in ClaimableQuests.ToList())
            {
                // Room is checked per quest, so one large reward does not hold back smaller ones
                // later in the list.
                if (!UI_MainMenuEquipInventory.MustWaitForRoom(RewardOf(Quests[quest].quests)))
                    PayQuest(quest);
            }
        }

        Refresh(save: true);
    }

    public void BtnClaimAllQuest()
    {
        ClaimAllQuest();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.CutSceneSkip);
    }

    /// <summary>The ready flag outlives the daily reset, so a quest finished yesterday can still be claimed today.</summary>
    private static GoalState StateOf(int quest) =>
        Record.isQuestClaimed[quest] ? GoalState.Claimed
        : Record.isQuestReadyToClaim[quest] || Quests[quest].quests.quest <= Record.questProgress[quest] ? GoalState.Claimable
        : GoalState.Open;

    /// <summary>
    /// Goods are given, and their icons added, in this order: resources, items, equipment.
    /// </summary>
    private static IReadOnlyList<Goods> RewardOf(QuestData.Row row) =>
    [
        .. Goods.Of(GoodsKind.Resource, row.questResourcesRewardID, row.questResourcesReward),
        .. Goods.Of(GoodsKind.Item, row.questItemsRewardID, row.questItemsReward),
        .. Goods.Of(GoodsKind.Equipment, row.questEquipsRewardID, row.questEquipsReward),
    ];

    /// <summary>
    /// Does not check the state, so callers must do so first. The ready flag has to be cleared as
    /// well: DailyQuests.Advance ignores a quest while it is set, and the quest would be claimable
    /// again, without new progress, as soon as its claimed flag was reset.
    /// </summary>
    private void PayQuest(int quest)
    {
        Record.isQuestClaimed[quest] = true;
        Record.isQuestReadyToClaim[quest] = false;
        Grant(RewardOf(Quests[quest].quests));
    }
}
