/*
 * Opens, closes and pages the wizard pack and limited offer panels, which OfferDialogsLayout
 * builds. The wizard pack panel pages through SelectPage, which the banner uses too, while the
 * limited offers switch three parallel lists by number. The status buttons on the new wizard
 * panels all end in GoToStatus, which clears the covering panels before it opens the wizard's
 * page.
 */
namespace Tarquel.Game;

// The home screen's own panels for the wizard packs and the limited offers, and the way from a new wizard to that wizard's page.
public sealed partial class UI_MainMenuShop
{
    /// <summary>
    /// The starter packs come after the two wizards, whose pages are children 0 and 1 of the
    /// container.
    /// </summary>
    private const int BeginnerPackPage = 2;

    public SceneObject UI_PnlWizardPack = null!;
    public SceneObject UI_BtnWizardPackContainer = null!;
    public SceneObject UI_PnlWizardPackContainer = null!;

    public SceneObject UI_PnlLimitedOffer = null!;
    public List<SceneObject> UI_BtnLimitedOfferActives = [];
    public List<SceneObject> UI_BtnLimitedOfferDeactives = [];
    public List<SceneObject> UI_PnlLimitedOffers = [];

    public void BtnOpenPnlWizard()
    {
        BtnRavize();
        UI_PnlWizardPack.SetActive(true);
    }

    public void BtnClosePnlWizard() => UI_PnlWizardPack.SetActive(false);

    public void BtnRavize() => SelectWizardPack(HeroPack.Ravize);

    public void BtnZiziv() => SelectWizardPack(HeroPack.Ziziv);

    public void BtnBP() => SelectWizardPack(BeginnerPackPage);

    public void OpenLimitedOfferPanel()
    {
        // Starts at the first offer not yet taken: true, true, false, false opens number 2. When
        // all are taken IndexOf gives -1, which Max turns into the first page.
        OpenLimitedOfferList(Math.Max(0, Record.isLimitedOfferPurchased.IndexOf(false)));
        UI_PnlLimitedOffer.SetActive(true);
    }

    public void ClosePanelLimitedOffer() => UI_PnlLimitedOffer.SetActive(false);

    public void OpenLimitedOfferList(int id) => Tabs.Select(id, UI_PnlLimitedOffers, UI_BtnLimitedOfferActives, UI_BtnLimitedOfferDeactives);

    public void BtnGoToRavizeStatu() => GoToStatus(UI_pnlGotHeroRavize, UI_MainMenuButtonController.BtnHero5UpgradeMenu);

    public void BtnGoToZizivStatus() => GoToStatus(UI_pnlGotHeroZiziv, UI_MainMenuButtonController.BtnHero4UpgradeMenu);

    public void BtnGotoVurizStatus() => GoToStatus(UI_pnlGotHeroVuriz, UI_MainMenuButtonController.BtnHero3UpgradeMenu);

    private void SelectWizardPack(int page) => SelectPage(UI_BtnWizardPackContainer, UI_PnlWizardPackContainer, page);

    /// <summary>
    /// The hero is passed as an action so that it is selected after BtnUpgrade has run.
    /// </summary>
    private void GoToStatus(SceneObject resultPanel, Action selectHero)
    {
        // Whichever panel the wizard came from would cover the page.
        foreach (var panel in new[] { resultPanel, OpenBanner, UI_PnlWizardPack, UI_MainMenuDailyGift.UI_PnlLoginRewards })
            panel.SetActive(false);
        UI_MainMenuButtonController.BtnUpgrade();
        selectHero();
    }
}
