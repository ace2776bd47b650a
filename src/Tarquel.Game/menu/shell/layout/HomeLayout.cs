namespace Tarquel.Game;

public static class HomeLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
