namespace Tarquel.Game;

public static class EnemiesLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
