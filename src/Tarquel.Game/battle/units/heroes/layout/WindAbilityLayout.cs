/*
 * Builds the scene objects for the wind skills: a moving blade, a projectile, an aura, a two-part
 * trap and a companion that chases enemies. Each factory returns a new tree whose clip drives the
 * look and, where there is one to time, the contact area. Callbacks on showing and hiding put back
 * what a clip leaves behind, so that an object can be shown again. The factories share only the
 * tint.
 */
using static Tarquel.Game.AbilityLayout;
using static Tarquel.Game.PlayerSkills.SkillEffects;

namespace Tarquel.Game;

public static class WindAbilityLayout
{
    private static readonly Color Wind = Theme.Elements[Element.Wind];

    /// <summary>A blade that sweeps up the middle of the road.</summary>
    public static SceneObject WindSlash()
    {
        // The parent stands at -2.2, so the blade ends its sweep at -2.2 + 7.2 = 5.
        const float travel = 7.2f;
        var area = Box(2.9f, 0.7f);
        var leaves = new Particles
        {
            Count = 12,
            Duration = 0.8f,
            Life = 0.35f,
            Area = new Vector2(300, 20),
            Direction = -90,
            Spread = 30,
            Speed = (250, 450),
            Spin = 400,
        };
        var blade = new SceneObject().With(
            Fx.Glow(Wind.WithAlpha(0.5f), 300), Picture("wind-slash").Scaled(1.35f), Fx.Emit("leaf", Wind, leaves));
        // A single track moves both the blade and the offset of the contact area. The area belongs
        // to the parent, which stays where it is, so without the second assignment the blade would
        // fly on while its hits stayed at the start.
        return new SceneObject("WindSlash").At(0, -2.2f).With(Skill(HeroId.Zedodedu, AbilityEffect.WindSlash)).With(area).With(blade)
            .Animated(_ => new Clip(1)
                .Linear(y => (blade.LocalPosition, area.Offset) = (new Vector3(0, y, 0), new Vector2(0, y)), (0, 0), (1, travel))
                .Scale(blade, (0, 0.5f), (0.15f, 1))
                .Alpha(blade, (0, 0.3f), (0.1f, 1), (0.8f, 1), (1, 0)));
    }

    /// <summary>
    /// Only the speed is fixed here. Damage, element and direction change with each shot, and
    /// Bullet.FireForHero fills them in just before it activates the object.
    /// </summary>
    public static SceneObject SplitShot() => ProjectileTemplate.Shot(
        ProjectileTemplate.Bolt("fx/spell/split-shot", Element.Wind), 0.14f, new Bullet { moveSpeed = 9 });

    /// <summary>Whirls around the hero for as long as the quick shot lasts.</summary>
    public static SceneObject QuickShot() => new SceneObject("QuickShot")
        .With(
            Fx.Glow(Wind, 190, DrawOrder.Heroes - 4),
            Picture("quick-shot", DrawOrder.Heroes - 4).Scaled(1.35f).As(out SceneObject whirl),
            Bursts.Rising("leaf", Wind, 110, 5, float.PositiveInfinity).At(0, HeroStandLayout.Feet))
        .Animated(_ => new Clip(0.6f).Looping().Spin(whirl, -360));

    /// <summary>The jaws spring their parent's first child, the vines, and soon afterwards put the whole trap away.</summary>
    public static SceneObject Snare()
    {
        // Hidden until sprung, with a clip of their own that starts from that moment and not from
        // the laying of the trap. That clip fades the stems but leaves the object active.
        var vines = new SceneObject("Vines").Hidden()
            .With(Picture("vines").At(0, -0.2f).As(out SceneObject stems), Bursts.Scatter(Element.Wind, 9, 90))
            .Animated(sprung => new Clip(0.5f)
                .Flash(sprung, Wind, 170)
                .ScaleY(stems, (0, 0.1f), (0.1f, 1.15f), (0.2f, 1))
                .Alpha(stems, (0.35f, 1), (0.5f, 0)));
        var jaws = Picture("snare", DrawOrder.GroundEffects).With(Skill(HeroId.Zedodedu, AbilityEffect.Snare)).With(Circle(0.4f));
        // The vines must be added before the jaws, which look for them as the first child. Hiding
        // the trap also deactivates the vines; otherwise a trap shown again would begin with its
        // vines already sprung.
        return new SceneObject("Snare").With(vines, jaws)
            .WhenHidden(() => vines.SetActive(false))
            .Animated(trap => new Clip(TrapSeconds)
                .Flash(trap, Wind, 150)
                .Pop(jaws, (0, 0.2f), (0.2f, 1))
                .Alpha(trap, (TrapSeconds - 0.5f, 1), (TrapSeconds, 0))
                .HideAtEnd(trap));
    }

    /// <summary>Hovers over the nearest enemy and cuts once a second.</summary>
    public static SceneObject Sylph()
    {
        // The small circle is what cuts. The radius of 8 below belongs to the chaser and does not
        // widen it.
        var area = Circle(0.5f);
        var chaser = new HeroAbilityUniqueBehaviour { uniqueAbilityID = UniqueAbility.Chaser, speed = 2.5f, slyphAttackRadius = 8 };
        var sprite = new SceneObject().With(
            Fx.Glow(Wind.WithAlpha(0.5f), 130),
            Picture("sylph").Scaled(0.7f),
            Bursts.Rising("spark", Wind, 70, 3, float.PositiveInfinity).Rotated(180));
        // Held in a variable before the rest is attached, because the callback below has to refer
        // to the finished object.
        var sylph = new SceneObject("Sylph").Hidden();
        // Each showing starts one unit above Zedodedu, not where the last chase ended. The clip
        // loops every second and strikes at 0.5 s, the lowest point of the sprite's bobbing, which
        // gives one cut a second.
        return sylph.With(chaser).With(Skill(HeroId.Zedodedu, AbilityEffect.Sylph, SLOW)).With(area)
            .With(sprite.At(-0.3f, 0), Fx.Shape("swirl", Wind, 130).As(out SceneObject gust))
            .WhenShown(() => sylph.Position = HeroStands.HeroOf(HeroId.Zedodedu).Object.Position + Vector3.UnitY)
            .Animated(_ => new Clip(1).Looping()
                .Y(sprite, (0, 0.45f), (0.5f, 0.3f), (1, 0.45f))
                .Bloom(gust, 0.45f, 0.85f).Spin(gust, -540)
                .Strike(area, at: 0.5f));
    }
}
