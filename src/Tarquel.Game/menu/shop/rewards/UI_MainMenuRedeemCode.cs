/*
 * Finds the typed text in redeemCode and uses its position for both the reward and the redeemed
 * flag. The two lists must therefore stay parallel, and new codes belong at the end, or saved
 * flags would point at other codes.
 */
namespace Tarquel.Game;

/// <summary>Trades a typed code for its reward, once. The record remembers a code by its position in the list.</summary>
public sealed class UI_MainMenuRedeemCode : UI_MainMenuBase
{
    public List<string> redeemCode = [];
    public List<RedeemCodeReward> redeemCodeReward = [];
    public TextField inputCode = null!;

    public void RedeemCode()
    {
        // Lengthens the saved flags to cover codes added since: 3 flags and 5 codes gain two false
        // entries, and the old flags keep their values.
        var redeemed = Record.isCodeRedeemed;
        while (redeemed.Count < redeemCode.Count)
            redeemed.Add(false);

        // The match is exact, including case and spaces; a duplicate code resolves to its first
        // position.
        int code = redeemCode.IndexOf(inputCode.Text);
        if (code < 0)
        {
            UI_MainMenu.ShowMessage(LangManager.Translate("Code not found"));
        }
        else if (redeemed[code])
        {
            UI_MainMenu.ShowMessage(LangManager.Translate("You Already redeemed this code"));
        }
        else if (!UI_MainMenuEquipInventory.Refuses(RewardOf(code)))
        {
            // Reached only when the bags accept the whole reward, so a refused code can be tried
            // again.
            redeemed[code] = true;
            inputCode.Text = "";
            BtnClose();
            UI_MainMenu.GrantReward(RewardOf(code));
            UI_MainMenu.RefreshResources();
            Services_SavedGame.Current.SaveLocalGame();
        }
    }

    public void BtnClose() => UI_MainMenu.UI_PnlRedeemCode.SetActive(false);

    private List<Goods> RewardOf(int code)
    {
        var reward = redeemCodeReward[code];
        return
        [
            .. Goods.Of(GoodsKind.Resource, reward.redeemCodeResourcesID, reward.redeemCodeResourcesNumber),
            .. Goods.Of(GoodsKind.Item, reward.redeemCodeItemsID, reward.redeemCodeItemsNumber),
            .. Goods.Of(GoodsKind.Equipment, reward.redeemCodeEquipmentID, reward.redeemCodeEquipmentNumber),
        ];
    }
}
