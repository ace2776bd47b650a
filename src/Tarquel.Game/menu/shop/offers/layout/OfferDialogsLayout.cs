/*
 * Builds the home screen's offer dialogs and the panels that announce what an offer gave, and
 * stores each in the controller that opens it. The offer pages come from OfferPages, so they share
 * their look with the banner but are separate objects with controls of their own. Dialogs close
 * through the shop or the menu buttons, whereas the result panels each carry a
 * TapAnyWhereToClosePanel that closes them.
 */
namespace Tarquel.Game;

/// <summary>The offers that have a panel of their own on the home screen, and the panels that show what an offer gave.</summary>
internal static class OfferDialogsLayout
{
    /// <summary>
    /// PageHeight is 920 and TabbedHeight 1016. In a tabbed dialog the page begins at 1016 - 48 -
    /// 800 = 168, which leaves 16 below tabs that run from 72 to 152.
    /// </summary>
    private const float Width = 664, PageHeight = OfferParts.ShowcaseHeight + 120, TabbedHeight = PageHeight + 96;

    public static void Build(MenuScene scene)
    {
        var (shop, recharge) = (scene.Controller<UI_MainMenuShop>(), scene.Controller<UI_MainMenuRecharge>());
        scene.Dialogs.With(
            Kit.Dialog("UI_PnlFirstRecharge", "First recharge", Width, PageHeight, scene.Buttons.BtnCloseFirstRecharge,
                OfferPages.FirstRecharge(scene).Bottom(48)).As(out recharge.UI_PnlFirstRecharge),
            Kit.Dialog("UI_PnlPremium", "Premium", Width, PageHeight, shop.BtnClosePremium,
                OfferPages.Premium(shop).Bottom(48), PremiumStatus().As(out shop.UI_PnlPremiumActivated)).As(out shop.UI_PnlPremium),
            WizardPacks(shop).As(out shop.UI_PnlWizardPack),
            LimitedOffers(shop).As(out shop.UI_PnlLimitedOffer),
            Welcome(shop).As(out shop.UI_PnlPreRegisterReward));

        // Select is deferred: the trays are built, and added to the shop's list, when Received
        // puts them in its panel. Walking the sequence a second time would add them again. Their
        // order is that of the packs, since ShowGotBeginnerPack picks a tray by number.
        var beginnerPacks = Offer.AllOf(OfferKind.BeginnerPack).Select(offer =>
            Tray(OfferParts.Icons(offer.Contents, 112, Offer.BeginnerSpell)).Into(shop.UI_GotBeginnerPackContents));
        var gift = Tray(OfferParts.Icons(UI_MainMenuRecharge.Gift, 112, UI_MainMenuRecharge.GiftSpell));
        scene.Rewards.With(
            NewWizard(HeroId.Ravize, HeroPack.All[HeroPack.Ravize].ClassID, "Ravize joins your tower!", shop.BtnGoToRavizeStatu)
                .As(out shop.UI_pnlGotHeroRavize),
            NewWizard(HeroId.Ziziv, HeroPack.All[HeroPack.Ziziv].ClassID, "Ziziv joins your tower!", shop.BtnGoToZizivStatus)
                .As(out shop.UI_pnlGotHeroZiziv),
            NewWizard(HeroId.Vuriz, 0, "Vuriz joins your tower!", shop.BtnGotoVurizStatus).As(out shop.UI_pnlGotHeroVuriz),
            Received("UI_pnlGotItemBeginnerPack", "You received", beginnerPacks).As(out shop.UI_pnlGotItemBeginnerPack),
            Received("UI_PnlGotRechargeReward", "Marrow's thanks", gift).As(out recharge.UI_PnlGotRechargeReward));
    }

    /// <summary>It covers the "Take" button while premium lasts. Its children are the <see cref="PremiumStatusChild"/>.</summary>
    private static SceneObject PremiumStatus() => Kit.Card(OfferParts.ShowcaseWidth, 96).Bottom(44).Hidden().With(
        Kit.Caption("Next reward in", 280, 36, TextLook.Quiet).Right(16).Top(10),
        Kit.Value(280, 36, TextLook.Strong).Right(16).Bottom(12),
        Kit.Value(264, 72, TextLook.Heading).Left(16));

