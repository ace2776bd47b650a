namespace Tarquel.Game;

public static class RewardsLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
