namespace Tarquel.Game;

public static class BattleTutorialLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
