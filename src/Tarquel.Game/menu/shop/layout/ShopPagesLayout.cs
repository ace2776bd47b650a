/*
 * Builds the contents of the four shop pages from a common Row, plus cards for gem bundles and
 * posters for special offers. Gold packs are filled in as they are built, while the other rows
 * start blank and sit in containers handed to the shop controller. A row's click handler carries
 * its index, so the numbering here must agree with the lists and constants on the controller.
 */
namespace Tarquel.Game;

/// <summary>The shelves of the shop's four pages.</summary>
internal static class ShopPagesLayout
{
    /// <summary>
    /// Three rows of 216 plus 16 make a shelf 664 wide, which fits within the page width of 704.
    /// </summary>
    private const float RowWidth = 216, RowHeight = 224, ShelfWidth = 3 * RowWidth + 16;

    /// <summary>
    /// Gem bundles come from the offers and gold packs from the shop's own list, so listGoldForSell
    /// must be filled before this runs. A pack's position in that list is passed both to GoldPack
    /// and to the panel that opens on a click.
    /// </summary>
    public static SceneObject Recharge(UI_MainMenuShop shop) => Kit.Column(12).With(
        Kit.Row(8).With(Offer.AllOf(OfferKind.Gems).Select(offer => GemBundle(shop, offer))),
        Kit.Row(8).With(shop.listGoldForSell.Select((_, pack) =>
            Row($"GoldPack{pack}", () => shop.ShowGoldsPanelInfo(pack), 224, 248, 168).Set<ShopRow>(row => row.Show(shop.GoldPack(pack))))),
        Heading("Special offers"),
        Kit.Row(8).With(
            Poster("First recharge", "shop/gift", shop.BtnOpenBannerRecharge),
            Poster("Starter packs", "shop/starter-1", shop.BtnOpenBannerBP),
            Poster("Ravize", $"wizards/portrait/{HeroId.Ravize}-1", shop.BtnOpenBannerRavize),
            Poster("Ziziv", $"wizards/portrait/{HeroId.Ziziv}-1", shop.BtnOpenBannerZiziv)));

    /// <summary>
    /// The slots are named ShopSlot0 and up, and each passes its own number to
    /// ShowWeaponStatusPanel. The two Refresh buttons share one spot and enter UI_BtnRefreshes with
    /// the working one first and the greyed one second.
    /// </summary>
    public static SceneObject Equipment(UI_MainMenuShop shop) => Kit.Column(12).With(
        Kit.Grid(3).As(out shop.UI_PnlShopEquipmentContainer).With(
            Enumerable.Range(0, UI_MainMenuShop.SlotCount).Select(slot => Row($"ShopSlot{slot}", () => shop.ShowWeaponStatusPanel(slot)))),
        Kit.Inset(ShelfWidth, 88).With(
            Kit.Glyph("clock", 44).Left(12),
            Kit.Value(280, 72, TextLook.Quiet).AlignLeft().Left(64).As(out shop.UI_txtShopResetTimer),
            Kit.Icon($"icons/resource/{Resource.Gems}", 44).Right(272),
            Kit.Value(68, 40, TextLook.Strong).OneLine().AlignLeft().Right(200).As(out shop.UI_txtPriceForRefresh),
            Kit.Button("Refresh", () => shop.CommitRefreshPage(UI_MainMenuShop.PaidRefresh), Tone.Gold, 188, 76)
                .Named("ShopRefresh").Right(8).Into(shop.UI_BtnRefreshes),
            Kit.GreyedButton("Refresh", 188, 76).Right(8).Into(shop.UI_BtnRefreshes)));

    public static SceneObject Resources(UI_MainMenuShop shop, UI_MainMenuButtonController b)
    {
        // Position in this array sets both the row's name and its place in the container:
        // Catalogue0 opens the first handler and Catalogue11 opens BtnBuyGateKey. Inserting an
        // entry shifts all later ones.
        Action[] catalogue =
        [
            b.BtnBuyEquipmentChest3, b.BtnBuyEquipmentChest310, b.BtnBuyWeaponChest3, b.BtnBuySecondaryWeaponChest3, b.BtnBuyArmorChest3,
            b.BtnBuyAccessoriesChest3, b.BtnBuyResourcesPack3, b.BtnBuyGoldChest3, b.BtnBuyMagicCrystalChest3, b.BtnBuyMaterialChest3,
            b.BtnBuyWizardExpPill3, b.BtnBuyGateKey, b.BtnBuyElementChest, b.BtnBuyRunePack3, b.BtnBuySpellScroll,
            b.BtnBuyFireElement, b.BtnBuyWaterElement, b.BtnBuyWindElement, b.BtnBuyEarthElement,
        ];
        // The supplies are the first ResourceRows entries of listItemForSellNotEquip;
        // SpellsAndRunes shows the rest of that list.
        return Scrolling(
            Heading("Supplies"),
            Kit.Grid(3).As(out shop.UI_PnlShopResourcesContainer)
                .With(Enumerable.Range(0, UI_MainMenuShop.ResourceRows).Select(entry => ItemRow(shop, entry))),
            Heading("Today's stock"),
            Kit.Grid(3).As(out shop.UI_PnlCatalogueContainer).With(catalogue.Select((open, entry) => Row($"Catalogue{entry}", open))));
    }

