/*
 * Runs the account part of the settings: connection state, sign-in and sign-out, and cloud saves.
 * The save service does the saving and reports back through two events, one carrying a status text
 * and one announcing a restored cloud copy. Both are hooked in OnCreate and released in OnDestroy,
 * so the service must exist when this component is created.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuSetting
{
    public SceneObject UI_PnlGameServicesAccount = null!;
    public Label UI_txtConnectionStatus = null!;
    public Label UI_txtAccountEmail = null!;
    public SceneObject UI_BtnSignIn = null!;
    public SceneObject UI_BtnSignOut = null!;
    public Label UI_txtcloudSaveDebug = null!;

    private Services_SavedGame _saves = null!;

    public void BtnShowGameServicesAccountPanel()
    {
        // The status is compared in its untranslated form; ShowConnection translates it just for
        // display.
        ShowConnection(Strings.connectionStatus == Strings.Connected);
        UI_txtAccountEmail.Text = LangManager.Translate(Strings.gameServicesUserEmail);
        UI_txtcloudSaveDebug.Text = "";
        UI_PnlGameServicesAccount.SetActive(true);
    }

    public void HideGameServicesAccountPanel() => UI_PnlGameServicesAccount.SetActive(false);

    /// <summary>Signing in is part of start-up, so it goes by way of the title screen.</summary>
    public void BtnSignIn() => LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Start);

    public void BtnSignOut()
    {
        _saves.Services_Login.SignOut();
        // Shown as disconnected straight away, without reading the status back.
        ShowConnection(connected: false);
        UI_MainMenu.ShowRestartNotice();
    }

    public void SyncronGameServicesCloud()
    {
        if (Outside.Services.Account.IsSignedIn)
            _saves.CheckCloudData();
        else
            ShowCloudStatus(Strings.Menu(MenuText.SignInFirst));
    }

    /// <summary>Saves at once, and uploads too if the last check allowed it.</summary>
    public void CommitSyncronToCloud()
    {
        ShowCloudStatus(Strings.Status(StatusText.SaveLocalData));
        _saves.CommitSyncronToCloud();
    }

    protected override void OnCreate()
    {
        _saves = Services_SavedGame.Current;
        _saves.CloudStatusChanged += ShowCloudStatus;
        _saves.CloudCopyRestored += ShowRestoredRecord;
    }

    /// <summary>
    /// Removes the same methods that OnCreate added. A handler left behind would keep this
    /// component reachable and have it called after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        _saves.CloudStatusChanged -= ShowCloudStatus;
        _saves.CloudCopyRestored -= ShowRestoredRecord;
    }

    private void ShowCloudStatus(string text) => UI_txtcloudSaveDebug.Text = text;

    private void ShowRestoredRecord()
    {
        // The switches are set from the record's flags first, which also brings the stored
        // settings and the audio into line; then the rest of the menu is redrawn.
        CheckSetting();
        UI_MainMenu.ShowWholeRecord();
    }

    private void ShowConnection(bool connected)
    {
        UI_txtConnectionStatus.Text = LangManager.Translate(connected ? Strings.Connected : Strings.Disconnected);
        UI_txtConnectionStatus.Color = connected ? Color.White : Theme.Danger;
        UI_BtnSignIn.SetActive(!connected);
        UI_BtnSignOut.SetActive(connected);
    }
}
