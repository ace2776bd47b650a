/*
 * Builds the banner once for the scene and hands its parts to UI_MainMenuShop through out
 * parameters and lists. The pages come from OfferPages, and a press on a tab calls back into the
 * shop, which decides what is shown. The lock and the purse chips are added after the main tree,
 * because they hang on objects that the tree creates.
 */
namespace Tarquel.Game;

/// <summary>The full screen of special offers, with its six tabs along the bottom.</summary>
internal static class BannerLayout
{
    private const float Width = 672, TabWidth = 114;

    /// <summary>By <see cref="OfferTab"/>.</summary>
    private static readonly (string Caption, string Glyph)[] Tabs =
        [("Bonus", "gift"), ("Limited", "clock"), ("Wizards", "wizard"), ("Starter", "bag"), ("Daily", "calendar"), ("Premium", "crown")];

    public static void Build(MenuScene scene)
    {
        var shop = scene.Controller<UI_MainMenuShop>();
        // The six pages stand in the order of OfferTab, as do the tabs below them, because the
        // shop selects both by child number.
        var banner = Kit.FullScreen("OpenBanner", "Offers", shop.BtnCloseBanner,
            Kit.Group("Pages").FillY(Kit.TitleBarHeight, 128).As(out shop.UI_PnlSpecialOfferContainer).With(
                Kit.Column(8).With(
                    Framed(OfferPages.FirstRecharge(scene)),
                    OfferParts.Line("shop/gold-1", "A welcome gift of gold", Width, 120,
                        OfferParts.Take(shop, Offer.Of(OfferKind.PreRegistration), 184, 76))),
                Choice(OfferPages.LimitedTexts.Select(texts => texts.Tab), "Limited", shop.SelectLimitedOffer, OfferPages.Limited(shop),
                    out shop.UI_PnlButtonOfferPacks, out shop.UI_PnlLOfferPacks),
                Choice(["Ravize", "Ziziv"], "HeroPack", shop.SelectHeroPack, OfferPages.Heroes(shop),
                    out shop.UI_BtnHeroPackContainer, out shop.UI_PnlHeroPackContainer),
                OfferPages.Beginner(shop, Width, 464),
                OfferPages.Daily(shop, Width),
                Kit.Column(8).With(Framed(OfferPages.Premium(shop)), OfferParts.UnlimitedEnergy(shop, Width, 120))),
            Kit.Row(4).Bottom(12).As(out shop.UI_BtnSpecialOfferContainer).With(Tabs.Select((tab, index) =>
                Kit.Tab(tab.Caption, selected: true, TabWidth, 112, $"icons/ui/{tab.Glyph}").Do(look => look.Child(0).OneLine())
                    .Named($"OfferTab{index}").OnClick(() => shop.SelectSpecialOfferPanelButton(index)))));

        // Covers the Limited tab. OpenBannerAt shows or hides this cover by the same day that its
        // caption names.
        shop.UI_BtnSpecialOfferContainer.Child(OfferTab.Limited).With(
            Kit.Wash(Theme.Outline.WithAlpha(0.92f), 16).As(out shop.UI_LimitedOfferLocked).With(
                Kit.Glyph("lock", 56).Top(12),
                Kit.Caption($"Day {UI_MainMenuShop.LimitedTabDay}", TabWidth - 8, 32, TextLook.Strong with { Size = 24 }).Bottom(10)));
        // Gems must go into the list before gold, because the shop writes gems to label 0 and gold
        // to label 1.
        banner.Children[^1].With(Kit.Row(16).Right(12).With(
            Kit.Chip($"icons/resource/{Resource.Gems}", 144).Into(shop.UI_txtResourcesOnPnlSpecialOffer),
            Kit.Chip($"icons/resource/{Resource.Gold}", 152).Into(shop.UI_txtResourcesOnPnlSpecialOffer)));
        scene.Screens.With(banner.ClosesOnBack(scene.Home).As(out shop.OpenBanner));
    }

    /// <summary>
    /// The frame is 880 high, 80 more than the showcase it holds.
    /// </summary>
    private static SceneObject Framed(SceneObject showcase) => Kit.Frame(Width, OfferParts.ShowcaseHeight + 80).With(showcase);

    /// <summary>A row of selectors over one frame, which shows the chosen page.</summary>
    private static SceneObject Choice(
        IEnumerable<string> captions, string name, Action<int> select, IEnumerable<SceneObject> pages,
        out SceneObject tabs, out SceneObject frame)
    {
        // The tabs and the gaps of 8 between them fill the whole width: four captions give 680 / 4
        // - 8 = 162, and 4 * 162 + 3 * 8 = 672.
        float tabWidth = (Width + 8) / captions.Count() - 8;
        // All tabs are built with the selected look; SelectPage repaints them when a page is
        // chosen.
        return Kit.Column(16).With(
            Kit.Row(8).As(out tabs).With(captions.Select((caption, index) =>
                Kit.Tab(caption, selected: true, tabWidth).Named($"{name}{index}").OnClick(() => select(index)))),
            Framed(Kit.Group().With(pages).As(out frame)));
    }
}
