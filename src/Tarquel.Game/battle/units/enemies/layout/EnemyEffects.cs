/*
 * Builds the smoke, flashes and veils around enemies, each as a scene object whose look is moved
 * by a timed clip. Effects that are drawn from a pool, such as the death puff and the bubble, hide
 * at the end of their clip so that they can be used again, while BlinkTrace destroys itself. The
 * global slow does neither: its clip ends with the clock still faintly visible, so its removal
 * must come from outside. Bubble works through its tag, by which an enemy in contact changes its
 * evasion.
 */
namespace Tarquel.Game;

/// <summary>The effects of enemies that hurt nobody.</summary>
internal static class EnemyEffects
{
    /// <summary>Made anew for each blink, and gone when it has played.</summary>
    public static readonly Template BlinkTrace = new(() => Blink(o => o.Destroy()).Named("BlinkTrace"));

    /// <summary>
    /// The bubble begins to fade 0.4 before this, at 7.6, and is hidden at 8.
    /// </summary>
    private const float BubbleSeconds = 8;
    private static readonly Color Smoke = Color.Hex("#f1ecfa");
    private static readonly Color Violet = Theme.Elements[Element.Dark];

    /// <summary>
    /// Returns the mark itself, so that it can be chained while a look is put together; enemy shots
    /// use it too.
    /// </summary>
    public static SceneObject Pulsing(this SceneObject mark, float seconds = 0.8f, float swell = 1.1f) => mark.With(new Pulse(seconds, swell));

    /// <summary>
    /// One loop is a full turn, so its end meets its start and no jump shows.
    /// </summary>
    public static SceneObject Spinning(this SceneObject mark, float secondsPerTurn) =>
        mark.Animated(o => new Clip(secondsPerTurn).Looping().Spin(o, -360));

    /// <summary>
    /// The clip lasts 0.6, a little longer than the smoke's life of 0.55, so hiding the puff cuts
    /// no particle short. The ring grows to full size as it fades, and both it and the flash are
    /// gone by half time.
    /// </summary>
    public static SceneObject DeathPuff() => new SceneObject("DeathPuff")
        .With(
            Fx.Emit("smoke", Smoke, new Particles
            {
                Count = 8,
                Life = 0.55f,
                Area = new(36, 36),
                Speed = (40, 110),
                Size = (64, 28),
                Spin = 90,
            }),
            Fx.Emit("star", Theme.Trim, new Particles
            {
                Count = 5,
                Life = 0.5f,
                Speed = (140, 240),
                Gravity = new(0, -380),
                Size = (24, 8),
                Spin = 300,
            }),
            Fx.Shape("ring", Color.White, 150).As(out var ring),
            Fx.Glow(Color.White, 160).As(out var flash))
        .Animated(o => new Clip(0.6f)
            .Scale(ring, (0, 0.3f), (0.3f, 1))
            .Alpha(ring, (0, 0.9f), (0.3f, 0))
            .Alpha(flash, (0, 0.9f), (0.18f, 0))
            .HideAtEnd(o));

    /// <summary>
    /// Smoke grows with the width of the figure: 180 pixels give 10 puffs over an area 126 wide.
    /// The division is cut to a whole number.
    /// </summary>
    public static SceneObject SummonSmoke(EnemyFigure figure) => Fx.Emit("smoke", Color.Hex("#c9b2f5"), new Particles
    {
        Count = (int)(figure.Pixels.X / 18),
        Life = 0.5f,
        Area = new(figure.Pixels.X * 0.7f, 24),
        Speed = (30, 90),
        Size = (56, 24),
        Spin = 90,
    }, DrawOrder.StatusMarks);

    /// <summary>
    /// The swirl swells to 1.9 within 0.2 and then shrinks almost to nothing. Only then is finish
    /// called, and it alone decides what becomes of the object, which is otherwise left in place.
    /// </summary>
    public static SceneObject Blink(Action<SceneObject> finish) => new SceneObject("Blink")
        .With(
            Fx.Glow(Violet, 380).As(out var glow),
            Fx.Sprite("fx/enemy/blink").As(out var swirl),
            Fx.Emit("spark", Smoke, new Particles { Count = 14, Life = 0.6f, Speed = (140, 340), Size = (32, 6), EndColor = Violet }))
        .Animated(o => new Clip(0.7f)
            .Spin(swirl, 540)
            .Scale(swirl, (0, 0.6f), (0.2f, 1.9f), (0.7f, 0.1f))
            .Alpha(glow, (0, 1), (0.7f, 0))
            .At(0.7f, () => finish(o)));

    /// <summary>A veil in which enemies are hard to hit.</summary>
    public static SceneObject Bubble(string picture) => new SceneObject("Bubble").Tagged(Tags.SummonBuble)
        .With(new CircleCollider { Radius = 0.9f, Group = ContactGroup.Passing })
        .With(Fx.Sprite(picture, DrawOrder.StatusMarks).Pulsing(1.6f, 1.05f))
        .Animated(o => new Clip(BubbleSeconds)
            .Pop(o, (0, 0.2f), (0.3f, 1))
            .Alpha(o, (BubbleSeconds - 0.4f, 1), (BubbleSeconds, 0))
            .HideAtEnd(o));

    /// <summary>A clock face that bursts over the field and then lies faintly on the ground while the heroes are slowed.</summary>
    public static SceneObject GlobalSlow() => new SceneObject("GlobalSlow").Tagged(Tags.EnemySlow)
        .With(
            new SceneObject().As(out var clock).With(Fx.Sprite("fx/status/global-slow", DrawOrder.GroundEffects).Spinning(24)),
            Fx.Shape("shockwave", Violet, 900).As(out var wave),
            Fx.Emit("chevron", Violet, new Particles
            {
                Count = 8,
                Duration = float.PositiveInfinity,
                Life = 1.6f,
                Area = new(440, 40),
                Speed = (40, 60),
                Spread = 0,
                Size = (34, 22),
            }).At(0, -2.3f).Rotated(180))
        .Animated(_ => new Clip(1.4f)
            .Scale(clock, (0, 0.4f), (0.4f, 2.3f), (1.4f, 2))
            .Alpha(clock, (0.5f, 0.9f), (1.4f, 0.28f))
            .Scale(wave, (0, 0.1f), (0.7f, 1.4f))
            .Alpha(wave, (0.2f, 1), (0.7f, 0)));
}
