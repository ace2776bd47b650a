namespace Tarquel.Game;

public static class StartLayout
{
    public static IEnumerable<SceneObject> Build() => [];
}
