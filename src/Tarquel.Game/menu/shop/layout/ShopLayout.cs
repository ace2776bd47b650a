namespace Tarquel.Game;

public static class ShopLayout
{
    public static void Build(MenuScene scene) => Pending.Body();
}
