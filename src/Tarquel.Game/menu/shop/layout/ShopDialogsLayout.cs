/*
 * Builds the shop's five purchase panels and the panel that presents a bought thing, and stores
 * each in a field of the shop controller. The purchase panels share one design and differ in name
 * and in their buy and close handlers. Each carries a WareInfo component, which later fills in the
 * content and picks the visible button.
 */
namespace Tarquel.Game;

/// <summary>The panels that ask for a price, and the one that shows what was bought.</summary>
internal static class ShopDialogsLayout
{
    private const float Width = 544, PurchaseScale = 1.75f;

    public static void Build(MenuScene scene)
    {
        var (shop, buttons) = (scene.Controller<UI_MainMenuShop>(), scene.Buttons);
        scene.Dialogs.With(
            Info("UI_PnlShopItemInfo", shop.BuyEquipment, shop.CloseShowEquipmentInfo).As(out shop.UI_PnlShopItemInfo),
            Info("UI_PnlShopItemInfoNotForEquip", shop.BuySpellRune, shop.CloseSpellRuneInfo).As(out shop.UI_PnlShopItemInfoNotForEquip),
            Info("UI_PnlShopGlobalSpellInfo", shop.BuyGlobalSpell, shop.CloseGlobalSpellInfo).As(out shop.UI_PnlShopGlobalSpellInfo),
            Info("UI_PnlShopGolds", shop.BuyGolds, shop.CloseGoldsShopInfo).As(out shop.UI_PnlShopGolds),
            Info("UI_PnlShopValidation", buttons.BtnCommitBuyShopItems, buttons.BtnCancelBuyItem).As(out shop.UI_PnlShopValidation));

        var purchase = RewardPanelLayout.Panel("UI_PnlGotItemShop", "", out shop.UI_GotItemList,
            Kit.Button("OK", buttons.BtnOkGotItemShop, Tone.Go, 240).Named("ShopOk"));

        // A purchase is always one thing, so it can fill the tray.
        shop.UI_GotItemList.Scaled(PurchaseScale);
        // The heading is reached by position: the ribbon is the last child of the panel's first
        // child, and the label is the ribbon's first child. Reordering children in
        // RewardPanelLayout.Panel would break this.
        var ribbon = purchase.Child(0).Children[^1];
        ribbon.Child(0).As(out shop.UI_txtGotItem).Set<Label>(heading => heading.Caption = null);
        // Clearing the tray when the panel hides keeps the last purchase's icon from appearing
        // beside the next one.
        scene.Rewards.With(purchase.WhenHidden(() => RewardIcon.Clear(shop.UI_GotItemList)).As(out shop.UI_PnlGotItemShop));
    }

    /// <summary>The frame is a column, so that it is as tall as the statistics or the description need.</summary>
    private static SceneObject Info(string name, Action buy, Action close)
    {
        // The As(out ...) calls below fill this component's fields while the tree is being built,
        // so it can be attached to the finished dialog at the end.
        var info = new WareInfo();
        // The dialog gets no size of its own, as the layout group below fits the frame to its
        // content. The Rarity label is made separately, while Level and the details of
        // EquipStat.All go through Lines; together they cover what WareInfo.ShowStats writes. The
        // three buy buttons overlap in the lower right corner.
        var dialog = Kit.Dialog(name, null, 0, 0, close,
            Kit.Cell(168).As(out info.cell).With(Kit.Icon(136).As(out info.picture)),
            Kit.Value(Width, 56, TextLook.Title).As(out info.title),
            Kit.Value(Width, 0).FitHeight().As(out info.description),
            Kit.Inset(Width, 464).As(out info.statBlock).With(
                Kit.Value(Width, 40, TextLook.Strong).Top(12).As(out info.stats[(int)DetailLine.Rarity]),
                EquipmentParts.Lines(info.stats, Width - 48, 216, [DetailLine.Level, .. EquipStat.All.Select(stat => stat.Detail)]).Bottom(12)),
            Kit.Box("Price", Width, 104).With(
                Kit.Pill(232, 64).Left(8).At(0, -6).With(
                    Kit.Icon(64).Left(-4).As(out info.currency),
                    Kit.Value(152, 48, TextLook.Action).OneLine().Right(16).As(out info.price)),
                Kit.Button("Buy", buy).Named("BuyWithGold").Right().Bottom().As(out info.buyWithGold),
                Kit.Button("Buy", buy, Tone.Gold).Named("BuyWithGems").Right().Bottom().As(out info.buyWithGems),
                Kit.GreyedButton("Buy").Right().Bottom().As(out info.greyedBuy)));
        // The frame's last child is taken out of the layout before the column is added, so it
        // keeps its own position and does not become another row.
        dialog.Child(0).Do(frame => frame.Children[^1].OutsideLayout())
            .With(new LayoutGroup { PerLine = 1, Spacing = new Vector2(12), Padding = 44, FitsWidth = true, FitsHeight = true });
        return dialog.With(info);
    }
}
