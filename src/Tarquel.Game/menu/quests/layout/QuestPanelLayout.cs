namespace Tarquel.Game;

public static class QuestPanelLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
