namespace Tarquel.Game;

public static class MenuInfoLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
