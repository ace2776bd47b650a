/*
 * Pairs ids with amounts by position, so the two lists of a pair need equal lengths.
 */
namespace Tarquel.Game;

/// <summary>What one redeem code gives.</summary>
public sealed class RedeemCodeReward
{
    public List<int> redeemCodeResourcesID = [];
    public List<int> redeemCodeResourcesNumber = [];
    public List<int> redeemCodeItemsID = [];
    public List<int> redeemCodeItemsNumber = [];
    /// <summary>
    /// Indexes into DefinitionsList.allEquips, where 0 is the empty cell.
    /// </summary>
    public List<int> redeemCodeEquipmentID = [];
    public List<int> redeemCodeEquipmentNumber = [];
}
