namespace Tarquel.Game;

public static class EquipmentTabLayout
{
    public static SceneObject Build(MenuScene scene) => Kit.Group();
}
