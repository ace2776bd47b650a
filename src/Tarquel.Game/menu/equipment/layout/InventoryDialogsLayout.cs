/*
 * Builds the dialogs for selling, selling all, using an item and choosing a wizard, and the
 * warning. Build hangs the first four on the scene's dialogs and the warning on its notices. Each
 * builder stores its controls in fields of the inventory, or of the menu for the choice of a
 * wizard, and the inventory's methods later fill, show and hide them. Proceeds and Counter make
 * the rows that two dialogs share.
 */
namespace Tarquel.Game;

/// <summary>The dialogs that sell, use and hand out what the inventory holds, and the warning of a full one.</summary>
internal static class InventoryDialogsLayout
{
    /// <summary>
    /// Serves both as the caption and as the amount handed to the handler, so the two cannot drift
    /// apart.
    /// </summary>
    private const int LargeStep = 10;

    /// <summary>The pieces that follow it are its rarer forms.</summary>
    private const int FirstPiece = 1;

    /// <summary>
    /// Must run before ShowControls or any sale or use, because the panels and labels those touch
    /// are null until the builders assign them.
    /// </summary>
    public static void Build(MenuScene scene, UI_MainMenuEquipInventory inventory)
    {
        scene.Dialogs.With(Sell(scene.Buttons, inventory), SellAll(inventory), Use(scene.Buttons, inventory), ChooseHero(scene, inventory));
        scene.Notices.With(Warning(scene.Buttons, inventory));
    }

    /// <summary>
    /// SellWeapon reaches the cell behind the picture as the picture's parent, to give it the
    /// rarity's look, so the icon must stay directly inside the cell. The whole counter row is
    /// stored as UI_PnlNumberItemForSell, which is hidden for equipment. Child 0 of the proceeds
    /// row is stored too, because the currency icon changes between gold and material.
    /// </summary>
    private static SceneObject Sell(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory) =>
        Kit.Dialog("UI_PnlSellWeapon", "Sell", 656, 664, buttons.SellWeapon,
            Kit.Column().At(0, 32).With(
                Kit.Cell(168).With(Kit.Icon(132).As(out inventory.UI_imgWeaponSell)),
                Kit.Value(560, 48, TextLook.Heading).As(out inventory.UI_txtSellName),
                Counter(buttons.BtnCutNumberItemForSell, buttons.BtnAddNumberItemForSell, buttons.BtnMaxNumberItemForSell,
                    out inventory.UI_TxtNumberItemForSell).As(out inventory.UI_PnlNumberItemForSell),
                Proceeds(out inventory.UI_txtWeaponPrice).Do(row => row.Child(0).As(out inventory.UI_ImgResourceSellEquipment))),
            Kit.Button("Sell", buttons.CommitSellWeapon).Bottom(48))
        .As(out inventory.UI_PnlSellWeapon);

    /// <summary>
    /// The cells join the inventory's list in the enum's order, which SelectRarityToSellAll needs
    /// to match them with its flags. The tick goes in first because that method switches child 0. A
    /// rarity of value 2 shows the icon of piece 1 + 2 = 3. The currency icon stays the material,
    /// as only equipment is sold here.
    /// </summary>
    private static SceneObject SellAll(UI_MainMenuEquipInventory inventory) =>
        Kit.Dialog("UI_PnlSellAllWeapon", "Sell all", 656, 624, inventory.CloseSellAllWeaponPanel,
            Kit.Caption("Sell every piece of the chosen rarities. What your wizards wear is safe.", 560, 88).Top(80),
            Kit.Row().Top(184).With(Enum.GetValues<Equip.weaponRarity>().Select(rarity =>
                Kit.Cell(176, (int)rarity).Named($"Sell{rarity}").OnClick(() => inventory.SelectRarityToSellAll((int)rarity))
                    .Into(inventory.UI_BtnSelectRarityToSell).With(
                        Kit.Glyph("check", 64).Right(-8).Top(-8),
                        Kit.Icon($"icons/equip/{FirstPiece + (int)rarity}", 104).At(0, 18),
                        Kit.Caption(rarity.ToString(), 152, 40, TextLook.Strong).Bottom(16)))),
            Proceeds(out inventory.UI_txtTotalSellPrice).Top(384),
            Kit.Button("Sell", inventory.CommitSellAllWeapon).Bottom(48))
        .As(out inventory.UI_PnlSellAllWeapon);

