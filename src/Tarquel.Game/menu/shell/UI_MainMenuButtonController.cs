namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController : UI_MainMenuBase
{
    private GameLevel gameLevel => UI_MainMenu.gameLevel;

    public void BtnOKInventoryAlmostFull() => Pending.Body();

    public void BtnGotoInventory() => Pending.Body();
}
