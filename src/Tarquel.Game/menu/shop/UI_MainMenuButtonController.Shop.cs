namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnShop() => Pending.Body();

    public void BtnFirstRecharge() => Pending.Body();

    public void BtnOkOpenChest() => UI_MainMenu.UI_PnlOpenChest.SetActive(false);

    public void BtnRedeemCode() => Pending.Body();
}
