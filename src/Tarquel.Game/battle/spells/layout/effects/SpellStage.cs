namespace Tarquel.Game;

/// <summary>
/// A spell's effect while it is layered: pictures, light and particles on one timeline, and the area that strikes. The effect's own
/// object stays at the origin. Times are seconds from the cast; places and widths are world units.
/// </summary>
public sealed partial class SpellStage
{
    /// <summary>A buff's aura runs until its routine takes it away.</summary>
    private const float AuraSeconds = 600;

    private readonly SceneObject _root;
    private readonly Clip _clip;
    private readonly SpellRow _row;
    private int _layers;

    private SpellStage(int spell)
    {
        var staging = SpellStaging.Of(spell);
        _row = GameData.Spell(spell);
        End = _row.BuffSeconds > 0 ? AuraSeconds : staging.Seconds;
        Color = Theme.Elements[staging.Tint];
        _clip = new Clip(End);
        _root = new SceneObject(_row.Name).Hidden().With(new PlayerSkills
        {
            skillID = spell,
            skillElementID = staging.Tint,
            heroID = staging.Tint,
            skillEffects = _row.Status,
            effectDuration = _row.StatusSeconds,
            effectAmountInPercent = _row.SlowTo,
        });
    }

    /// <summary>When the effect is taken away.</summary>
    public float End { get; }

    /// <summary>The colour that the following layers take; at first that of the spell's element.</summary>
    public Color Color { get; set; }

    /// <summary>The colour at its brightest. Fire turns yellow, where white would make it pink.</summary>
    public Color Pale => Color == Theme.Elements[Element.Fire] ? Color.Hex("#ffd75e") : Color.Lerp(Color, Color.White, 0.7f);

    public static Template Template(int spell, Action<SpellStage> layer) => new(() =>
    {
        var stage = new SpellStage(spell);
        layer(stage);
        return stage._root.With(new Animator(stage._clip));
    });

    /// <summary>A set piece of fx/spell. Like every layer above the ground, it lies in front of those added before it.</summary>
    public Actor Piece(string art, float scale = 1) => Add(Fx.Sprite($"fx/spell/{art}").Scaled(scale));

    /// <summary>A shape of fx/basic in the pale colour.</summary>
    public Actor Shape(string shape, float width) => Add(Fx.Shape(shape, Pale, Pixels(width)));

    public Actor Glow(float width) => Add(Fx.Glow(Color.WithAlpha(0.6f), Pixels(width)));

    /// <summary>A shape of fx/basic beneath the enemies' feet.</summary>
    public Actor Ground(string shape, float width, Color color) => Add(Fx.Shape(shape, color, Pixels(width), DrawOrder.GroundEffects));

    public void Flash(float time, float x, float y, float width) =>
        Add(Fx.Glow(Pale, Pixels(width))).At(x, y).Faded(0.7f).During(time, time + 0.3f).Grows((time, 0.5f), (time + 0.2f, 1));

    public void Ripple(float time, float x, float y, float width) =>
        Shape("shockwave", width).At(x, y).Faded(0.55f).During(time, time + 0.5f).Grows((time - 0.2f, 0), (time + 0.5f, 1));

    /// <summary>Particles thrown every way at once, as far as the radius.</summary>
    public void Burst(string shape, float time, float x, float y, float radius, int count = 18) => Emit(shape, x, y, new Particles
    {
        Delay = time,
        Count = count,
        Life = 0.6f,
        Area = new Vector2(Pixels(radius) * 0.7f),
        Speed = (Pixels(radius), Pixels(radius) * 1.9f),
        Size = (28 + radius * 8, 16),
        Spin = 200,
    });

    /// <summary>A flash, a ripple and flying debris.</summary>
    public void Impact(string debris, float time, float x, float y, float radius)
    {
        Flash(time, x, y, radius * 2.2f);
        Ripple(time, x, y, radius * 2);
        Burst(debris, time, x, y, radius, 8 + (int)(radius * 8));
    }

    /// <summary>Particles that keep coming all over an area and drift at a velocity.</summary>
    public void Drift(string shape, float from, float to, Rect area, Vector2 velocity, int count = 30, float size = 40)
    {
        const float life = 0.8f;
        float speed = Pixels(velocity.Length());
        var source = (area.Min + area.Max - velocity * life) / 2;
        Emit(shape, source.X, source.Y, new Particles
        {
            Delay = from,
            Duration = to - from - life,
            Count = count,
            Life = life,
            Area = (area.Max - area.Min) * Screen.PixelsPerUnit,
            Direction = MathF.Atan2(velocity.Y, velocity.X) * Maths.DegreesPerRadian,
            Spread = 14,
            Speed = (speed * 0.7f, speed * 1.3f),
            Size = (size, size * 0.6f),
            FacesTravel = shape != "plus",
        });
    }

    /// <summary>Jolts the camera.</summary>
    public void Quake(float time)
    {
        var shaker = _root.Find<CameraShakeForAnimationControl>()
            ?? _root.Add(new CameraShakeForAnimationControl { intensity = [0.05f], shakes = [12], speed = [4] });
        _clip.At(time, shaker.CameraShake0);
    }

    private static float Pixels(float units) => units * Screen.PixelsPerUnit;

    private void Emit(string shape, float x, float y, Particles particles)
    {
        particles.EndColor = Color;
        Add(Fx.Emit(shape, Pale, particles)).At(x, y);
    }

    private Actor Add(SceneObject picture)
    {
        const float depthStep = 0.001f;
        var actor = new Actor(_clip, picture.At(0, 0, -depthStep * _layers++));
        _root.With(actor.Object);
        return actor;
    }
}
