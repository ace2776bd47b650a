namespace Tarquel.Game;

public static class HuntingLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
