namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnPnlSkill() => Pending.Body();
}
