namespace Tarquel.Game;

public static class SpellPageLayout
{
    public static SceneObject Build(MenuScene scene) => Kit.Group();
}
