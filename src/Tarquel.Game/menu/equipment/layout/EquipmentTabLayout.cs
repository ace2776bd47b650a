/*
 * Builds the equipment tab: a grid of four slot cards, the material count and the button to the
 * slot upgrades. Build also hangs two dialogs on the scene, the worn piece's and the slot
 * upgrade's. While the tree is put together, As and Into store its controls in the fields of the
 * menu and of the slot upgrade controller, so those fields can be used only after Build has run.
 */
namespace Tarquel.Game;

/// <summary>The four slots of the shown hero, and the panel of a worn piece.</summary>
public static class EquipmentTabLayout
{
    public static SceneObject Build(MenuScene scene)
    {
        var (buttons, grades) = (scene.Buttons, scene.Controller<UI_MainMenuUpgradeEQSlot>());
        // The position in this array is the slot number: it picks the handler, the name, the glyph
        // and the badge of a card, and cards join UI_BtnHeroWeaponSlots in the same order. The
        // grade tags alone are stored under EquipType.Crossed(slot), so they must be looked up by
        // that number.
        Action[] open = [buttons.BtnHeroWeaponSlot1, buttons.BtnHeroWeaponSlot2, buttons.BtnHeroWeaponSlot3, buttons.BtnHeroWeaponSlot4];
        scene.Dialogs.With(WornPiece(scene, grades), SlotUpgradeLayout.Build(grades));
        return Kit.Group("EquipmentSlots").With(
            Kit.Grid(2, 12).Top(16).With(open.Select((handler, slot) => Slot(scene, grades, slot).OnClick(handler))),
            Kit.Chip(EquipmentParts.MaterialIcon, 192).Left(32).Bottom(40).As(out grades.UI_txtResourcesUpgrade),
            Kit.Button("Upgrade slots", grades.OpenPanelUpgradeSlot, Tone.Gold, 408).WithIcon("icons/ui/anvil").Named("UpgradeSlots")
                .Right(16).Bottom(20));
    }

    /// <summary>Its first children follow <see cref="EquipSlotChild"/>.</summary>
    private static SceneObject Slot(MenuScene scene, UI_MainMenuUpgradeEQSlot grades, int slot) =>
        Kit.Card(322, 184).Named($"EquipSlot{slot}").Into(scene.Menu.UI_BtnHeroWeaponSlots).With(
            EquipmentParts.SlotCell(slot, 136).Left(12),
            Kit.Icon(108).Left(26),
            Kit.Selection().Set<Image>(highlight => highlight.Enabled = false),
            Kit.Value(156, 96, TextLook.Strong).AlignLeft().AlignTop().Right(8).Top(72),
            Kit.Caption(EquipmentParts.SlotNames[slot], 156, 36, TextLook.Quiet).AlignLeft().Right(8).Top(32),
            EquipmentParts.GradeTag().Left(88).Bottom(14).As(out grades.UI_PnlPlus[EquipType.Crossed(slot)]),
            scene.Badges.EquipSlot(slot));

    /// <summary>
    /// Name and Rarity are placed by hand because EquipmentParts.Lines finds icon and caption by
    /// the member's name and has no entry for these two; passing one to it would throw. The other
    /// eleven lines are 40 high, 440 in all, inside an inset of 472. A caption gets 520 - 264 - 40
    /// = 216 of the width.
    /// </summary>
    private static SceneObject WornPiece(MenuScene scene, UI_MainMenuUpgradeEQSlot grades)
    {
        // The labels are written straight into the menu's array at each WornLine's number, so the
        // array must already exist and reach the highest of them.
        var (menu, buttons, lines) = (scene.Menu, scene.Buttons, scene.Menu.UI_txtWeaponStatus);
        return Kit.Dialog("UI_pnlInfoHeroWeaponSlot", "Equipment", 656, 888, buttons.BtnCancelChangeWeapon,
                EquipmentParts.SlotCell(EquipType.Weapon, 152).Left(48).Top(80).With(
                    Kit.Icon(120).As(out menu.UI_imgWeaponInfo),
                    EquipmentParts.GradeTag().Right(-8).Bottom(-8).As(out grades.UI_PlusSpecific)),
                Kit.Value(384, 72, TextLook.Title with { Size = 34 }).AlignLeft().Left(224).Top(88).As(out lines[(int)WornLine.Name]),
                Kit.Value(280, 40, TextLook.Strong).AlignLeft().Left(224).Top(168).As(out lines[(int)WornLine.Rarity]),
                Kit.RoundButton("anvil", grades.OpenPanelUpgradeSlot, 80).Named("UpgradeThisSlot").Right(48).Top(156),
                Kit.Inset(568, 472).Top(256).With(EquipmentParts.Lines(
                    lines, 520, 264, WornLine.Attack, WornLine.MaxAttack, WornLine.AttackSpeed, WornLine.MultiAttack, WornLine.Defence,
                    WornLine.Hp, WornLine.Mp, WornLine.HpRegen, WornLine.MpRegen, WornLine.Level, WornLine.Price)),
                Kit.Row().Bottom(48).With(
                    Kit.Button("Unequip", buttons.BtnUnEquip, Tone.Plain, 264).Named("Unequip"),
                    Kit.Button("Swap", buttons.BtnEquipWeapon, Tone.Go, 264).WithIcon("icons/ui/swap").Named("ChangeEquip")))
            .As(out menu.UI_pnlInfoHeroWeaponSlot);
    }
}
