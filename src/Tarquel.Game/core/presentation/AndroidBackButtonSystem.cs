namespace Tarquel.Game;

/// <summary>
/// The back key closes the front pop-up, or with none open takes the scene's step back, such as from a side page of the home
/// screen to its middle, and with none to take brings up the exit or pause prompt.
/// </summary>
public sealed class AndroidBackButtonSystem : Behaviour
{
    /// <summary>The open pop-ups, front one last.</summary>
    public readonly List<SceneObject> PopUpPanels = [];

    /// <summary>The stories and tutorials that hold the screen, newest last.</summary>
    public readonly List<BackKeyGuard> Guards = [];

    public bool isGamePlayScene;
    public SceneObject panelExitOrPause = null!;

    /// <summary>A step back that the scene takes before its prompt, if it has one to take; it answers whether it took it.</summary>
    public Func<bool>? StepBack { get; init; }

    /// <summary>The stack of the current scene, if it has one.</summary>
    public static AndroidBackButtonSystem? Instance { get; private set; }

    public static void Reset() => Instance = null;

    public void RemovePopUpPanelFromList(SceneObject panel) => PopUpPanels.Remove(panel);

    public void PromptExitOrPauseGamePanel()
    {
        // A battle pauses through its controller, which remembers the speed to resume at.
        if (isGamePlayScene)
            GameLevel.Current.PauseGame();
        else
            panelExitOrPause.SetActive(true);
    }

    public void DisableFrontPanel() => PopUpPanels[^1].SetActive(false);

    public void CloseAll()
    {
        foreach (var panel in Enumerable.Reverse(PopUpPanels).ToList())
            panel.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        // A prompt raised behind the loading panel would carry its stopped clock into the next scene.
        if (!Input.BackPressed || Scenes.Find(ObjectNames.LoadingSceneManager)?.Get<LoadingSceneManager>().IsLoading == true)
            return;

        if (Guards.Count > 0 && !panelExitOrPause.ActiveSelf)
            Guards[^1].Instead?.Invoke();
        else if (PopUpPanels.Count > 0)
            DisableFrontPanel();
        else if (StepBack?.Invoke() != true)
            PromptExitOrPauseGamePanel();
    }
}
