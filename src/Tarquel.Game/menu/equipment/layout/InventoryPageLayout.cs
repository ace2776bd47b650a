/*
 * Builds the inventory page as a tree of scene objects and wires it to its controller. Build
 * creates the dialogs and result panels, then the header, grid, detail panel, action row and sort
 * menu. While the tree is built, As and Into store references in the fields and lists of
 * UI_MainMenuEquipInventory, and clicks go to handlers on that controller or on scene.Buttons.
 * Several lists are filled in call order, so moving a call changes which index an object gets.
 * What is built hidden waits for other code to show it.
 */
namespace Tarquel.Game;

/// <summary>The inventory page: type buttons, the grid, the selected cell's detail and its actions.</summary>
public static class InventoryPageLayout
{
    /// <summary>
    /// The vertical figures depend on each other: the header starts at 8 and is 72 high, so the
    /// grid begins at 8 + 72 + 8 = 88. Six cells of 104 take 624 of the 696 width, which leaves 72
    /// for gaps and margins.
    /// </summary>
    private const float Width = 696, GridTop = 88, GridHeight = 484, CellSize = 104;
    private const int Columns = 6;

    public static SceneObject Build(MenuScene scene)
    {
        var inventory = scene.Controller<UI_MainMenuEquipInventory>();
        // Neither call contributes a child to the group returned below; ItemResultLayout puts its
        // panels under scene.Rewards. Both write to the same controller as the page.
        InventoryDialogsLayout.Build(scene, inventory);
        ItemResultLayout.Build(scene, inventory);
        // There is one cell for each entry of InventoryCellHandlers, numbered from 1, so the
        // handler at index 0 belongs to Cell1. The detail panel starts at 88 + 484 + 8 = 580 and,
        // being 308 high, ends at 888; changing GridHeight moves it too.
        return Kit.Group("InventoryPanel").With(
            Header(scene, inventory).Top(8),
            Kit.Inset(Width, GridHeight).Top(GridTop).With(
                Kit.List(Width, GridHeight - 8, out inventory.UI_PnlScrollIventory, Columns).Do(list => list.Child(0).With(
                    scene.Buttons.InventoryCellHandlers.Select((select, index) => Cell(inventory, index + 1, select)))),
                EmptyNotice("bag", inventory).As(out inventory.PnlInventoryFull),
                EmptyNotice("chest-open", inventory).As(out inventory.PnlInventoryFullEquipment)),
            Detail(inventory).Top(GridTop + GridHeight + 8),
            Actions(scene.Buttons, inventory).Bottom(12),
            SortMenu(scene.Buttons, inventory));
    }

    private static SceneObject Header(MenuScene scene, UI_MainMenuEquipInventory inventory)
    {
        var buttons = scene.Buttons;
        // Two sprites for each of the two type buttons, alternating between the true and the false
        // look of the tab.
        inventory.UI_ImgBtnInventoryType = [Kit.TabSprite(true), Kit.TabSprite(false), Kit.TabSprite(true), Kit.TabSprite(false)];
        // The badge numbers run against the button order: Equipment is created first but takes
        // badge 1, and Items takes badge 0. The heading "Choose a piece" starts hidden because it
        // lies over the same left area as the two type buttons.
        return Kit.Box("InventoryHeader", Width, 72).With(
            Kit.Row(8).Left().With(
                TypeButton("EquipmentType", "Equipment", buttons.BtnEquipsInventoryType).With(scene.Badges.Inventory(1)),
                TypeButton("ItemsType", "Items", buttons.BtnItemsInventoryType).With(scene.Badges.Inventory(0))),
            Kit.Caption("Choose a piece", 400, 56, TextLook.Heading).AlignLeft().Left(12).Hidden().As(out inventory.UI_PnlPickHeading),
            Kit.Row(8).Right().With(
                Kit.RoundButton("anvil", inventory.OpenUpgradeEquipmentViaInventory, 72).As(out inventory.UI_BtnUpgradeEquipment),
                Kit.RoundButton("sort", buttons.BtnShowHidePnlSortInventory, 72).Named("Sort").As(out inventory.UI_BtnSortInventory),
                Kit.Pill(112).With(Kit.Value(96, 40, EquipmentParts.Figure).As(out inventory.UI_txtInventoryIndicator))));

        // Into puts the button in the controller's list, so Equipment comes before Items there, in
        // the order of the two calls above.
        SceneObject TypeButton(string name, string caption, Action open) =>
            Kit.Tab(caption, true, 200, 72).Named(name).OnClick(open).Into(inventory.UI_btnInventoryType);
    }