    /// <summary>
    /// The pages follow the tabs: the two wizards first, then the starter packs at number 2, as
    /// BeginnerPackPage expects. The tabs all start with the selected look, and BtnOpenPnlWizard
    /// repaints them before the panel is shown.
    /// </summary>
    private static SceneObject WizardPacks(UI_MainMenuShop shop) =>
        Kit.Dialog("UI_PnlWizardPack", "Recruit", Width, TabbedHeight, shop.BtnClosePnlWizard,
            Kit.Row(8).Top(72).As(out shop.UI_BtnWizardPackContainer).With(
                Kit.Tab("Ravize", selected: true, 192).OnClick(shop.BtnRavize),
                Kit.Tab("Ziziv", selected: true, 192).OnClick(shop.BtnZiziv),
                Kit.Tab("Starter packs", selected: true, 192).OnClick(shop.BtnBP)),
            Pages().As(out shop.UI_PnlWizardPackContainer)
                .With(OfferPages.Heroes(shop))
                .With(OfferPages.Beginner(shop, OfferParts.ShowcaseWidth, 368)));

    /// <summary>
    /// Each box is the button and holds both looks of its tab, one in each list. The looks let
    /// presses through so that the box receives them. Looks and pages are added in offer order, so
    /// that one number selects all three lists.
    /// </summary>
    private static SceneObject LimitedOffers(UI_MainMenuShop shop) =>
        Kit.Dialog("UI_PnlLimitedOffer", "Limited", Width, TabbedHeight, shop.ClosePanelLimitedOffer,
            Kit.Row(8).Top(72).With(OfferPages.LimitedTexts.Select((texts, offer) =>
                Kit.Box($"Limited{offer}", 142, 80).OnClick(() => shop.OpenLimitedOfferList(offer)).With(
                    Kit.Tab(texts.Tab, selected: false, 142).Do(OfferParts.LetPressesThrough).Into(shop.UI_BtnLimitedOfferDeactives),
                    Kit.Tab(texts.Tab, selected: true, 142).Do(OfferParts.LetPressesThrough).Into(shop.UI_BtnLimitedOfferActives)))),
            Pages().With(OfferPages.Limited(shop).Select(page => page.Into(shop.UI_PnlLimitedOffers))));

    private static SceneObject Pages() => Kit.Box("Pages", OfferParts.ShowcaseWidth, OfferParts.ShowcaseHeight).Bottom(48);

    /// <summary>
    /// The icon is drawn from the same PreRegistrationReward that the claim grants, so the picture
    /// follows any change of the amount.
    /// </summary>
    private static SceneObject Welcome(UI_MainMenuShop shop) =>
        Kit.Dialog("UI_PnlPreRegisterReward", "Welcome", Width, PageHeight, shop.ClosePanelPlayRegisterReward,
            OfferParts.Showcase("A welcome gift of gold", OfferParts.Treasure("gold-2", Theme.Trim),
                "The whole valley chipped in for its new Keeper.", OfferParts.Icons([UI_MainMenuShop.PreRegistrationReward], 104),
                Kit.Button("Claim", shop.ClaimPreRegisterReward, Tone.Gold, 320)).Bottom(48));

    /// <summary>
    /// The closer is made first because the dialog needs its method as the close action, and is
    /// then attached to that same dialog. The figure is 400 high and ends at 472, just above the
    /// news at 484.
    /// </summary>
    private static SceneObject NewWizard(int hero, int classID, string news, Action goToPage)
    {
        var closer = new TapAnyWhereToClosePanel();
        return Kit.Dialog($"UI_pnlGotHero{hero}", "A new wizard", 640, 728, closer.TapAnyWhereToClose,
            OfferParts.Wizard(hero, classID).Top(72),
            Kit.Caption(news, 560, 88, TextLook.Title).Top(484),
            Kit.Button("Say hello", goToPage, Tone.Go, 320).Bottom(48)).With(closer);
    }

    private static SceneObject Tray(IEnumerable<SceneObject> icons) => Kit.Grid(4, 12).With(icons);

    /// <summary>
    /// Takes either a single tray, as for the recharge gift, or a whole sequence, as for the
    /// beginner packs. The panel creates the list that holds them, so they are added after Panel
    /// returns.
    /// </summary>
    private static SceneObject Received(string name, string title, params IEnumerable<SceneObject> trays)
    {
        var closer = new TapAnyWhereToClosePanel();
        return RewardPanelLayout.Panel(name, title, out var list, Kit.Button("OK", closer.TapAnyWhereToClose, Tone.Go, 240))
            .Do(_ => list.With(trays)).With(closer);
    }
}
