namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnUpgrade() => Pending.Body();

    public void BtnBakUpgradeBack() => Pending.Body();

    public void BtnPnlWizard() => Pending.Body();

    public void BtnPnlWizardWithOutAudio() => Pending.Body();

    public void BtnPnlTower() => Pending.Body();

    public void BtnItemsInventoryType() => Pending.Body();

    public void BtnHero0UpgradeMenu() => Pending.Body();

    public void BtnHero1UpgradeMenu() => Pending.Body();

    public void BtnHero2UpgradeMenu() => Pending.Body();

    public void BtnHero3UpgradeMenu() => Pending.Body();

    public void BtnHero4UpgradeMenu() => Pending.Body();

    public void BtnHero5UpgradeMenu() => Pending.Body();

    public void BtnStatus() => Pending.Body();

    public void BtnAbility() => Pending.Body();

    public void BtnEquipment() => Pending.Body();
}
