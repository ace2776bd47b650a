namespace Tarquel.Game;

public static class TowerLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
