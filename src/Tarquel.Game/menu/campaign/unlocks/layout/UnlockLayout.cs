namespace Tarquel.Game;

public static class UnlockLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
