/*
 * Builds a panel offering two resets, and a confirmation for each. An option calls ResetStatus or
 * ResetClass on the menu, and the Reset button of a confirmation calls the matching commit. The
 * three dialogs are stored in menu fields.
 */
namespace Tarquel.Game;

/// <summary>The two paid resets and their confirmations.</summary>
public static class ResetLayout
{
    public static void Build(MenuScene scene)
    {
        var menu = scene.Menu;
        // The five points named in the text below are written out, so they must be kept equal to
        // UI_MainMenu.skillPointsPerClass by hand. The closing lambda reads UI_PnlResetPanel only
        // when clicked, after As has set it.
        scene.Dialogs.With(
            Kit.Dialog("UI_PnlResetPanel", "Reset", 640, 520, () => menu.UI_PnlResetPanel.SetActive(false),
                Kit.Column().Top(88).With(
                    Option("skill-point", "Reset status", "Take back skill points to spend them anew.", menu.ResetStatus),
                    Option("wizard", "Reset class", "Return to the first class and choose another path.", menu.ResetClass)))
            .As(out menu.UI_PnlResetPanel),
            Confirmation("UI_PnlValidationResetStatus", "Reset status", menu.CommitResetStatus,
                "Status upgrades and ability levels return to 1. Skill points are counted anew: one for each level gained and five for each "
                + "class change. Points from anywhere else are lost.")
            .As(out menu.UI_PnlValidationResetStatus),
            Confirmation("UI_PnlValidationResetClass", "Reset class", menu.CommitResetClass,
                "The wizard returns to the first class and forgets every ability but the first, even awakened ones. Only points spent on "
                + "abilities come back, and the next class change gives none.")
            .As(out menu.UI_PnlValidationResetClass));
    }

    private static SceneObject Option(string glyph, string title, string summary, Action ask) => Kit.Card(560, 184).OnClick(ask).With(
        Kit.Glyph(glyph, 104).Left(20),
        Kit.Caption(title, 264, 48, TextLook.Heading).AlignLeft().Left(140).Top(20),
        Price().Right(16).Top(20),
        Kit.Caption(summary, 400, 96).AlignLeft().Left(140).Bottom(16));

    /// <summary>
    /// Reads resetPrice, so options and confirmations show the same figure.
    /// </summary>
    private static SceneObject Price() =>
        Kit.Chip($"icons/resource/{Resource.Gems}", 128).Set<Label>(label => label.Text = $"{UI_MainMenu.resetPrice}");

    private static SceneObject Confirmation(string name, string title, Action commit, string consequences)
    {
        // Declared before the dialog exists so that the Cancel lambda can capture the variable; As
        // fills it before a click can come. No close action is passed to the dialog, so Cancel
        // does the closing.
        SceneObject dialog = null!;
        return Kit.Dialog(name, title, 640, 584, null,
            Kit.Inset(560, 264).Top(80).With(Kit.Caption(consequences, 520, 240)),
            Price().Scaled(1.25f).Top(372),
            Kit.Row().Bottom(48).With(
                Kit.Button("Cancel", () => dialog.SetActive(false), Tone.Plain, 264).Named("CancelReset"),
                Kit.Button("Reset", commit, Tone.Danger, 264)))
            .As(out dialog);
    }
}
