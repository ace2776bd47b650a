/*
 * Supplies the menus with unlock gates, shop, gifts, redeem codes, quests and achievements from
 * the loaded data set. The properties pass on what the set holds, while the methods build new
 * lists or write into a holder through the Fill overloads. Many results are parallel lists linked
 * by index, so their order must match. Reading Data loads and validates the files on first use,
 * and the code here relies on that validation for ladder names and gift counts.
 */
namespace Tarquel.Game;

public static partial class GameData
{
    public static UnlockGates Unlocks => Data.Unlocks;

    public static ShopLists ShopLists => Data.Shop.Lists;

    public static OfferContents Offers => Data.Shop.Offers;

    public static Reward TutorialBonus => Data.Gifts.TutorialBonus;

    public static Reward TesterBonus => Data.Gifts.TesterBonus;

    /// <summary>The Normal day that opens each cave level.</summary>
    public static List<int> CaveGates() => [.. Data.Hunting.Cave.Levels.Select(row => row.OpensOnDay)];

    /// <summary>How often each catalogue entry may be bought in a day.</summary>
    public static int[] CatalogueLimits() => [.. Data.Shop.Catalogue.Select(row => row.DailyLimit)];

    /// <summary>The number of opened chests from which each gift tier serves.</summary>
    public static List<int> DailyGiftThresholds() => [.. Data.Gifts.DailyGifts.Select(tier => tier.FromGift)];

    public static List<string> RedeemCodes() => [.. Data.Gifts.RedeemCodes.Select(row => row.Code)];

    /// <summary>
    /// Keeps the order of RedeemCodes, so one index in both lists belongs to one code. Resources of
    /// 0 are left out: 0 gold and 50 gems give a single id and the single amount 50.
    /// </summary>
    public static List<RedeemCodeReward> RedeemCodeRewards() =>
    [
        .. Data.Gifts.RedeemCodes.Select(row => new RedeemCodeReward
        {
            redeemCodeResourcesID = row.Reward.ResourceIds(),
            redeemCodeResourcesNumber = row.Reward.ResourceAmounts(),
            redeemCodeItemsID = row.Reward.ItemIds(),
            redeemCodeItemsNumber = row.Reward.ItemCounts(),
            redeemCodeEquipmentID = row.Reward.EquipIds(),
            redeemCodeEquipmentNumber = row.Reward.EquipCounts(),
        }),
    ];

    public static void Fill(Quest holder) => holder.quests = [.. Data.Quests.Quests.Select(QuestRow)];

    public static void Fill(Achievement holder)
    {
        // Zip pairs by position, so Ladders must return its lists in the order of LadderNames.
        // Replace refills each list in place, so the holder keeps the same list objects.
        foreach (var (ladder, name) in holder.Ladders().Zip(QuestFile.LadderNames))
            Replace(ladder, Data.Quests.Ladders[name].Select(AchievementRow));
    }

    public static void Fill(Shop holder)
    {
        var catalogue = Data.Shop.Catalogue;
        // shopItems takes the counts, not the items. These three and CatalogueLimits share the
        // catalogue's order.
        holder.shopItems = [.. catalogue.Select(row => row.Count)];
        holder.shopItemsID = [.. catalogue.Select(row => row.Item)];
        holder.shopItemsPrice = [.. catalogue.Select(row => row.Gems)];
    }

    public static void Fill(DailyGift holder, int tier)
    {
        var row = Data.Gifts.DailyGifts[tier];
        // A lookup gives an empty sequence for a kind without lines, so a tier with no items gets
        // empty lists and no exception.
        var loot = row.Loot.ToLookup(line => line.Kind);
        holder.maxKindOfItemsToGive = row.MostKinds;
        holder.dailyGiftResourcesID = [.. loot[LootKind.Resource].Select(line => line.Id)];
        // Min is the whole count, since ValidateGifts demands that Min equals Max.
        holder.dailyGiftResourcesNumber = [.. loot[LootKind.Resource].Select(line => line.Min)];
        holder.dailyGiftResourcesChances = [.. loot[LootKind.Resource].Select(line => line.Chance)];
        holder.dailyGiftItemsID = [.. loot[LootKind.Item].Select(line => line.Id)];
        holder.dailyGiftItemsNumber = [.. loot[LootKind.Item].Select(line => line.Min)];
        holder.dailyGiftItemsChances = [.. loot[LootKind.Item].Select(line => line.Chance)];
    }

    private static QuestData QuestRow(Goal goal) => new()
    {
        quests = new QuestData.Row
        {
            quest = goal.Target,
            questResourcesRewardID = goal.Reward.ResourceIds(),
            questResourcesReward = goal.Reward.ResourceAmounts(),
            questItemsRewardID = goal.Reward.ItemIds(),
            questItemsReward = goal.Reward.ItemCounts(),
            questEquipsRewardID = goal.Reward.EquipIds(),
            questEquipsReward = goal.Reward.EquipCounts(),
        },
    };

    /// <summary>
    /// The same mapping as QuestRow under other field names, so a new kind of reward has to be
    /// added to both and to RedeemCodeRewards.
    /// </summary>
    private static AchievementData AchievementRow(Goal goal) => new()
    {
        achievements = new AchievementData.Row
        {
            achievement = goal.Target,
            achievementResourcesRewardID = goal.Reward.ResourceIds(),
            achievementResourcesReward = goal.Reward.ResourceAmounts(),
            achievementItemsRewardID = goal.Reward.ItemIds(),
            achievementItemsReward = goal.Reward.ItemCounts(),
            achievementEquipsRewardID = goal.Reward.EquipIds(),
            achievementEquipsReward = goal.Reward.EquipCounts(),
        },
    };
}
