/*
 * Caches the clips of each body plan and turns a clip and a time into one bone's matrix and fade.
 * Pose brings the time to a fraction of the clip, and Sample blends each key array at that
 * fraction.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarquel.Engine;

/// <summary>One movement of a body plan, read from content/art/clips.</summary>
public sealed record RigClip(float Length, bool Loop, string? Next, Dictionary<string, RigClip.Keys> Bones)
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, RigClip>> Plans = new();

    /// <summary>
    /// A plan without a file is cached as an empty set.
    /// </summary>
    public static IReadOnlyDictionary<string, RigClip> OfPlan(string plan) => Plans.GetOrAdd(plan, static name =>
        Content.Exists($"art/clips/{name}.json")
            ? JsonSerializer.Deserialize<Dictionary<string, RigClip>>(Content.ReadText($"art/clips/{name}.json"), JsonSerializerOptions.Web)!
            : []);

    internal Matrix3x2 Pose(string bone, Vector2 pivot, float time, ref float alpha)
    {
        if (!Bones.TryGetValue(bone, out var keys))
            return Matrix3x2.Identity;
        // At time 5 in a clip of length 2, a loop gives 0.5 and any other clip holds at 1.
        float t = Loop ? time / Length - MathF.Floor(time / Length) : Maths.Clamp01(time / Length);
        alpha *= Sample(keys.Alpha, t, 1);
        return Matrix3x2.CreateScale(Sample(keys.ScaleX, t, 1), Sample(keys.ScaleY, t, 1), pivot)
            * Matrix3x2.CreateRotation(Sample(keys.Rotate, t, 0) / Maths.DegreesPerRadian, pivot)
            * Matrix3x2.CreateTranslation(Sample(keys.X, t, 0), Sample(keys.Y, t, 0));
    }

    private static float Sample(float[]? keys, float t, float rest)
    {
        if (keys is null or [])
            return rest;
        // With 5 keys, t = 0.3 gives place 1.2, between keys 1 and 2; at t = 1 both indices are
        // the last key.
        float place = t * (keys.Length - 1);
        int index = Math.Min((int)place, keys.Length - 1);
        return Maths.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], Maths.Smooth(place - index));
    }

    /// <summary>Values spread evenly over the clip. Degrees turn clockwise and y runs down, as in the picture.</summary>
    public sealed record Keys(float[]? Rotate, float[]? X, float[]? Y, float[]? ScaleX, float[]? ScaleY, float[]? Alpha);
}
