/*
 * Shows and hides the mail panel, which UI_PnlMail must hold beforehand.
 */
namespace Tarquel.Game;

public sealed class UI_MainMenuMail : UI_MainMenuBase
{
    public SceneObject UI_PnlMail = null!;

    public void BtnOpenPanelMail() => UI_PnlMail.SetActive(true);

    public void BtnClosePanelMail() => UI_PnlMail.SetActive(false);
}
