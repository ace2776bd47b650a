namespace Tarquel.Game;

/// <summary>The layers that hits and abilities share.</summary>
public static class Bursts
{
    private static readonly string[] Motes = ["flame", "flake", "leaf", "pebble", "star", "spark"];

    /// <summary>The shape of an element's particles.</summary>
    public static string Mote(int element) => Motes[element];

    /// <summary>An element's particles, thrown once about as far as the reach in pixels.</summary>
    public static SceneObject Scatter(int element, int count, float reach, float delay = 0) =>
        Fx.Emit(Mote(element), Theme.Elements[element], new Particles
        {
            Count = count,
            Delay = delay,
            Life = 0.42f,
            Speed = (reach * 1.2f, reach * 2.6f),
            Size = (18 + reach / 10, 6),
            Spin = 300,
        });

    /// <summary>Particles that drift up from a strip, for a time or for ever.</summary>
    public static SceneObject Rising(string shape, Color color, float width, int count, float duration, int order = DrawOrder.Effects) =>
        Fx.Emit(shape, color, new Particles
        {
            Count = count,
            Duration = duration,
            Life = 0.6f,
            Area = new Vector2(width, 30),
            Spread = 16,
            Speed = (90, 190),
            Size = (26, 10),
        }, order);

    /// <summary>Adds a flash and a widening ring, as wide as that in pixels, to the parent and to its clip.</summary>
    public static Clip Flash(this Clip clip, SceneObject parent, Color color, float width, float at = 0)
    {
        parent.With(Fx.Glow(color, width * 1.2f).As(out SceneObject glow), Fx.Shape("shockwave", color, width).As(out SceneObject ring));
        return clip
            .Show(glow, at, at + 0.3f).Alpha(glow, (at, 0.45f), (at + 0.3f, 0))
            .Show(ring, at, at + 0.36f).ForTheEye(t => Widen(ring, t), (at, 0), (at + 0.36f, 1));
    }

    /// <summary>The picture springs to its size, swells a little and fades by the end.</summary>
    public static Clip Bloom(this Clip clip, SceneObject picture, float start, float end, float size = 1) => clip
        .Show(picture, start, end)
        .Scale(picture, (start, size * 0.35f), (start + 0.1f, size), (end, size * 1.1f))
        .Alpha(picture, (Maths.Lerp(start, end, 0.5f), 1), (end, 0));

    private static void Widen(SceneObject ring, float t)
    {
        float size = 1 - 0.75f * (1 - t) * (1 - t);
        (ring.LocalScale, ring.Alpha) = (new Vector3(size, size, 1), 1 - t * t);
    }
}
