namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnHunting() => Pending.Body();
}
