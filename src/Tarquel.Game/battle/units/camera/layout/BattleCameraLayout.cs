namespace Tarquel.Game;

public static class BattleCameraLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
