using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// A burst or a stream of small pictures that starts each time its object is shown. Each particle is a pure function of its
/// number and the time, so particles cost nothing until they are drawn. Lengths are canvas pixels around the object, y up.
/// </summary>
public sealed class Particles : Graphic
{
    private double _startedAt;
    private uint _seed;

    public Sprite? Sprite { get; set; }

    /// <summary>The particles of a burst, or those alive at once in a stream.</summary>
    public int Count { get; set; } = 12;

    /// <summary>How long particles keep coming: 0 for one burst, infinity for an endless stream.</summary>
    public float Duration { get; set; }

    public float Delay { get; set; }

    public float Life { get; set; } = 0.6f;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Speed { get; set; } = (60, 200);

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The full angle of the fan around the direction.</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Gravity { get; set; }

    /// <summary>A particle's width at birth and at its end.</summary>
    public (float Start, float End) Size { get; set; } = (24, 6);

    /// <summary>The most that a particle turns in a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>The picture's top points the way the particle was thrown.</summary>
    public bool FacesTravel { get; set; }

    public Color? EndColor { get; set; }

    internal override Rendition? Picture => Sprite?.Still;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void OnEnable() => (_startedAt, _seed) = (AnimationTime, NextSeed());

    /// <summary>Takes the seeds of bursts that would have started, for a run that nothing draws and that leaves them hidden.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawSeeds(int bursts)
    {
        for (int i = 0; i < bursts; i++)
            NextSeed();
    }

    private static uint NextSeed() => (uint)Rng.Cosmetic.Range(0, int.MaxValue);

    protected internal override void Draw(Painter painter)
    {
        float elapsed = (float)(AnimationTime - _startedAt) - Delay;
        if (Sprite == null || elapsed < 0 || elapsed > Duration + Life)
            return;
        var origin = painter.Transform;
        float gap = Duration > 0 ? Life / Count : 0;
        int newest = gap > 0 ? (int)(MathF.Min(elapsed, Duration) / gap) : Count - 1;
        for (int number = Math.Max(0, newest - Count + 1); number <= newest; number++)
        {
            float age = elapsed - number * gap;
            if (age >= Life)
                continue;
            float t = age / Life;
            painter.Transform = Pose(number, age, Sprite.Size.X) * origin;
            var color = Color.Lerp(Color, EndColor ?? Color, t);
            painter.DrawSprite(Sprite, color.WithAlpha(color.A * MathF.Min(Maths.Clamp01(t * 10 + 0.3f), Maths.Clamp01((1 - t) * 2.5f))));
        }
    }

    private Matrix3x2 Pose(int number, float age, float pictureWidth)
    {
        float angle = (Direction + Spread * (Chance(number, 0) - 0.5f)) / Maths.DegreesPerRadian;
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Maths.Lerp(Speed.Min, Speed.Max, Chance(number, 1));
        var place = Area * new Vector2(Chance(number, 2) - 0.5f, Chance(number, 3) - 0.5f) + velocity * age + Gravity * (age * age / 2);
        float size = Maths.Lerp(Size.Start, Size.End, age / Life) * (0.7f + 0.6f * Chance(number, 4));
        float turn = FacesTravel ? MathF.PI / 2 - angle : (Chance(number, 5) * 2 - 1) * Spin * (age + 1) / Maths.DegreesPerRadian;
        return Matrix3x2.CreateScale(size / pictureWidth) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place.X, -place.Y);
    }

    private float Chance(int number, int trait) => Rng.Mix(((ulong)_seed << 32) + (ulong)(number * 8 + trait)) / (float)uint.MaxValue;
}
