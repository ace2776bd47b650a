namespace Tarquel.Game;

public static class MenuStoryLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
