namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop
{
    public SceneObject UI_PnlShopValidation = null!;
    public List<SceneObject> UI_BtnBuys = [];
    public SceneObject UI_PnlPremium = null!;

    public void BtnPlusEnergy() => Pending.Body();

    public void BtnPlusGold() => Pending.Body();

    public void BtnPlusGems() => Pending.Body();

    public void BtnGotoShopResources() => Pending.Body();

    public void BtnPremium() => Pending.Body();
}
