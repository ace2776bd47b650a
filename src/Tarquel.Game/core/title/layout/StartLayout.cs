/*
 * Puts together the start scene and lists the pictures to load for it. Build creates the
 * controllers first, then the object tree, whose As(out ...) calls store the finished parts in the
 * controllers' fields. The language choice shows first while the title screen starts hidden, both
 * over the same backdrop. The persistent objects are added on the first visit only.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The first scene: the language choice, and then the title screen, over one picture.</summary>
public static class StartLayout
{
    /// <summary>
    /// The time between the dip's start and the scene load, 2 - 0.5 = 1.5 seconds, so that the
    /// screen is black when loading begins.
    /// </summary>
    private const float DipSeconds = UI_GameStartMenuButtonController.LoadDelay - UI_GameStartMenuButtonController.DipDelay;

    /// <summary>The logo of each language.</summary>
    public static List<Sprite> Logos() => [.. Enumerable.Range(0, Language.Count).Select(language => Art.Get($"logo/{language}"))];

    public static IEnumerable<SceneObject> Build()
    {
        // The logos must be in place before the tree is built, because TitleScreen.Backdrop picks
        // one from this list by language number.
        var menu = new UI_GameStartMenu { spr_gameLogo = Logos() };
        var buttons = new UI_GameStartMenuButtonController();
        var back = new AndroidBackButtonSystem();
        var dataLoading = new UI_DataLoadingButtonController();
        // The services object lives for the whole run, so its absence marks the first visit.
        bool isFirstVisit = Scenes.Find(ObjectNames.Services) == null;
        // The canvas children stand from back to front: the backdrop lies behind everything, and
        // the dip to black comes last so that it covers the prompts as well.
        return
        [
            .. isFirstVisit ? PersistentObjects.Build() : [],
            new SceneObject(ObjectNames.EventSystem).With<InputGate>(),
            new SceneObject("Main Camera").At(0, 0, -9).With(new Camera { Background = Theme.Outline }),
            AudioLayout.Build(),
            new SceneObject(ObjectNames.GameStartMenuController).With(menu).With(buttons).With(back),
            new SceneObject(ObjectNames.DataLoadingController).With<UI_DataLoading>().With(dataLoading),
            Canvas.Create(ObjectNames.Canvas).With(
                TitleScreen.Backdrop(menu),
                TitleScreen.Build(menu, buttons).Hidden().As(out menu.mainCanvas),
                LanguageChoice.Build().As(out menu.langCanvas),
                DataLoadingScreen(dataLoading),
                ExitPrompt().As(out back.panelExitOrPause),
                DipToBlack(DipSeconds).As(out menu.UI_PnlDipToBlack)),
        ];
    }

    /// <summary>
    /// Made while the player looks at the title: the loading panel's pictures, and then a head start on the menu's, with the vistas
    /// that its home screen places itself.
    /// </summary>
    public static SceneAssets Assets()
    {
        var menu = MainMenuLayout.Assets();
        // Starts from the main menu's assets, so whatever is not named here carries over. The
        // logos and the loading panel's pictures go first in Stills, since they are needed
        // soonest, and Opening is emptied.
        return menu with { Stills = Art.Under("logo/", "scenery/loading/").Concat(menu.Stills).Concat(Art.Under("scenery/menu/")), Opening = [] };
    }

    private static SceneObject ExitPrompt()
    {
        // The Stay button's action captures this variable, which As(out prompt) fills only at the
        // end of the statement. That works because the action reads it when pressed and not while
        // the dialog is being built.
        SceneObject prompt = null!;
        return Dialog("UI_PnlExit", "Quit", 560, 320, null,
            Caption("Leave Tarquel?", 480, 88, TextLook.Body with { Size = 32 }).Top(72),
            Button("Stay", () => prompt.SetActive(false), Tone.Go, 232).Named("Stay").Left(40).Bottom(40),
            Button("Quit", Runtime.Quit, Tone.Danger, 232).Right(40).Bottom(40)).As(out prompt);
    }

    /// <summary>
    /// Takes the same controller that Build attaches to the DataLoadingController object, so the
    /// buttons act on the instance in the scene.
    /// </summary>
    private static SceneObject DataLoadingScreen(UI_DataLoadingButtonController buttons) => Dialog("UI_PnlDataLoading", null, 560, 320, null,
        Caption("Your data could not be loaded.", 480, 112).Top(48),
        Button("Quit", buttons.ExitGame, Tone.Danger, 232).Left(40).Bottom(40),
        Button("Retry", buttons.RetryToConnect, Tone.Go, 232).Right(40).Bottom(40));
}
