namespace Tarquel.Game;

/// <summary>Trades a typed code for its reward, once. The record remembers a code by its position in the list.</summary>
public sealed class UI_MainMenuRedeemCode : UI_MainMenuBase
{
    public List<string> redeemCode = [];
    public List<RedeemCodeReward> redeemCodeReward = [];
    public TextField inputCode = null!;

    public void RedeemCode()
    {
        var redeemed = Record.isCodeRedeemed;
        while (redeemed.Count < redeemCode.Count)
            redeemed.Add(false);

        int code = redeemCode.IndexOf(inputCode.Text);
        if (code < 0)
        {
            UI_MainMenu.ShowMessage(LangManager.Translate("Code not found"));
        }
        else if (redeemed[code])
        {
            UI_MainMenu.ShowMessage(LangManager.Translate("You Already redeemed this code"));
        }
        else if (!UI_MainMenuEquipInventory.isInventoryFull())
        {
            redeemed[code] = true;
            inputCode.Text = "";
            BtnClose();
            RedeemingCode(code);
            Services_SavedGame.Current.SaveLocalGame();
        }
    }

    public void BtnClose() => UI_MainMenu.UI_PnlRedeemCode.SetActive(false);

    private void RedeemingCode(int rewardID)
    {
        var reward = redeemCodeReward[rewardID];
        UI_MainMenu.GrantReward(
        [
            .. Goods.Of(GoodsKind.Resource, reward.redeemCodeResourcesID, reward.redeemCodeResourcesNumber),
            .. Goods.Of(GoodsKind.Item, reward.redeemCodeItemsID, reward.redeemCodeItemsNumber),
            .. Goods.Of(GoodsKind.Equipment, reward.redeemCodeEquipmentID, reward.redeemCodeEquipmentNumber),
        ]);
        UI_MainMenu.RefreshResources();
    }
}
