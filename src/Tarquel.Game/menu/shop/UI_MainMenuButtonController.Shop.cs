namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnShop() => Pending.Body();

    public void BtnFirstRecharge() => Pending.Body();

    public void BtnOkOpenChest() => Pending.Body();

    public void BtnRedeemCode() => Pending.Body();
}
