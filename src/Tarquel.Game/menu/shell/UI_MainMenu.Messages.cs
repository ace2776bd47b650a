namespace Tarquel.Game;

public static class MessagePanelChild
{
    public const int Text = 1;
}

public sealed partial class UI_MainMenu
{
    public Label UI_txtExitGame = null!;
    public SceneObject UI_BtnCancelExitGame = null!;

    /// <param name="menuText">A <see cref="MenuText"/>.</param>
    public void ShowMessage(int menuText) => ShowMessage(Strings.Menu(menuText));

    public void ShowMessage(string text)
    {
        // Hiding it first gives a second message its full time on screen.
        UI_PnlTxtValidation.SetActive(false);
        UI_PnlTxtValidation.Child(MessagePanelChild.Text).Get<Label>().Text = text;
        UI_PnlTxtValidation.SetActive(true);
    }

    public void CloseMessage() => UI_PnlTxtValidation.SetActive(false);

    /// <summary>Opens an address with the system's handler, and says so here when nothing on the system could.</summary>
    public void OpenLink(string address, Action? opened = null) => Outside.Services.Links.Open(address, isOpen =>
    {
        if (isOpen)
            opened?.Invoke();
        else if (!IsDestroyed)
            ShowMessage(LangManager.Translate("The page could not be opened."));
    });

    /// <summary>Redraws the header and its copies on other panels.</summary>
    public void RefreshResources()
    {
        UpdateMainMenuUI();
        UpdateTxtResourcesOnUpgradePanel();
    }

    /// <summary>The quit prompt, turned into a request to restart that only quitting closes.</summary>
    public void ShowRestartNotice()
    {
        UI_txtExitGame.Text = Strings.Menu(MenuText.PleaseRestart);
        UI_BtnCancelExitGame.Get<Button>().Interactable = false;
        UI_BtnCancelExitGame.Get<Image>().Sprite = Kit.ButtonSprite(Tone.Greyed);
        UI_BtnCancelExitGame.Child(0).Get<Label>().Color = Theme.Quiet;
        UI_pnlExitGame.Get<AndroidBackButtonSystemClient>().Enabled = false;
        UI_pnlExitGame.SetActive(true);
    }

    public void RestoreQuitPrompt() => UI_txtExitGame.Text = LangManager.Translate(UI_txtExitGame.Caption!);

    public void BtnShowQuitPrompt() => UI_pnlExitGame.SetActive(true);
}