    /// <summary>
    /// The number goes into both the object name and the ObjectIndentifier. Icon and count enter
    /// parallel lists, so with lists that start empty, cell n has its icon and count at index n -
    /// 1. The selection frame goes from 1 to 0.94 at half a second and back to 1, so its one-second
    /// loop closes without a jump.
    /// </summary>
    private static SceneObject Cell(UI_MainMenuEquipInventory inventory, int number, Action select) =>
        Kit.Cell(CellSize).Named($"Cell{number}").Tagged(Tags.ObjEqInvenSlot).OnClick(select)
        .With(new ObjectIndentifier { indentifier = number }).With(
            Kit.Icon(80).At(0, 2).Into(inventory.equipImages),
            Kit.Value(92, 32, EquipmentParts.Figure).AlignRight().OneLine().Right(8).Bottom(4).Into(inventory.UI_txtItemInventoryNumber),
            Kit.Box("New", 68, 28).Left(2).Top(2).Hidden().With(
                Kit.Wash(Theme.Danger, 12),
                Kit.Caption("NEW", 64, 28, TextLook.Strong with { Size = 18, Outline = 2 }).OneLine()),
            Kit.Selection().Fill(-7).Hidden().Animated(frame => new Clip(1).Looping().Pop(frame, (0, 1), (0.5f, 0.94f), (1, 1))));

    /// <summary>
    /// Has the size of the grid's inset, so once shown it covers the cells. The label gets no text
    /// here, and both notices share the same button to battle.
    /// </summary>
    private static SceneObject EmptyNotice(string glyph, UI_MainMenuEquipInventory inventory) =>
        Kit.Inset(Width, GridHeight).Blocking().Hidden().With(
            Kit.Value(560, 88).At(0, -24),
            Kit.Glyph(glyph, 160).Top(48),
            Kit.Button("To battle", inventory.GoToDefend).WithIcon("icons/ui/campaign").Bottom(56));

    private static SceneObject Detail(UI_MainMenuEquipInventory inventory)
    {
        // The entries are passed as out arguments, so this is an array and must already be long
        // enough for each DetailLine used as an index.
        var lines = inventory.UI_txtWeaponStatus;
        // The index is the rarity, so entry 0 is the banner of rarity 0, which the picture below
        // also shows at first.
        inventory.UI_SprInventoryNameBanner =
            [.. Enumerable.Range(0, Theme.Rarities.Count).Select(rarity => Art.Get($"equipment/banner/{rarity}"))];
        // Equipment detail and item detail lie over the same area and share the one banner, but
        // each group has its own name label and can be switched as a whole.
        return Kit.Inset(Width, 308).Named("UI_PnlInventoryDescription").With(
            Kit.Picture(inventory.UI_SprInventoryNameBanner[0], 664, 64).Top(12).As(out inventory.UI_ImgInventoryNameBanner),
            Kit.Group().As(out inventory.UI_PnlEquipmentDetail).With(
                Name().As(out lines[(int)DetailLine.Name]),
                EquipmentParts.Lines(
                    lines, 288, 80, DetailLine.Attack, DetailLine.AttackSpeed, DetailLine.MultiAttack, DetailLine.Level, DetailLine.Price)
                    .Left(24).Top(88),
                EquipmentParts.Lines(
                    lines, 336, 172, DetailLine.Defence, DetailLine.Hp, DetailLine.Mp, DetailLine.HpRegen, DetailLine.MpRegen)
                    .Right(24).Top(88),

                // The banner tells the rarity, and the maximum attack follows from the attack.
                Kit.Value(160, 36).Hidden().As(out lines[(int)DetailLine.Rarity]),
                Kit.Value(160, 36).Hidden().As(out lines[(int)DetailLine.MaxAttack])),
            Kit.Group().As(out inventory.UI_PnlItemDetail).With(
                Name().As(out inventory.UI_txtItemName),
                Kit.Cell(184).Left(24).Top(96).With(Kit.Icon(144).As(out inventory.UI_ImgItem)),
                Kit.Value(440, 184).AlignLeft().Right(24).Top(96).As(out inventory.UI_txtItemDescription)));

        // Each call makes a new label, since the two groups each need one of their own at the same
        // place on the banner.
        static SceneObject Name() => Kit.Value(560, 48, TextLook.Action).Top(18);
    }

