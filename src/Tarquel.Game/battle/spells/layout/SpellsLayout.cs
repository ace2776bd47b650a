namespace Tarquel.Game;

public static class SpellsLayout
{
    public static void Build(BattleScene scene) => Pending.Body();
}
