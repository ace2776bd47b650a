/*
 * Sells a full energy bar for gems and opens the shop from elsewhere in the menu. The refill takes
 * two steps, a dialog and a commit, and both ask AdmitsRefill. The plus buttons close what they
 * came from and go through OpenShop with the handler of the page they want.
 */
namespace Tarquel.Game;

// The energy refill, and the plus buttons that lead to it and to the shop.
public sealed partial class UI_MainMenuShop
{
    public const int RefillPrice = 50;

    public void BtnBuyMaxEnergy()
    {
        if (AdmitsRefill())
            UI_MainMenu.UI_PnlValidationAddMaxEnergy.SetActive(true);
    }

    public void BtnCancelBuyMaxEnergy() => UI_MainMenu.UI_PnlValidationAddMaxEnergy.SetActive(false);

    public void BtnCommitBuyMaxEnergy()
    {
        BtnCancelBuyMaxEnergy();
        // Asked again because energy and gems may have changed while the dialog was open. The
        // dialog is closed by now, whatever the answer.
        if (!AdmitsRefill())
            return;

        BtnCloseAddEnergy();
        Record.ReducePlayerResources(Resource.Gems, RefillPrice);
        // Energy is set to the maximum, not added to, so the price is the same however much was
        // missing.
        Record.playerResources[Resource.Energy] = Record.playerMaxEnergy;
        UI_MainMenu.ShowReward(Definitions.allItems[ItemId.Energy].sprite, Strings.Menu(MenuText.Max));
        RefreshPurses();
        Save();
    }

    public void BtnPlusEnergy()
    {
        UI_MainMenu.UI_PnlAddEnergy.SetActive(true);
        UI_MainMenu.UI_PnlUpgrade.SetActive(false);
        UI_MainMenu.UI_PnlShop.SetActive(false);
        BtnCloseBanner();
    }

    public void BtnCloseAddEnergy() => UI_MainMenu.UI_PnlAddEnergy.SetActive(false);

    public void BtnPlusGold() => OpenShop(UI_MainMenuButtonController.BtnShopRechargeDiamond);

    public void BtnPlusGems()
    {
        UI_MainMenu.UI_PnlDefendSelectionMenu.SetActive(false);
        OpenShop(UI_MainMenuButtonController.BtnShopRechargeDiamond);
    }

    public void BtnGotoShopResources()
    {
        BtnCloseAddEnergy();
        OpenShop(UI_MainMenuButtonController.BtnShopResources);
    }

    /// <summary>Brings the shop to the front, with no level gate.</summary>
    public void OpenShop(Action showPage)
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(false);
        UI_MainMenu.UI_PnlListOfEnemy.SetActive(false);
        OpenBanner.SetActive(false);
        UI_MainMenu.UI_PnlShop.SetActive(true);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
        // Runs after the shop panel has been activated, since ShowPage drives the animator on that
        // panel.
        showPage();
        UpdateResourcesUI();
    }

    /// <summary>False, with the reason shown, when there is nothing to refill or too little to pay with.</summary>
    private bool AdmitsRefill()
    {
        // Energy above the maximum is refused as well; at 130 of 100 a refill would otherwise
        // lower it to 100.
        if (Record.playerResources[Resource.Energy] >= Record.playerMaxEnergy)
            UI_MainMenu.ShowMessage(MenuText.EnergyFull);
        else if (!Record.CheckPlayerResources(Resource.Gems, RefillPrice))
            UI_MainMenu.ShowMessage(MenuText.NoGems);
        else
            return true;
        return false;
    }
}