    /// <summary>
    /// The widths add up to 208 + 192 + 224 + 224 + 256 + 256 = 1360, far more than the page's 696,
    /// so the row has room for only some of the buttons at a time.
    /// </summary>
    private static SceneObject Actions(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory) => Kit.Row(12)
        .With(Kit.Button("Cancel", buttons.BtnCancelChangeWeapon, Tone.Plain, 208).As(out inventory.UI_BtnCancelChangeWeapon))
        .With(Twins("Sell", buttons.SellWeapon, Tone.Danger, 192, inventory.UI_BtnSellWeapon))
        .With(Twins("Sell all", inventory.ShowSellAllWeaponUI, Tone.Plain, 224, inventory.UI_BtnSellAllWeapon))
        .With(Twins("Open all", inventory.CommitOpenAllChestAndPackages, Tone.Plain, 224, inventory.UI_BtnOpenAll))
        .With(Twins("Equip", buttons.BtnCommitEquipWeapon, Tone.Go, 256, inventory.UI_BtnEquipsWeapon))
        .With(Twins("Use", buttons.BtnUseItemInInventory, Tone.Go, 256, inventory.UI_BtnUseItem));

    /// <summary>
    /// The elements are created from left to right, so in a list that starts empty the working
    /// button is at index 0 and the greyed one at index 1. The greyed twin has the same width and
    /// no handler, so swapping the two leaves the row's layout unchanged.
    /// </summary>
    private static SceneObject[] Twins(string caption, Action handler, Tone tone, float width, List<SceneObject> twins) =>
        [Kit.Button(caption, handler, tone, width).Named(caption).Into(twins), Kit.GreyedButton(caption, width).Hidden().Into(twins)];

    /// <summary>
    /// The group itself takes the same handler as the sort button, so a press on it beside the menu
    /// does what that button does. The menu starts at 88 - 4 = 84, just under the header, which
    /// ends at 80.
    /// </summary>
    private static SceneObject SortMenu(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory) =>
        Kit.Group("UI_PnlSubMenuSortInventory").OnClick(buttons.BtnShowHidePnlSortInventory, reacts: false).ClosesOnBack().Hidden().With(
            Kit.Column(8).With(new Image { Sprite = Art.Get("kit/frame") }).Set<LayoutGroup>(menu => menu.Padding = 32)
                .Right(12).Top(GridTop - 4).PopsIn().With(
                    Kit.Button("By rarity", buttons.BtnSortEquipInventoryByRarity, Tone.Plain, 256, 76),
                    Kit.Button("By type", buttons.BtnSortEquipInventoryByType, Tone.Plain, 256, 76).As(out inventory.UI_BtnSortByType)))
        .As(out inventory.UI_PnlSubMenuSortInventory);
}
