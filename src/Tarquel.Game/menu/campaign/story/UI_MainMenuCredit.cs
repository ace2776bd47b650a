/*
 * Shows and hides the credits panel, which must be assigned to UI_Credit beforehand.
 */
namespace Tarquel.Game;

public sealed class UI_MainMenuCredit : UI_MainMenuBase
{
    public SceneObject UI_Credit = null!;

    public void BtnOpenPanelCredit() => UI_Credit.SetActive(true);

    public void BtnClosePanelCredit() => UI_Credit.SetActive(false);
}
