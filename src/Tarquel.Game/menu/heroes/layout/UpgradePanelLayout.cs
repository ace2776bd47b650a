namespace Tarquel.Game;

public static class UpgradePanelLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
