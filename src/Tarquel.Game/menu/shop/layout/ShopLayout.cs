/*
 * Builds the whole shop screen: the stall, four pages, four tabs, the purse in the title bar, and
 * then the dialogs that belong to it. Goods for sale are copied from the game data into the shop
 * controller first, because the pages read them while they are built. Pages and tabs register
 * themselves in lists on the controller, so the order in which they are created here decides their
 * index.
 */
namespace Tarquel.Game;

/// <summary>Marrow's stall: the merchant under his awning, one page of shelves below, and the four tabs.</summary>
public static class ShopLayout
{
    /// <summary>
    /// ShopPagesLayout uses this size for its scrolling lists.
    /// </summary>
    public const float PageWidth = 704, PageHeight = 792;

    private const float StallHeight = 232, PageTop = 352;

    public static void Build(MenuScene scene)
    {
        var (shop, buttons, lists) = (scene.Controller<UI_MainMenuShop>(), scene.Buttons, GameData.ShopLists);
        // These three copies must come before the pages: Recharge reads listGoldForSell and
        // SpellsAndRunes reads listItemForSellNotEquip during the build. The spreads make new
        // collections, so adding or removing entries in the shop's lists leaves the game data's
        // lists as they were.
        shop.listItemForSell = [.. lists.ListItemForSell];
        shop.listItemForSellNotEquip = [.. lists.ListItemForSellNotEquip];
        shop.listGoldForSell = [.. lists.ListGoldForSell];

        // Arguments are evaluated from left to right, so gems, equipment, resources and spells
        // take positions 0 to 3 among the pages and in both tab lists. Move a page and its tab
        // together.
        var panel = Kit.FullScreen("UI_PnlShop", "Shop", buttons.BtnBackShop,
            Stall(out var marrow).Top(Kit.TitleBarHeight),
            Page(shop, "Gems and gold! Help yourself, friend.", ShopPagesLayout.Recharge(shop)),
            Page(shop, "Staves, robes and rings. Hardly any of them cursed!", ShopPagesLayout.Equipment(shop)),
            Page(shop, "Supplies for the road, and chests full of surprises.", ShopPagesLayout.Resources(shop, buttons)),
            Page(shop, "Spells and runes. Please do not read them aloud.", ShopPagesLayout.SpellsAndRunes(shop)),
            Kit.Row(8).Bottom(12).With(
                Tab(shop, "ShopGems", "Gems", $"icons/resource/{Resource.Gems}", buttons.BtnShopRechargeDiamond),
                Tab(shop, "ShopEquipment", "Equipment", "icons/ui/attack", buttons.BtnShopEquipment),
                Tab(shop, "ShopResources", "Resources", "icons/ui/chest", buttons.BtnShopResources),
                Tab(shop, "ShopSpells", "Spells", "icons/ui/spellbook", buttons.BtnShopSpellAndRune)));
        // The title bar is found as the panel's last child and its back button as the bar's child
        // 1. The chips enter UI_txtResources in the order gold, gems, energy.
        panel.Children[^1].Do(bar => bar.Child(1).Named("ShopBack")).With(Kit.Row(16).Right(12).With(
            Kit.Chip($"icons/resource/{Resource.Gold}", 140).Into(shop.UI_txtResources),
            Kit.Chip($"icons/resource/{Resource.Gems}", 132).Into(shop.UI_txtResources),
            Kit.Chip($"icons/resource/{Resource.Energy}", 164).Into(shop.UI_txtResources)));
        scene.Screens.With(panel.ClosesOnBack(scene.Home).With(Nods(marrow)).As(out scene.Menu.UI_PnlShop));

        ShopDialogsLayout.Build(scene);
        EnergyLayout.Build(scene);
        BannerLayout.Build(scene);
        OfferDialogsLayout.Build(scene);
    }

    /// <summary>
    /// The box is 240 high and clipped. Marrow's picture, 260 high and starting 8 above the top
    /// edge, would end at 252, so the box cuts off its lowest 12, and the counter is laid along the
    /// bottom edge.
    /// </summary>
    private static SceneObject Stall(out SceneObject marrow) => Kit.Box("Stall", Screen.Width, StallHeight + 8).Clipped().With(
        Kit.Picture("scenery/shop", Screen.Width, 405).Top(-16),
        Kit.Picture("story/speaker/2", 234, 260).Left(8).Top(-8).As(out marrow),
        Kit.Picture("shop/counter", Screen.Width, 32).Bottom());

    /// <summary>Marrow perks up whenever the customer turns to another shelf.</summary>
    private static Animator Nods(SceneObject marrow) => Strings.shopPanelAnimationState.Aggregate(
        new Animator(), (animator, page) => animator.State(page, new Clip(0.3f).Pop(marrow, (0, 1), (0.12f, 1.06f), (0.3f, 1)), whileSet: page));

    /// <summary>
    /// Pages start hidden and are stacked in the same place, each with its own speech bubble, so
    /// the controller has to show one at a time.
    /// </summary>
    private static SceneObject Page(UI_MainMenuShop shop, string patter, SceneObject shelves) =>
        Kit.Group().Hidden().Into(shop.UI_PnlShops).With(
            Kit.Picture("shop/bubble", 448, 112).Right(20).Top(184).PopsIn()
                .With(Kit.Caption(patter, 384, 88, TextLook.Body with { Color = Theme.Outline }).Right(20)),
            shelves.Top(PageTop));

    /// <summary>
    /// Both looks of the tab lie on top of each other in one box. The box handles the click and the
    /// faces let presses through, so a tab works whichever face is showing.
    /// </summary>
    private static SceneObject Tab(UI_MainMenuShop shop, string name, string caption, string icon, Action open) =>
        Kit.Box(name, 168, 112).OnClick(open).With(
            Kit.Tab(caption, selected: false, 168, 112, icon).Do(OfferParts.LetPressesThrough).Into(shop.UI_BtnShopUnSelected),
            Kit.Tab(caption, selected: true, 168, 112, icon).Do(OfferParts.LetPressesThrough).Into(shop.UI_BtnShopSelected));
}
