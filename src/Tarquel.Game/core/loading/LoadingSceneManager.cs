namespace Tarquel.Game;

/// <summary>Moves between scenes behind a panel with a picture, a tip and a progress bar. The panel outlives the scenes.</summary>
public sealed class LoadingSceneManager : Behaviour
{
    private const float LeadIn = 0.5f;

    public SceneObject UI_pnlLoading = null!;
    public Image UI_ImgPicture = null!;
    public Image UI_ImgLogo = null!;
    public Image UI_ImgBar = null!;
    public Label UI_txtProgress = null!;
    public Label UI_txtTips = null!;
    public List<Sprite> spr_loadingMenu = [];
    public List<Sprite> spr_gameLogo = [];
    public List<string> UI_Tips = [];

    public static LoadingSceneManager Current => Scenes.Get<LoadingSceneManager>(ObjectNames.LoadingSceneManager);

    public bool IsLoading { get; private set; }

    /// <summary>Ignored while another load is running.</summary>
    public void LoadSceneAsync(int sceneIndex)
    {
        if (IsLoading)
            return;

        IsLoading = true;
        UI_ImgPicture.Sprite = Rng.Cosmetic.Pick(spr_loadingMenu);
        UI_ImgLogo.Sprite = spr_gameLogo[LangManager.lang];
        UI_txtTips.Text = UI_Tips.Count > 0 ? Rng.Cosmetic.Pick(UI_Tips) : "";
        ShowProgress(0);
        UI_pnlLoading.SetActive(true);
        StartRoutine(Load(sceneIndex));
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Scenes.ActiveChanged += OnSceneChanged;
    }

    private void OnSceneChanged(int sceneIndex)
    {
        StopAllRoutines();
        UI_pnlLoading.SetActive(false);
        IsLoading = false;
    }

    private IEnumerator<Wait> Load(int sceneIndex)
    {
        Scenes.Find(ObjectNames.EventSystem)?.SetActive(false);

        // Real time, because a battle can be left while it is paused.
        yield return Wait.UnscaledSeconds(LeadIn);

        var load = Scenes.LoadAsync(sceneIndex);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Frame;
        }
    }

    // A load that is held back stops at nine tenths, which the player should see as complete.
    private void ShowProgress(float progress)
    {
        UI_txtProgress.Text = $"{10 + (int)(MathF.Min(progress, SceneLoad.Ready) * 100)}%";
        UI_ImgBar.Fill = Maths.Clamp01(progress + 0.11f);
    }
}