    /// <summary>
    /// Index runs before Skip, so each entry keeps its position in the full list: if ResourceRows
    /// were 6, the first item here would be ShopItem6, not ShopItem0. The spell rows come first in
    /// the container, so an item's child position is its list index minus ResourceRows plus
    /// SpellRows.
    /// </summary>
    public static SceneObject SpellsAndRunes(UI_MainMenuShop shop) => Scrolling(Kit.Grid(3).As(out shop.UI_PnlShopSpellRuneContainer)
        .With(Enumerable.Range(0, UI_MainMenuShop.SpellRows).Select(row => Row($"ShopSpell{row}", () => shop.ShowGlobalSpellPanelInfo(row))))
        .With(shop.listItemForSellNotEquip.Index().Skip(UI_MainMenuShop.ResourceRows).Select(entry => ItemRow(shop, entry.Index))));

    /// <summary>
    /// Do is used so that the expression yields the list itself and not its inner content, which is
    /// where the shelves are added.
    /// </summary>
    private static SceneObject Scrolling(params SceneObject[] shelves) =>
        Kit.List(ShopLayout.PageWidth, ShopLayout.PageHeight, out var content).Do(_ => content.With(shelves));

    private static SceneObject Heading(string english) => Kit.Caption(english, ShelfWidth, 44, TextLook.Heading);

    /// <summary>
    /// The entry is an index into the whole of listItemForSellNotEquip, whichever page the row is
    /// on.
    /// </summary>
    private static SceneObject ItemRow(UI_MainMenuShop shop, int entry) => Row($"ShopItem{entry}", () => shop.ShowSpellRuneShopInfo(entry));

    /// <summary>
    /// Creates a ShopRow and wires its fields to the parts through As(out ...), leaving the texts
    /// and pictures to whoever calls Show on it. The frame follows the height: 136 for a standard
    /// row of 224, and 160 for a gold pack of 248. The tag and the sold-out cover start hidden.
    /// </summary>
    private static SceneObject Row(string name, Action open, float width = RowWidth, float height = RowHeight, float pictureSize = 100)
    {
        var row = new ShopRow { spr_DiscountTypeImage = [Art.Get("shop/burst"), Art.Get("shop/halo")] };
        return Kit.Picture("shop/niche", width, height).Named(name).With(row).OnClick(open).With(
            Kit.Icon(height - 88).Top(2).As(out row.frame).With(Kit.Icon(pictureSize).As(out row.picture)),
            Kit.Value(width - 20, 52, TextLook.Strong with { Size = 24 }).Bottom(54).As(out row.title),
            Kit.Picture("shop/tag", 112, 36).Left(-4).Top(6).Hidden()
                .With(Kit.Value(96, 30, TextLook.Strong with { Size = 24 }).OneLine().Left(4).As(out row.tag)),
            Kit.Row(6).Bottom(8).With(
                Kit.Icon(36).As(out row.currency),
                Kit.Value(0, 36, TextLook.Strong).FitWidth().As(out row.price)),
            Kit.Wash(Theme.Outline.WithAlpha(0.72f), 16).Hidden().As(out row.soldOut)
                .With(Kit.ButtonFace(Tone.Danger, 176, 56).Rotated(10).At(0, 24)
                    .With(Kit.Caption("Sold out", 152, 36, TextLook.Strong).At(0, 3))));
    }

    /// <summary>
    /// Reads the first line of the offer's contents, so the offer must have at least one. The
    /// offer's number picks the picture, such as shop/gems-0 for the bundle of 240.
    /// </summary>
    private static SceneObject GemBundle(UI_MainMenuShop shop, Offer offer) => Kit.Card(166, 272).With(
        Kit.Icon("fx/basic/glow", 160).Tinted(Theme.Elements[Element.Water].WithAlpha(0.6f)).Top(),
        Kit.Picture($"shop/gems-{offer.Number}", 156, 130).Top(12),
        Kit.Value(150, 44, TextLook.Action, $"{offer.Contents[0].Amount}").Top(140),
        OfferParts.Take(shop, offer, 146, 76).Bottom(10));

    /// <summary>
    /// The whole face is the button, so a click on the picture or the caption area opens the
    /// banner.
    /// </summary>
    private static SceneObject Poster(string caption, string art, Action open) => Kit.ButtonFace(Tone.Plain, 166, 184).OnClick(open).With(
        Kit.Picture(art, 136, 108).Top(8),
        Kit.Caption(caption, 150, 56, TextLook.Strong with { Size = 24 }).Bottom(12));
}
