/*
 * Stores the first-recharge gift as lists of amounts with matching lists of IDs, and joins them
 * into goods on request.
 */
namespace Tarquel.Game;

/// <summary>Holds the contents of the first-recharge gift.</summary>
public sealed class FirstRecharge : Behaviour
{
    public List<int> firstRechargeResources = [];
    public List<int> firstRechargeResourcesID = [];
    public List<int> firstRechargeEquips = [];
    public List<int> firstRechargeEquipsID = [];
    public List<int> firstRechargeItems = [];
    public List<int> firstRechargeItemsID = [];

    /// <summary>
    /// Builds a new array on each call, with resources first, then equipment, then items, so a
    /// change to the lists appears in the next result.
    /// </summary>
    public Goods[] Lines() =>
    [
        .. Goods.Of(GoodsKind.Resource, firstRechargeResourcesID, firstRechargeResources),
        .. Goods.Of(GoodsKind.Equipment, firstRechargeEquipsID, firstRechargeEquips),
        .. Goods.Of(GoodsKind.Item, firstRechargeItemsID, firstRechargeItems),
    ];
}
