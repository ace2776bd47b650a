using Tarquel.Game;

namespace Tarquel.Tools;

// No screen may be without a way out. Wherever the monkey has got to, a player who wants to must reach a working home screen.
public sealed partial class Monkey
{
    private const int MostStepsHome = 1500;

    private static readonly string[] StepsHome = ["Language0", "GameStart", "ResultOk", "MainMenu"];

    private bool IsHome =>
        Scenes.ActiveIndex == SceneIndex.MainMenu && AndroidBackButtonSystem.Instance is { PopUpPanels: [], Guards: [] }
        && CanPress("Settings") && CanPress("Inventory");

    private static bool IsAskedToQuit => !SceneIndex.IsInBattle && Scenes.Find(nameof(UI_MainMenuButtonController.ExitGame)) != null;

    // After a sign-out the only way on is to quit and start again, as the notice asks.
    private static bool IsAskedToRestart => UI_MainMenu.IfOpen is { } menu && menu.UI_pnlExitGame.ActiveInHierarchy
        && !menu.UI_BtnCancelExitGame.Get<Button>().Interactable;

    private bool CanPress(string name) => Scenes.Find(name) is { } control && _game.CanClick(control);

    private void WalkHome()
    {
        Note("walk home");
        _game.FrameSeconds = Runtime.LongestFrame;
        for (int step = 0; !IsHome; step++)
        {
            Rules.Require(step < MostStepsHome, "There is no way back to the home screen.");
            StepTowardsHome(step);
            AfterInput();
        }

        Rules.Require(Time.Scale == 1, $"Time runs at {Time.Scale} times its speed on the home screen.");
    }

    private void StepTowardsHome(int step)
    {
        if (_game.FollowGuide())
            return;
        if (IsAskedToRestart)
            _game.Click(nameof(UI_MainMenuButtonController.ExitGame));
        else if (Array.Find(StepsHome, CanPress) is { } next)
            _game.Click(Scenes.Find(next)!);
        else if (step % 3 == 0)
            _game.Back();
        else if (step % 8 == 7 && !IsAskedToQuit && _buttons.Choose() is { } choice)
            _game.Tap(choice.Point);
        else
            _game.Frame();
    }
}
