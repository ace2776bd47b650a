namespace Tarquel.Game;

public static class BattleInterfaceLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
