namespace Tarquel.Game;

public static class ProjectilesLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
