namespace Tarquel.Game;

public sealed class UI_EnemyPanelInfo : Behaviour
{
    public int enemyID;
    public int panelID;
    public int typesID;

    public void BtnShowEnemyInfoPanel() => Pending.Body();

    public void BtnHideAllInfoPanel() => Pending.Body();
}
