namespace Tarquel.Game;

/// <summary>unlocks.json: the thresholds of the unlock tracker, named as its fields.</summary>
public sealed record UnlockGates(
    IReadOnlyList<int> UnlockByPlayerLevel,
    IReadOnlyList<int> UnlockHeroByStars,
    IReadOnlyList<int> UnlockDefendDifficultlyByStars,
    IReadOnlyList<int> UnlockHuntingDifficultlyByStars,
    IReadOnlyList<int> UnlockHuntingByStoryLevels);

/// <summary>quests.json.</summary>
internal sealed record QuestFile(Goal[] Quests, Dictionary<string, Goal[]> Ladders)
{
    /// <summary>In the order of <see cref="Achievement.Ladders"/>.</summary>
    public static readonly string[] LadderNames =
    [
        "day", "stars", "hardStars", "abyssStars", "hellStars", "playerLevel", "spells",
        "hero0", "hero1", "hero2", "hero3", "rightTower", "leftTower", "baseTower",
    ];
}

internal sealed record Goal(float Target, Reward Reward);

/// <summary>shop.json.</summary>
internal sealed record ShopFile(CatalogueRow[] Catalogue, ShopLists Lists, OfferContents Offers);

internal sealed record CatalogueRow(int Item, int Count, int Gems, int DailyLimit);

/// <summary>What the shop's pages sell, named as the fields that they fill.</summary>
public sealed record ShopLists(
    IReadOnlyList<int> ListItemForSell,
    IReadOnlyList<int> ListItemForSellNotEquip,
    IReadOnlyList<int> ListGoldForSell);

/// <summary><paramref name="Premium"/> is one day's claim.</summary>
public sealed record OfferContents(
    Reward Premium,
    Reward FirstRecharge,
    IReadOnlyList<Reward> LimitedOffers,
    IReadOnlyList<Reward> DailyPacks);

/// <summary>gifts.json.</summary>
internal sealed record GiftFile(GiftTier[] DailyGifts, Reward TutorialBonus, Reward TesterBonus, RedeemCodeRow[] RedeemCodes);

/// <summary>The tier serves once <paramref name="FromGift"/> chests have been opened.</summary>
internal sealed record GiftTier(int FromGift, int MostKinds, LootLine[] Loot);

internal sealed record RedeemCodeRow(string Code, Reward Reward);
