namespace Tarquel.Game;

public static class HeroesLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
