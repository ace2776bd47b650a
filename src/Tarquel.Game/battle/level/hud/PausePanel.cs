namespace Tarquel.Game;

/// <summary>Offers the ways out that this battle has, and resumes it however the panel is closed.</summary>
public sealed class PausePanel : Behaviour
{
    public SceneObject retryButton = null!;
    public SceneObject menuButton = null!;

    protected override void OnEnable()
    {
        retryButton.SetActive(GameLevel.Current.CanRetry);
        menuButton.SetActive(!PlayerPref_Player.Live.isFirstTime);
    }

    protected override void OnDisable()
    {
        if (!GameLevel.Current.isBattleOver && !Object.ActiveSelf)
            GameLevel.Current.ResumeGame();
    }
}
