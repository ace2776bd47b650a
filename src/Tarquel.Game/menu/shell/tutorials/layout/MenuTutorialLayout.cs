namespace Tarquel.Game;

public static class MenuTutorialLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
