namespace Tarquel.Game;

public static class StageListLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
