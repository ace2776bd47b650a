/*
 * Leaves the title screen when Start is pressed: the audio fades, the screen dips to black, and
 * then the main menu loads.
 */
namespace Tarquel.Game;

public sealed class UI_GameStartMenuButtonController : UI_GameStartMenuBase
{
    /// <summary>
    /// Both delays are in seconds and count from the press; StartLayout makes the dip fill the 1.5
    /// seconds between them.
    /// </summary>
    public const float DipDelay = 0.5f;
    public const float LoadDelay = 2;

    public void GameStart()
    {
        AudioController.Current.FadeOutAudio();
        // Stops a second press from scheduling the dip and the load again.
        UI_GameStartMenu.UI_BtnStartGame.Get<Button>().Interactable = false;
        UI_GameStartMenu.UI_ImgTextHighLight.SetActive(true);
        Schedule(InvokeDipToBlack, DipDelay);
        Schedule(InvokeGameStart, LoadDelay);
    }

    private void InvokeDipToBlack() => UI_GameStartMenu.UI_PnlDipToBlack.SetActive(true);

    private void InvokeGameStart() => LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.MainMenu);
}
