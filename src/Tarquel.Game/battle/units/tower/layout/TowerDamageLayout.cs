/*
 * Builds the effects of a failing tower out of sprites, particles and clips. TowerLayout places
 * them: Fires and Collapse become hidden children of the tower, for TowerLook to switch, while
 * Inferno and Ruins stand in the scene by themselves and so outlast a hidden tower. Blaze and
 * Plume are the shared parts, a flickering flame and endless smoke.
 */
namespace Tarquel.Game;

/// <summary>Fire, smoke and rubble for a tower that is failing or has fallen.</summary>
public static class TowerDamageLayout
{
    private static readonly Color Fire = Theme.Elements[Element.Fire];
    private static readonly Color Smoke = Color.Hex("#3b3547b0");
    private static readonly Color Stone = Color.Hex("#a79fbd");

    public static SceneObject Fires() => new SceneObject("Fires").With(
        Blaze(0.5f).At(-1.78f, 0.3f), Blaze(0.4f).At(0.6f, 0.45f), Blaze(0.55f).At(1.8f, 0.05f));

    /// <summary>The moment of the fall: a blast that throws stones and dust along the whole wall.</summary>
    public static SceneObject Collapse()
    {
        // Gravity pulls the stones back: one thrown straight up at 800 stops rising after about
        // 0.67 seconds, half its life.
        var stones = new Particles
        {
            Count = 36,
            Life = 1.3f,
            Area = new Vector2(640, 80),
            Spread = 80,
            Speed = (350, 800),
            Gravity = new Vector2(0, -1200),
            Size = (46, 34),
            Spin = 360,
        };
        var dust = new Particles { Count = 20, Life = 1.6f, Area = new Vector2(680, 120), Spread = 120, Speed = (40, 170), Size = (120, 260) };
        // The clip covers the flash and the blast, which is gone by 0.7 seconds; stones and dust
        // live longer than the clip's 0.8.
        return new SceneObject("Collapse")
            .With(Fx.Emit("smoke", Stone.WithAlpha(0.7f), dust), Fx.Emit("pebble", Stone, stones))
            .With(Fx.Sprite("fx/spell/fire-blast").As(out SceneObject blast))
            .Animated(collapse => new Clip(0.8f).Flash(collapse, Fire, 760).Bloom(blast, 0, 0.7f, 1.5f));
    }

    /// <summary>Blast after blast, for the fall in the prologue.</summary>
    public static SceneObject Inferno()
    {
        // The blasts have a limited duration, but the flames and smoke below go on for as long as
        // the object is active.
        var blasts = new Particles
        {
            Sprite = Art.Get("fx/spell/fire-blast"),
            Order = DrawOrder.Effects,
            Count = 5,
            Duration = 3.2f,
            Life = 0.6f,
            Area = new Vector2(640, 200),
            Speed = (10, 60),
            Size = (90, 280),
            Spin = 90,
        };
        return new SceneObject("Obj_TowerDestroyParticle").With(
            new SceneObject().With(blasts),
            Bursts.Rising("flame", Fire, 700, 30, float.PositiveInfinity),
            Plume(width: 660, count: 16, size: 220));
    }

    /// <summary>
    /// Uses the same picture as the fallen state in TowerLook, so the keep looks alike in both. The
    /// second heap is the first one mirrored by a negative width.
    /// </summary>
    public static SceneObject Ruins() => Fx.Sprite("tower/keep-fallen", DrawOrder.Tower).Named("Obj_TowerRuins").With(
        Fx.Sprite("tower/rubble", DrawOrder.Tower + 1).At(-2.2f, 0.45f),
        Fx.Sprite("tower/rubble", DrawOrder.Tower + 1).At(2.2f, 0.4f).Scaled(-1, 1),
        Plume(width: 420, count: 8, size: 150).At(0, 0.6f));

    /// <summary>
    /// The size is also the length of the loop in seconds, so the fires of 0.5, 0.4 and 0.55
    /// flicker out of step. A flame of 0.4 stretches to 0.5 at 0.2 seconds and is back at 0.4 when
    /// the loop restarts, so there is no jump.
    /// </summary>
    private static SceneObject Blaze(float size) => new SceneObject().With(
        Plume(width: 24, count: 5, size: 90).At(0, 0.35f),
        Fx.Glow(Fire.WithAlpha(0.6f), 150, DrawOrder.Tower + 4).At(0, 0.2f),
        Fx.Sprite("fx/spell/flame", DrawOrder.Tower + 5).Scaled(size).Animated(
            flame => new Clip(size).Looping().ScaleY(flame, (0, size), (size / 2, size * 1.25f), (size, size))));

    /// <summary>
    /// Drawn above the side turrets, which are at the tower's order plus 3, and below the flames at
    /// plus 5.
    /// </summary>
    private static SceneObject Plume(float width, int count, float size) => Fx.Emit("smoke", Smoke, new Particles
    {
        Count = count,
        Duration = float.PositiveInfinity,
        Life = 1.6f,
        Area = new Vector2(width, 10),
        Spread = 24,
        Speed = (70, 130),
        Size = (size / 3, size),
        Spin = 40,
    }, DrawOrder.Tower + 4);
}
