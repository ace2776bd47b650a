namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController : UI_MainMenuBase
{
    private GameLevel gameLevel => UI_MainMenu.gameLevel;

    public void ExitGame() => Runtime.Quit();

    public void Cancel() => UI_MainMenu.UI_pnlExitGame.SetActive(false);

    public void BtnOKInventoryAlmostFull() => Pending.Body();

    public void BtnGotoInventory() => Pending.Body();
}
