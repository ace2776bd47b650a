/*
 * Turns a level's reward lists into goods that the result panel collects and the rewards dialog
 * lists. Victory and defeat read separate sets of lists.
 */
namespace Tarquel.Game;

/// <summary>A level's parallel loot lists, read as goods: the resources, then the items, then the equipment.</summary>
public static class LevelLoot
{
    /// <summary>
    /// Ids and amounts belong together by position: ids 1, 3 with amounts 50, 20 mean 50 of 1 and
    /// 20 of 3. Keep both in step.
    /// </summary>
    public static IEnumerable<Goods> VictoryLoot(this GameLevelData level) =>
    [
        .. Goods.Of(GoodsKind.Resource, level.kindOfResourcesID, level.kindResourcesLoots.Select(loot => loot.numberOfResource)),
        .. Goods.Of(GoodsKind.Item, level.kindOfItemID, level.kindItemLoots.Select(loot => loot.numberOfItem)),
        .. Goods.Of(GoodsKind.Equipment, level.kindOfEquipID, level.kindEquipLoots.Select(loot => loot.numberOfEquip)),
    ];

    public static IEnumerable<Goods> DefeatLoot(this GameLevelData level) =>
    [
        .. Goods.Of(GoodsKind.Resource, level.kindOfResourcesIDDefeat, level.kindResourcesLootsDefeat.Select(loot => loot.numberOfResource)),
        .. Goods.Of(GoodsKind.Item, level.kindOfItemIDDefeat, level.kindItemLootsDefeat.Select(loot => loot.numberOfItem)),
        .. Goods.Of(GoodsKind.Equipment, level.kindOfEquipIDDefeat, level.kindEquipLootsDefeat.Select(loot => loot.numberOfEquip)),
    ];
}
