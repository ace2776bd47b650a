/*
 * Adds the passing message panel, the quit prompt and the handling of the back button. The message
 * goes to the Notices layer, the prompt and the dip to black to Front. Build needs the menu's
 * homeScreen to be set already, as it binds to its ReturnHome.
 */
namespace Tarquel.Game;

/// <summary>The message panel and the quit prompt.</summary>
public static class PromptsLayout
{
    private const float MessageSeconds = 2;

    public static void Build(MenuScene scene)
    {
        scene.Notices.With(Message(scene.Menu));
        scene.Front.With(Quit(scene), Kit.DipToBlack().As(out scene.Controller<UI_MainMenuCutScene>().UI_PnlDipToBlack));
        // This comes after Quit, which fills UI_pnlExitGame; read earlier, the field would not
        // hold the prompt yet.
        scene.Root("Obj_BackButtonSystem").Add(new AndroidBackButtonSystem
        {
            panelExitOrPause = scene.Menu.UI_pnlExitGame,
            StepBack = scene.Menu.homeScreen.ReturnHome,
        });
    }

    private static SceneObject Message(UI_MainMenu menu) =>
        Kit.Overlay("UI_PnlTxtValidation", 0.4f).OnClick(menu.CloseMessage, reacts: false).ClosesOnBack().HidesAfter(MessageSeconds)
            .With(Kit.Picture("kit/strip", Screen.Width, 176), Kit.Value(640, 144, TextLook.Action).PopsIn())
            .As(out menu.UI_PnlTxtValidation);

    /// <summary>
    /// The restoring runs on hiding, so it does not depend on which button closed the prompt.
    /// </summary>
    private static SceneObject Quit(MenuScene scene) =>
        Kit.Dialog("UI_pnlExitGame", "Quit", 600, 360, null,
            Kit.Caption("Leave the tower for now?", 520, 112, TextLook.Action).Top(80).As(out scene.Menu.UI_txtExitGame),
            Kit.Row().Bottom(48).With(
                Kit.Button("Stay", scene.Buttons.Cancel, Tone.Go, 248).As(out scene.Menu.UI_BtnCancelExitGame),
                Kit.Button("Quit", scene.Buttons.ExitGame, Tone.Danger, 248)))
        .WhenHidden(scene.Menu.RestoreQuitPrompt)
        .As(out scene.Menu.UI_pnlExitGame);
}
