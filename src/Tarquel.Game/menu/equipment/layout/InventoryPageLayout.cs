namespace Tarquel.Game;

public static class InventoryPageLayout
{
    public static SceneObject Build(MenuScene scene) => Kit.Group();
}
