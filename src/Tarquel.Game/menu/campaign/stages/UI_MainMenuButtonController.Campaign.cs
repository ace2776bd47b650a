namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    public void BtnDefend() => Pending.Body();

    public void ShowListOfEnemies(int currentDayForShowStory) => Pending.Body();

    public void BtnLastDay() => Pending.Body();
}
