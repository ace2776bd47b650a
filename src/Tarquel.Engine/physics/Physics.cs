namespace Tarquel.Engine;

/// <summary>Questions about the colliders as they stand now. Answers come in the order in which the colliders were enabled.</summary>
public static class Physics
{
    private const float LongestRay = 1000;

    /// <summary>Fills the list, which the caller keeps so that a per-frame search allocates nothing.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, List<SceneObject> results) => Query(Shape.Circle(centre, radius), results);

    public static List<SceneObject> OverlapCircle(Vector2 centre, float radius) => Query(Shape.Circle(centre, radius), []);

    /// <summary>As <see cref="OverlapCircle(Vector2, float, List{SceneObject})"/>, keeping only the objects with that tag.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, List<SceneObject> results, string tag) =>
        Runtime.Current.Contacts.Find(Shape.Circle(centre, radius), results, tag);

    /// <summary>Whether the circle overlaps an object with that tag.</summary>
    public static bool AnyInCircle(Vector2 centre, float radius, string tag) => Runtime.Current.Contacts.Any(Shape.Circle(centre, radius), tag);

    public static List<SceneObject> OverlapPoint(Vector2 point) => OverlapCircle(point, 0);

    /// <summary>What a ray crosses, nearest to its origin first.</summary>
    public static List<SceneObject> Raycast(Vector2 origin, Vector2 direction, float distance) => direction == Vector2.Zero
        ? OverlapPoint(origin)
        : [.. Query(Shape.Segment(origin, Vector2.Normalize(direction), MathF.Min(distance, LongestRay)), [])
            .OrderBy(o => o.Get<Collider>().WorldShape().DistanceTo(origin))];

    private static List<SceneObject> Query(Shape shape, List<SceneObject> results)
    {
        Runtime.Current.Contacts.Find(shape, results);
        return results;
    }
}
