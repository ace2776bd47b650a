/*
 * Holds six number lists, in pairs for resources, equipment and items, and has no logic of its
 * own.
 */
namespace Tarquel.Game;

public sealed class FirstRecharge : Behaviour
{
    public List<int> firstRechargeResources = [];
    public List<int> firstRechargeResourcesID = [];
    public List<int> firstRechargeEquips = [];
    public List<int> firstRechargeEquipsID = [];
    public List<int> firstRechargeItems = [];
    public List<int> firstRechargeItemsID = [];
}
