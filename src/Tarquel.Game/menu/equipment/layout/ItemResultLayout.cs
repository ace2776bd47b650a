/*
 * Builds the two panels that report the outcome of using an item and hangs them under
 * scene.Rewards. Build makes the received-items panel and calls StatRaised for the other. Both
 * store their root in the inventory controller, which can then fill and show them, and each has an
 * OK button wired to scene.Buttons.
 */
namespace Tarquel.Game;

/// <summary>What using an item gave: the contents of chests, or the statistic that a rune raised.</summary>
internal static class ItemResultLayout
{
    /// <summary>In the order of <see cref="StatMarker"/>.</summary>
    private static readonly string[] MarkerGlyphs = ["defence", "multi-attack", "attack", "heart", "mana", "hp-regen", "mp-regen", "speed"];

    /// <summary>
    /// The container is emptied whenever the panel is hidden, so icons of one opening do not stay
    /// for the next. The callback reads the field only when it runs, after Panel has set it.
    /// </summary>
    public static void Build(MenuScene scene, UI_MainMenuEquipInventory inventory) => scene.Rewards.With(
        RewardPanelLayout.Panel("UI_PnlGotItems", "You received", out inventory.UI_GotItemsContainer,
                Kit.Button("OK", scene.Buttons.BtnOkGotItemPanel))
            .WhenHidden(() => RewardIcon.Clear(inventory.UI_GotItemsContainer))
            .As(out inventory.UI_PnlGotItems),
        StatRaised(scene.Buttons, inventory));

    /// <summary>Its content follows <see cref="StatRaisedChild"/>.</summary>
    private static SceneObject StatRaised(UI_MainMenuButtonController buttons, UI_MainMenuEquipInventory inventory)
    {
        const float barTop = 488;
        // One portrait for each hero, with the hero's number as the index.
        inventory.UI_WizardStatusAddedSprite =
            [.. Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Select(h => Art.Get($"wizards/portrait/{h}-1"))];
        // The children get no fields and the bar's fill is discarded, so they can only be reached
        // by position; inserting or moving one shifts those after it. The slash stands at the
        // middle of the bar: in a dialog 624 wide the bar spans 160 to 576, whose centre 368 lies
        // 56 right of the dialog's centre 312.
        return Kit.Dialog("UI_PnlWizardStatusAdded", "Stronger!", 624, 704, null,
                Kit.Icon("fx/basic/rays", 400).Tinted(Theme.Trim.WithAlpha(0.5f)).Top(24)
                    .Animated(rays => new Clip(16).Looping().Spin(rays, -360)),
                Kit.Inset(544, 96).Top(368),
                Kit.Picture((Sprite?)null, 261, 290).Top(78),
                Kit.Value(432, 80, TextLook.Strong with { Color = Theme.Go }).At(44, 0).Top(376),
                Kit.Box("Markers", 72, 72).Left(56).Top(380).With(MarkerGlyphs.Select(glyph => Kit.Glyph(glyph, 72).Hidden().PopsIn())),
                Kit.Value(104, 40, TextLook.Strong).AlignLeft().Left(48).Top(barTop),
                Kit.Bar(416, 40, Theme.Go, out _).Right(48).Top(barTop),
                Kit.Value(16, 40, EquipmentParts.Figure, "/").At(56, 0).Top(barTop),
                Kit.Value(160, 40, EquipmentParts.Figure).AlignRight().At(-36, 0).Top(barTop),
                Kit.Value(160, 40, EquipmentParts.Figure).AlignLeft().At(148, 0).Top(barTop),
                Kit.Button("OK", buttons.BtnOkWizardStatusAddedWithItem).Bottom(48))
            .As(out inventory.UI_PnlWizardStatusAdded);
    }
}
