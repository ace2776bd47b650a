/*
 * Builds the pause dialog, and offers EnergyButton for buttons that start a day. The PausePanel is
 * created before the dialog so that the retry and menu buttons can be stored in its fields as they
 * are made, and it is then attached to that dialog.
 */
namespace Tarquel.Game;

public static class PauseLayout
{
    private const float ButtonWidth = 400;

    public static void Build(BattleScene scene)
    {
        var (buttons, panel) = (scene.Buttons, new PausePanel());
        // The null stands where other dialogs pass a closing action, so Resume is the button that
        // leads back to the battle. Retry passes 0 days ahead, which prices the current day.
        scene.Dialogs.With(
            Kit.Dialog("UI_PnlPauseGame", "Paused", 544, PausePanel.FullHeight, null,
                    Kit.Column(PausePanel.RowGap).At(0, -16).With(
                        Kit.Glyph("clock", 128),
                        Kit.Button("Resume", buttons.BtnResumeGame, Tone.Go, ButtonWidth).WithIcon("icons/ui/play").Named("Resume"),
                        EnergyButton("Retry", "retry", buttons.BtnResetGame, Tone.Plain, ButtonWidth, 0).As(out panel.retryButton),
                        Kit.Button("Main menu", buttons.BtnGoToMainMenu, Tone.Danger, ButtonWidth).WithIcon("icons/ui/home").Named("MainMenu")
                            .As(out panel.menuButton)))
                .With(panel).As(out scene.Ui.UI_PnlPauseGame));
        // Set last, because UI_PnlPauseGame and its frame exist only once the dialog above is
        // built.
        panel.frame = scene.Ui.UI_PnlPauseGame.Child(0);
    }

    /// <summary>A button that starts a day, with that day's price in energy on its corner.</summary>
    public static SceneObject EnergyButton(string english, string glyph, Action handler, Tone tone, float width, int daysAhead) =>
        Kit.Button(english, handler, tone, width).WithIcon($"icons/ui/{glyph}").Named(english).With(
            Kit.Pill(84, 36).Right(-8).Top(-16).With(
                Kit.Icon($"icons/resource/{Resource.Energy}", 40).Left(-2),
                Kit.Value(44, 32, TextLook.Strong with { Size = 24 }).Right(6).With(new EnergyPrice { daysAhead = daysAhead })));
}
