/*
 * Builds the pool templates of the earth hero's abilities: a stunning gaze, two blockers and a
 * travelling wave. AbilityLayout lists these methods in its table and registers them with the
 * pools. Both blockers come from the shared Blocker method, which joins the figure, the rise
 * effect and the health bar to a HeroAbilityUniqueBehaviour. That component relies on the order of
 * the children and on the bar's pivot set here.
 */
using static Tarquel.Game.AbilityLayout;
using static Tarquel.Game.PlayerSkills.SkillEffects;

namespace Tarquel.Game;

public static class EarthAbilityLayout
{
    /// <summary>
    /// Becomes both hp and maxHp of the totem, which unlike the raised guardian gets no other value
    /// when it is placed.
    /// </summary>
    private const float TotemBlows = 4;
    /// <summary>
    /// In pixels, so positions derived from it are divided by Screen.PixelsPerUnit.
    /// </summary>
    private const float BarWidth = 64;

    // Archers never strike a blocker, and one held beyond the heroes' reach would keep the battle from ending.
    private const float BlockerSeconds = 30;

    private static readonly Color Earth = Theme.Elements[Element.Earth];
    private static readonly Color Gaze = Color.Hex("#a6e05a");

    public static SceneObject EyeOfMedusa()
    {
        const float radius = 1.3f, opened = 0.3f;
        // The collider's radius is in units and pictures are sized in pixels; deriving one from
        // the other keeps the drawn circle equal to the area that strikes.
        const float width = 2 * radius * Screen.PixelsPerUnit;
        var area = Circle(radius);
        // The area is on from 0.3 to 1.6 seconds, that is, from the moment the eye is open until
        // the whole picture begins to fade.
        return new SceneObject("EyeOfMedusa").With(Skill(HeroId.Vuriz, AbilityEffect.EyeOfMedusa, STUN)).With(area)
            .With(
                Fx.Shape("rune-circle", Gaze, width, DrawOrder.GroundEffects).As(out SceneObject circle),
                Picture("medusa-eye").Scaled(0.75f).At(0, 0.2f).As(out SceneObject eye),
                Bursts.Scatter(Element.Earth, 12, width / 2, opened))
            .Animated(gaze => new Clip(2)
                .Scale(circle, (0, 0.3f), (opened, 1)).Spin(circle, 60)
                .ScaleY(eye, (0, 0), (opened, 0.8f), (0.45f, 0.75f), (1.1f, 0.75f), (1.3f, 0))
                .Flash(gaze, Gaze, width, opened)
                .Alpha(gaze, (1.6f, 1), (2, 0))
                .Strike(area, opened, seconds: 1.3f));
    }

    public static SceneObject ThornTotem() => Blocker("thorn-totem", UniqueAbility.ThornyBlocker, TotemBlows);

    /// <summary>The hero sets how many blows the guardian takes.</summary>
    public static SceneObject RaiseDead() => Blocker("raise-dead", UniqueAbility.Blocker, blows: 1);

    /// <summary>Carries enemies with it, so it dies away half way up the road.</summary>
    public static SceneObject Shockwave()
    {
        var dust = new Particles
        {
            Count = 10,
            Duration = 1,
            Life = 0.4f,
            Area = new Vector2(200, 10),
            Direction = -90,
            Spread = 40,
            Speed = (150, 350),
            Size = (40, 70),
        };
        // At 4.5 units a second the clip's 1.1 seconds carry the wave about 4.95 units. No Strike
        // limits the box, so it can touch enemies during the whole flight.
        return new SceneObject("Shockwave")
            .With(new HeroAbilityUniqueBehaviour { uniqueAbilityID = UniqueAbility.Missile, speed = 4.5f })
            .With(Skill(HeroId.Vuriz, AbilityEffect.Shockwave)).With(Box(1.8f, 0.5f))
            .With(Fx.Emit("smoke", Earth.WithAlpha(0.55f), dust), Picture("shockwave").As(out SceneObject crest))
            .Animated(wave => new Clip(1.1f).Scale(crest, (0, 0.4f), (0.2f, 1)).Alpha(wave, (0.85f, 1), (1.1f, 0)).HideAtEnd(wave));
    }

    private static SceneObject Blocker(string art, int kind, float blows)
    {
        var blocker = new HeroAbilityUniqueBehaviour { uniqueAbilityID = kind, hp = blows, maxHp = blows };
        // Must stay the first child of the blocker, because HeroAbilityUniqueBehaviour finds it by
        // the index RiseEffectChild. It hides itself after half a second and is switched on again
        // when the blocker is disabled.
        var rising = new SceneObject("Rising").At(0, -0.25f).With(Bursts.Scatter(Element.Earth, 10, 90))
            .Animated(dust => new Clip(0.5f).Flash(dust, Earth, 170).HideAtEnd(dust));
        var figure = Picture(art, DrawOrder.Enemies).At(0, -0.35f).Set<SpriteRenderer>(picture => picture.SortsByHeight = true);
        // The bar's fill goes straight into the component's Obj_hpBar. The figure grows during the
        // first 0.35 seconds, stands, and sinks from 29.65 to 30; the object then hides, which
        // runs the same reset as a blocker beaten down earlier.
        return new SceneObject(art).Tagged(Tags.RiseObject).With(blocker).With(Circle(0.33f))
            .With(rising, figure, Bar(out blocker.Obj_hpBar).At(0, -0.48f))
            .Animated(risen => new Clip(BlockerSeconds)
                .ScaleX(figure, (0, 0.8f))
                .ScaleY(figure, (0, 0.05f), (0.2f, 0.9f), (0.35f, 0.8f), (BlockerSeconds - 0.35f, 0.8f), (BlockerSeconds, 0.05f))
                .HideAtEnd(risen));
    }

    /// <summary>Blue, to tell a friend's bar from an enemy's.</summary>
    private static SceneObject Bar(out SceneObject fill)
    {
        static SceneObject Strip(Color color, float width, float height, int order) =>
            new SceneObject().Sized(width, height).With(new Image { Color = color, CornerRadius = height / 2, Order = order });

        // The pivot is at the left end and the strip is moved left by half its width, so scaling X
        // empties the bar from the right while its left end stays in place.
        fill = Strip(Theme.Elements[Element.Water], BarWidth, 7, DrawOrder.Bars + 1)
            .Pivoted(0, 0.5f).At(-BarWidth / 2 / Screen.PixelsPerUnit, 0);
        // The outline is 5 pixels wider and higher than the fill, which leaves a rim of 2.5 all
        // round.
        return new SceneObject("Bar").With(Strip(Theme.Outline, BarWidth + 5, 12, DrawOrder.Bars), fill);
    }
}
