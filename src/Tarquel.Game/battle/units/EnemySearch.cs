using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Looks for enemies in a circle. Each searcher keeps its own, so that searching every frame allocates nothing.</summary>
public sealed class EnemySearch
{
    private readonly List<SceneObject> _found = [];

    /// <summary>The last enemy in the circle, whatever its state.</summary>
    public SceneObject? Last(Vector3 centre, float radius)
    {
        Physics.OverlapCircle(centre.XY(), radius, _found, Tags.Enemy);
        return _found.Count > 0 ? _found[^1] : null;
    }

    /// <summary>Whether there is an enemy in the circle, whatever its state.</summary>
    public static bool Any(Vector3 centre, float radius) => Physics.AnyInCircle(centre.XY(), radius, Tags.Enemy);

    /// <summary>The nearest enemy in the circle; of two equally near, the one found first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SceneObject? Closest(Vector3 centre, float radius, bool targetableOnly)
    {
        Physics.OverlapCircle(centre.XY(), radius, _found, Tags.Enemy);
        SceneObject? closest = null;
        float least = float.MaxValue;
        foreach (var found in _found)
        {
            // Only an enemy nearer than the nearest so far is asked whether it may be aimed at.
            float distance = Vector2.DistanceSquared(found.Position.XY(), centre.XY());
            if (distance < least && !(targetableOnly && found.Get<Enemy>().isCantBeTargeted))
                (closest, least) = (found, distance);
        }

        return closest;
    }
}