    /// <summary>
    /// UseItemInInventory updates the type buttons when it opens this dialog; WhenHidden does so
    /// when it closes, or they would stay hidden after a cancel.
    /// </summary>
    private static SceneObject Use(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory) =>
        Kit.Dialog("UI_PnlUseItemsInInventory", "Use", 656, 584, buttons.BtnCancelUseItemInInventory,
            Kit.Column().Top(88).With(
                Kit.Cell(168).With(Kit.Icon(132).As(out inventory.UI_ImgUseItems)),
                Kit.Value(560, 48, TextLook.Heading).As(out inventory.UI_txtUseName),
                Counter(buttons.BtnCutNumberItemForUse, buttons.BtnAddNumberItemForUse, buttons.BtnMaxNumberItemForUse,
                    out inventory.UI_TxtNumberItemForUse)),
            Kit.Button("Use", buttons.BtnCheckItemFunctionality).Bottom(48))
        .WhenHidden(inventory.UpdateTypeButtons)
        .As(out inventory.UI_PnlUseItemsInInventory);

    private static SceneObject ChooseHero(MenuScene scene, UI_MainMenuEquipInventory inventory)
    {
        var buttons = scene.Buttons;
        // The position is the wizard's number, from 0, and must match the handler's: it also names
        // the card, picks the portrait and sets the place in UI_BtnSelectHeroFromInventory.
        Action[] choose =
        [
            buttons.BtnSelectHeroForequipWeaponFromInventory0, buttons.BtnSelectHeroForequipWeaponFromInventory1,
            buttons.BtnSelectHeroForequipWeaponFromInventory2, buttons.BtnSelectHeroForequipWeaponFromInventory3,
            buttons.BtnSelectHeroForequipWeaponFromInventory4, buttons.BtnSelectHeroForequipWeaponFromInventory5,
        ];
        // Shares its cancel handler with the use dialog, and updates the type buttons on hiding
        // for the same reason, since UpdateTypeButtons counts either panel as busy.
        return Kit.Dialog("UI_PnlSelectHeroForEquipWeaponFromInventory", "Choose a wizard", 672, 624, buttons.BtnCancelUseItemInInventory,
                Kit.Grid(3, 12).Set<LayoutGroup>(grid => grid.KeepsColumns = false).At(0, -16).With(choose.Select((handler, hero) =>
                    Kit.Card(184, 232).Named($"ChooseHero{hero}").OnClick(handler).Into(scene.Menu.UI_BtnSelectHeroFromInventory).With(
                        Kit.Value(160, 40, TextLook.Strong).Bottom(10),
                        Kit.Picture($"wizards/portrait/{hero}-0", 153, 170).Top(8)))))
            .WhenHidden(inventory.UpdateTypeButtons)
            .As(out scene.Menu.UI_PnlSelectHeroForEquipWeaponFromInventory);
    }

    /// <summary>
    /// Warn puts each notice in this one label, so a later text replaces an earlier one, and the
    /// box must hold the longest of them, translations included.
    /// </summary>
    private static SceneObject Warning(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory) =>
        Kit.Dialog("UI_PnlInventoryAlmostFull", "Warning", 624, 512, null,
            Kit.Glyph("bag", 128).Top(80).With(Kit.Glyph("alert", 56).Right(-12).Bottom()),
            Kit.Value(544, 136).Top(216).As(out inventory.UI_txtWarning),
            Kit.Row().Bottom(48).With(
                Kit.Button("Inventory", buttons.BtnGotoInventory, Tone.Plain, 256),
                Kit.Button("OK", buttons.BtnOKInventoryAlmostFull, Tone.Go, 256)))
        .As(out inventory.UI_PnlInventoryAlmostFull);

    /// <summary>Child 0 is the currency.</summary>
    private static SceneObject Proceeds(out Label amount) => Kit.Pill(304, 64).With(
        Kit.Icon(EquipmentParts.MaterialIcon, 72).Left(-4),
        Kit.Value(208, 48, TextLook.Action).OneLine().At(16, 0).As(out amount));

    /// <summary>
    /// Both cut and add receive a positive amount, and the limits are not checked here but where
    /// the count is set. The label goes out through count so that each dialog keeps its own. The
    /// parts take 544 of the width before gaps, in dialogs 656 wide.
    /// </summary>
    private static SceneObject Counter(Action<int> cut, Action<int> add, Action max, out Label count)
    {
        return Kit.Row(8).With(
            Step($"-{LargeStep}", () => cut(LargeStep), 88),
            Step("-1", () => cut(1), 76),
            Kit.Inset(112, 72).With(Kit.Value(100, 48, TextLook.Action).OneLine().As(out count)),
            Step("+1", () => add(1), 76),
            Step($"+{LargeStep}", () => add(LargeStep), 88),
            Step("Max", max, 104));

        // The caption is also the object's name, so captions within a row should differ.
        static SceneObject Step(string caption, Action handler, float width) =>
            Kit.Button(caption, handler, Tone.Plain, width, 72).Named(caption).OneLine();
    }
}
