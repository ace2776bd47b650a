using Tarquel.Game;

namespace Tarquel.Tests;

internal static class Pooled
{
    /// <summary>The copies of a pool that are out on the field.</summary>
    public static List<SceneObject> InUse(int group, int index) =>
        ObjectPooler.At(group, index).pooledObjects.FindAll(copy => copy.ActiveSelf);
}
