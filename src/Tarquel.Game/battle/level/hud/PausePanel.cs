/*
 * Lays the pause panel out each time it is shown and hands time back to the battle when it is
 * closed. OnEnable must switch the buttons before it sizes the frame, because RoomSpared goes by
 * which of them are off.
 */
namespace Tarquel.Game;

/// <summary>Offers the ways out that this battle has, and resumes it however the panel is closed.</summary>
public sealed class PausePanel : Behaviour
{
    public const float FullHeight = 600, RowGap = 20;

    public SceneObject frame = null!;
    public SceneObject retryButton = null!;
    public SceneObject menuButton = null!;

    protected override void OnEnable()
    {
        retryButton.SetActive(GameLevel.Current.CanRetry);
        menuButton.SetActive(!PlayerPref_Player.Live.isFirstTime);
        frame.Size = frame.Size with { Y = FullHeight - RoomSpared(retryButton) - RoomSpared(menuButton) };
    }

    protected override void OnDisable()
    {
        // Leaving marks the battle as over before the panel closes, so nothing is resumed then. If
        // the panel's own flag is still set, it was not closed itself, and the pause stays.
        if (!GameLevel.Current.isBattleOver && !Object.ActiveSelf)
            GameLevel.Current.ResumeGame();
    }

    /// <summary>
    /// A hidden button 100 high spares 120 with its gap, which shrinks the frame from 600 to 480.
    /// </summary>
    private static float RoomSpared(SceneObject button) => button.ActiveSelf ? 0 : button.Size.Y + RowGap;
}
