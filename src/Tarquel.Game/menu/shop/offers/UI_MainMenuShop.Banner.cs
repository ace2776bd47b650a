/*
 * Drives the full-screen banner of special offers: which tab and page show, the amounts in the
 * purse and the state of the daily bonus. The buttons that open it go through OpenBannerAt, which
 * hides the menu and hands a tab to SelectSpecialOfferPanelButton; that selects the page, resets
 * the inner choices and redraws the offers. BannerLayout and OfferPages fill the scene fields and
 * lists used here, so the layout must be built before these methods run.
 */
namespace Tarquel.Game;

/// <summary>
/// Each value is the child number of both a tab and its page, so a change of order must also be
/// made in BannerLayout.
/// </summary>
public static class OfferTab
{
    public const int FirstRecharge = 0;
    public const int Limited = 1;
    public const int HeroPacks = 2;
    public const int BeginnerPacks = 3;
    public const int DailyPacks = 4;
    public const int Premium = 5;
}

// The banner: every special offer, under six tabs.
public sealed partial class UI_MainMenuShop
{
    public const int LimitedTabDay = 25;

    public static readonly Goods DailyPackBonus = Goods.OfItem(ItemId.LargePercentScroll);

    public SceneObject UI_BtnSpecialOffer = null!;
    public SceneObject UI_BtnPnlWizard = null!;
    public SceneObject UI_BtnDailyPack = null!;
    public SceneObject UI_BtnLimitedOffer = null!;

    public SceneObject OpenBanner = null!;
    public SceneObject UI_BtnSpecialOfferContainer = null!;
    public SceneObject UI_PnlSpecialOfferContainer = null!;

    /// <summary>Gems, gold.</summary>
    public List<Label> UI_txtResourcesOnPnlSpecialOffer = [];

    public SceneObject UI_LimitedOfferLocked = null!;
    public SceneObject UI_PnlButtonOfferPacks = null!;
    public SceneObject UI_PnlLOfferPacks = null!;
    public SceneObject UI_BtnHeroPackContainer = null!;
    public SceneObject UI_PnlHeroPackContainer = null!;

    /// <summary>The progress, whose child 0 is its text, and the claim button.</summary>
    public List<SceneObject> UI_BtnDailyBonus = [];
    public Label UI_txtDailyPackTimer = null!;

    /// <summary>
    /// OfferParts.Take adds one control per button it builds, so an offer shown in two places has
    /// two controls here.
    /// </summary>
    public List<OfferControl> offerControls = [];

    public void CheckSpecialOfferButton()
    {
        foreach (var button in new[] { UI_BtnSpecialOffer, UI_BtnPnlWizard, UI_BtnDailyPack })
            button.SetActive(Record.mainMenuTutorials[MenuLesson.Equip]);
    }

    public void BtnOpenBanner() => OpenBannerAt(OfferTab.FirstRecharge);

    public void BtnOpenBannerRecharge() => OpenBannerAt(OfferTab.FirstRecharge);

    public void GoToDailyPack() => OpenBannerAt(OfferTab.DailyPacks);

    public void BtnOpenBannerBP() => OpenBannerAt(OfferTab.BeginnerPacks);

    public void BtnOpenBannerRavize() => OpenBannerAt(OfferTab.HeroPacks);

    public void BtnOpenBannerZiziv()
    {
        // Opening resets the hero choice to Ravize, so Ziziv has to be selected afterwards.
        OpenBannerAt(OfferTab.HeroPacks);
        SelectHeroPack(HeroPack.Ziziv);
    }

    public void BtnCloseBanner()
    {
        OpenBanner.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
    }

    public void UpdateTxtResourcesOnSpecialOfferPanel()
    {
        UI_txtResourcesOnPnlSpecialOffer[0].Text = ShortAmount(Resource.Gems);
        UI_txtResourcesOnPnlSpecialOffer[1].Text = ShortAmount(Resource.Gold);
    }

    /// <param name="btnID">An <see cref="OfferTab"/>.</param>
    public void SelectSpecialOfferPanelButton(int btnID)
    {
        // Refused with the current page left as it is: on day 24 the press does nothing, on day 25
        // it goes through.
        if (btnID == OfferTab.Limited && Record.day < LimitedTabDay)
            return;

        SelectPage(UI_BtnSpecialOfferContainer, UI_PnlSpecialOfferContainer, btnID);
        SelectLimitedOffer(0);
        SelectHeroPack(HeroPack.Ravize);
        RedrawOffers();
        UpdateTimerUI();
    }

    public void SelectLimitedOffer(int btnID) => SelectPage(UI_PnlButtonOfferPacks, UI_PnlLOfferPacks, btnID);

    public void SelectHeroPack(int btnID) => SelectPage(UI_BtnHeroPackContainer, UI_PnlHeroPackContainer, btnID);

    /// <summary>Marks what has been taken, on every panel that shows offers.</summary>
    public void RedrawOffers()
    {
        foreach (var control in offerControls)
            control.Redraw();
        CheckDailyPackReward();
        UI_MainMenuRecharge.CheckIsRechargedButton();
    }

    public void CheckDailyPackReward()
    {
        var (taken, packs) = (Record.isDailyPackPurchased.Count(isTaken => isTaken), Record.isDailyPackPurchased.Count);
        bool isEarned = taken == packs;
        UI_BtnDailyBonus[0].Child(0).Get<Label>().Text = isEarned ? Strings.Menu(MenuText.Claimed) : $"{taken} / {packs}";
        // With two of three taken, the progress reads "2 / 3"; with all three taken, the claim
        // button replaces it; once claimed, the progress comes back with the claimed text.
        Tabs.ShowOnly(UI_BtnDailyBonus, isEarned && !Record.isDailyPackRewardClaimed ? 1 : 0);
    }

    public void ClaimDailyPackReward()
    {
        // Leaves before the grant and the flag, so the bonus can still be claimed later.
        if (UI_MainMenuEquipInventory.MustWaitForRoom([DailyPackBonus]))
            return;
        UI_MainMenu.GrantReward(DailyPackBonus);
        // Set before the redraw, which reads it, and before the save, so that the goods and the
        // flag are stored together.
        Record.isDailyPackRewardClaimed = true;
        CheckDailyPackReward();
        Services_SavedGame.Current.SaveAndSync();
    }

    /// <summary>
    /// Repaints each tab and shows the page with the same number, so both containers must hold
    /// their children in the same order.
    /// </summary>
    private static void SelectPage(SceneObject tabs, SceneObject pages, int selected)
    {
        for (int tab = 0; tab < tabs.ChildCount; tab++)
            tabs.Child(tab).Get<Image>().Sprite = Kit.TabSprite(tab == selected);
        Tabs.ShowOnly(pages.Children, selected);
    }

    private void OpenBannerAt(int tab)
    {
        UI_LimitedOfferLocked.SetActive(Record.day < LimitedTabDay);
        UI_MainMenu.UI_PnlShop.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
        OpenBanner.SetActive(true);
        UpdateTxtResourcesOnSpecialOfferPanel();
        SelectSpecialOfferPanelButton(tab);
    }
}
