/*
 * Builds the slot upgrade dialog and hands its parts to UI_MainMenuUpgradeEQSlot, which also
 * supplies the click handlers. Build lays out the slot buttons, the bonus texts, the success bar,
 * the costs and the actions; Position makes each slot button. Text labels go into lists in
 * creation order, while the parts of a slot button go into arrays at its upgrade position.
 */
namespace Tarquel.Game;

/// <summary>The dialog that raises the grade of an equipment slot.</summary>
internal static class SlotUpgradeLayout
{
    /// <summary>
    /// Leaves (672 - 584) / 2 = 44 on each side of the dialog.
    /// </summary>
    private const float Width = 584;
    private const int BonusLines = 3;

    public static SceneObject Build(UI_MainMenuUpgradeEQSlot grades)
    {
        // The bar below is built with the same colour; changing only one of them would make the
        // stored default differ from the bar's first look.
        grades.UI_ImgUpgradeBarDefaultColor = Theme.Trim;
        // Creation order fixes the indices of UI_txtUpgradeStatus: the line at 520 is 0, although
        // it stands below the heading, the heading is 1 and the bonus lines are 2 to 4. In
        // UI_txtUpgradeCost gold is 0 and the material 1. Bar hands out its fill separately from
        // the object it returns, so the fill is stored in a later step.
        return Kit.Dialog("UI_PnlUpgradeEQSlot", "Upgrade slots", 672, 912, grades.ClosePanelUpgradeSlot,
                Kit.Row().Top(88).With(Enumerable.Range(0, EquipType.Count).Select(slot => Position(grades, slot))),
                Kit.Value(Width, 48, TextLook.Action).Top(520).Into(grades.UI_txtUpgradeStatus),
                Kit.Inset(Width, 224).Top(280).With(Kit.Column(4)
                    .With(Kit.Value(Width - 48, 56, TextLook.Heading).Into(grades.UI_txtUpgradeStatus))
                    .With(Enumerable.Range(0, BonusLines).Select(_ => Kit.Value(Width - 48, 40).OneLine().Into(grades.UI_txtUpgradeStatus)))),
                Kit.Bar(Width, 40, Theme.Trim, out var fill).Top(576),
                Kit.Box("Costs", Width, 104).Top(640).With(
                    Kit.Caption("Cost", 160, 40, TextLook.Quiet).AlignLeft().Left().Top(4),
                    Kit.Chip($"icons/resource/{Resource.Gold}", 192).Right(184).Top().Into(grades.UI_txtUpgradeCost),
                    Kit.Chip(EquipmentParts.MaterialIcon, 160).Right().Top().Into(grades.UI_txtUpgradeCost),
                    Kit.Caption("You have", 160, 40, TextLook.Quiet).AlignLeft().Left().Bottom(4),
                    Kit.Chip($"icons/resource/{Resource.Gold}", 192).Right(184).Bottom().As(out grades.UI_txtGoldInPanel),
                    Kit.Chip(EquipmentParts.MaterialIcon, 160).Right().Bottom().As(out grades.UI_txtResourcesUpgradeInPanel)),
                Kit.Row().Bottom(48).With(
                    Kit.Button($"+{UI_MainMenuUpgradeEQSlot.PointsPerVideo}%", grades.BtnAddSuccessRateWithAds, Tone.Plain, 208)
                        .WithIcon("icons/ui/video").As(out grades.UI_btnAddSuccessRateAds),
                    Kit.Button("Upgrade", grades.UpgradeEquipmentSlot, Tone.Go, 320).WithIcon("icons/ui/anvil")))
            .Do(_ => fill.As(out grades.UI_ImgUpgradeBar))
            .As(out grades.UI_PnlUpgradeEQSlot);
    }

    /// <summary>The buttons stand in the order of the hero's slots, not of the upgrade positions.</summary>
    private static SceneObject Position(UI_MainMenuUpgradeEQSlot grades, int slot)
    {
        // What the controller looks up is stored by position, while the cell and its caption go by
        // slot. Mixing the two would show one slot and upgrade another. The click handler captures
        // this local, so each button keeps its own position.
        int position = EquipType.Crossed(slot);
        return EquipmentParts.SlotCell(slot, 132).Named($"UpgradePosition{position}").OnClick(() => grades.SelectUpgradeSlot(position)).With(
            Kit.Icon(104).As(out grades.UI_BtnUpgradeType[position]),
            Kit.Selection().As(out grades.UI_BtnUpgradeTypeSelected[position]),
            EquipmentParts.GradeTag().Right(-4).Bottom(-4).As(out grades.UI_PnlPlusOnPanelUpgrade[position]),
            Kit.Caption(EquipmentParts.SlotNames[slot], 140, 36, TextLook.Quiet).OneLine().Bottom(-44));
    }
}
