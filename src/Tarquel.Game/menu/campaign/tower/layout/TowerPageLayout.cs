namespace Tarquel.Game;

public static class TowerPageLayout
{
    public static SceneObject Build(MenuScene scene) => Kit.Group();
}
