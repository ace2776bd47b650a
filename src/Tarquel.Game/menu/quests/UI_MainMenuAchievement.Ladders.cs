/*
 * Shows the achievement ladders and pays out their tiers. CurrentTier uses the counter in the
 * record to pick a row from the scene's Achievement data, and IsMet compares that row's target
 * with the ladder's value. ShowAchievementUI draws rows and badge flags from both, while the claim
 * methods pay met tiers through PayTier and then call Refresh to update the panel.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuAchievement
{
    /// <summary>By <see cref="LadderId"/>.</summary>
    public List<GoalRow> UI_AchievementRows = [];

    /// <summary>
    /// The query runs anew on each use and so follows the counters; claiming all takes a fixed list
    /// before it starts to pay.
    /// </summary>
    private static IEnumerable<int> ClaimableLadders => Enumerable.Range(0, Ladder.All.Count).Where(IsMet);

    public void ShowAchievementUI()
    {
        foreach (var (index, ladder) in Ladder.All.Index())
        {
            var (row, tier) = (UI_AchievementRows[index], CurrentTier(index));
            row.Object.SetActive(tier != null && ladder.Badge != null);
            // Set before the loop skips finished ladders, so that a ladder's flag goes out once
            // its last tier is claimed.
            if (ladder.Badge is { } badge)
                eventIndicatorList.AchievementIndicators[badge] = IsMet(index);
            if (tier == null || ladder.Badge == null)
                continue;
            row.task.Text = ladder.Label(tier.achievement);
            row.Show(IsMet(index) ? GoalState.Claimable : GoalState.Open, ladder.Value(Record), tier.achievement, RewardOf(tier));
        }

        UI_BtnClaimAlls[1].SetActive(ClaimableLadders.Any());
    }

    public void ClaimAchievementReward(LadderId achievementType)
    {
        int ladder = (int)achievementType;
        // A finished ladder gives an empty reward here and then fails IsMet, so PayTier is not
        // reached without a tier.
        if (!UI_MainMenuEquipInventory.Refuses(RewardOf(CurrentTier(ladder))) && IsMet(ladder))
            PayTier(ladder);
        Refresh(save: false);
    }

    /// <summary>One tier of each ladder a press.</summary>
    public void ClaimAllAchievementReward()
    {
        if (!UI_MainMenuEquipInventory.MustWaitForRoom())
        {
            // A tier whose reward would not all fit stays to be claimed once there is room.
            foreach (int ladder in ClaimableLadders.ToList())
            {
                // Asked again for each ladder, since the rewards just paid may have used up room.
                if (!UI_MainMenuEquipInventory.MustWaitForRoom(RewardOf(CurrentTier(ladder))))
                    PayTier(ladder);
            }
        }

        Refresh(save: true);
    }

    public void BtnClaimAllAchivement()
    {
        ClaimAllAchievementReward();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.CutSceneSkip);
    }

    /// <summary>Null once the ladder is finished.</summary>
    private static AchievementData.Row? CurrentTier(int ladder) => Scenes.Get<Achievement>(ObjectNames.QuestAndAchievement)
        .Ladders()[ladder].ElementAtOrDefault(Ladder.All[ladder].Tier(Record))?.achievements;

    /// <summary>
    /// Reaching the target is enough: 10 of 10 is met. For a finished ladder the left side is null,
    /// and a comparison with null is false.
    /// </summary>
    private static bool IsMet(int ladder) => CurrentTier(ladder)?.achievement <= Ladder.All[ladder].Value(Record);

    /// <summary>Nothing once the ladder is finished.</summary>
    private static IReadOnlyList<Goods> RewardOf(AchievementData.Row? row) => row == null ? [] :
    [
        .. Goods.Of(GoodsKind.Resource, row.achievementResourcesRewardID, row.achievementResourcesReward),
        .. Goods.Of(GoodsKind.Equipment, row.achievementEquipsRewardID, row.achievementEquipsReward),
        .. Goods.Of(GoodsKind.Item, row.achievementItemsRewardID, row.achievementItemsReward),
    ];

    /// <summary>
    /// Needs a ladder with a tier left. The reward is granted before the counter moves, or the next
    /// tier's goods would be paid. Tier returns a reference, so the increment changes the record
    /// itself: from 2, row 2 is paid and 3 is stored.
    /// </summary>
    private void PayTier(int ladder)
    {
        Grant(RewardOf(CurrentTier(ladder)!));
        Ladder.All[ladder].Tier(Record)++;
    }
}
