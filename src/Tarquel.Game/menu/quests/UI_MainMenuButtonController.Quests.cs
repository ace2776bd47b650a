namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnQuest() => Pending.Body();

    public void BtnOpenChest() => Pending.Body();
}
