namespace Tarquel.Engine;

public static class Maths
{
    public const float DegreesPerRadian = 57.29578f;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Steps towards the target and lands on it exactly.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= maxDistance ? to : from + (to - from) / distance * maxDistance;
    }

    public static float MoveTowards(float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.Sign(to - from) * maxDistance;

    /// <summary>The rotation, in degrees, that turns an object's up direction from one point towards another.</summary>
    public static float AimAngle(Vector3 from, Vector3 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * DegreesPerRadian - 90;

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    /// <summary>Counts of things a player owns stop at the largest whole number rather than turning negative.</summary>
    public static int CappedSum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int CappedProduct(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);
}
