namespace Tarquel.Game;

public sealed partial class UI_MainMenuSetting
{
    public SceneObject UI_PnlGameServicesAccount = null!;
    public Label UI_txtConnectionStatus = null!;
    public Label UI_txtAccountEmail = null!;
    public SceneObject UI_BtnSignIn = null!;
    public SceneObject UI_BtnSignOut = null!;
    public Label UI_txtcloudSaveDebug = null!;

    public void BtnShowGameServicesAccountPanel()
    {
        ShowConnection(Strings.connectionStatus == Strings.Connected);
        UI_txtAccountEmail.Text = Strings.gameServicesUserEmail;
        UI_txtcloudSaveDebug.Text = "";
        UI_PnlGameServicesAccount.SetActive(true);
    }

    public void HideGameServicesAccountPanel() => UI_PnlGameServicesAccount.SetActive(false);

    /// <summary>Signing in is part of start-up, so it goes by way of the title screen.</summary>
    public void BtnSignIn() => LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.Start);

    public void BtnSignOut()
    {
        Services_SavedGame.Current.Services_Login.SignOut();
        ShowConnection(connected: false);
        UI_MainMenu.ShowRestartNotice();
    }

    public void SyncronGameServicesCloud()
    {
        bool signedIn = Outside.Services.Account.IsSignedIn;
        UI_txtcloudSaveDebug.Text = signedIn ? Strings.Status(StatusText.CheckingCloud) : Strings.Menu(MenuText.SignInFirst);
        if (signedIn)
            Services_SavedGame.Current.CheckCloudData();
    }

    private void ShowConnection(bool connected)
    {
        UI_txtConnectionStatus.Text = LangManager.Translate(connected ? Strings.Connected : Strings.Disconnected);
        UI_txtConnectionStatus.Color = connected ? Color.White : Theme.Danger;
        UI_BtnSignIn.SetActive(!connected);
        UI_BtnSignOut.SetActive(connected);
    }
}
