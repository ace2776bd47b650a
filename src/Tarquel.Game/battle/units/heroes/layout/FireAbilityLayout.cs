/*
 * Builds the pool templates of the fire hero's abilities. FallingStar is timed around its landing,
 * Combustion and FlameBurst are plain blasts, and Ifrit is a spirit that carries a power effect.
 * PowerUp and IfritFlame share OnHero, whose origin is a hero's position, since HeroBuffEffects
 * shows them there. AbilityLayout's table hands these methods to the pools.
 */
using static Tarquel.Game.AbilityLayout;
using static Tarquel.Game.PlayerSkills.SkillEffects;

namespace Tarquel.Game;

public static class FireAbilityLayout
{
    /// <summary>
    /// Goes into the skill's effectDuration, so it is the length of the power effect and not of the
    /// spirit's picture, which is gone after 1.6 seconds.
    /// </summary>
    private const float IfritPowerSeconds = 5;

    private static readonly Color Fire = Theme.Elements[Element.Fire];

    public static SceneObject FallingStar()
    {
        // The star's flight ends at this time, and the flash, burst, crack, debris and strike all
        // start from it. Change it here and they stay together.
        const float landing = 0.35f;
        var area = Circle(1.1f);
        // The crater is placed at this same X, so the pictures and the striking area stay on one
        // spot.
        area.Offset = new Vector2(-0.5f, 0);

        // The cast spreads stars from -1.5 to 2.5; falling to the left centres them on the road.
        var crater = new SceneObject().At(area.Offset.X, 0).With(
            Fx.Shape("crack", Theme.Outline, 220, DrawOrder.GroundEffects).As(out SceneObject crack),
            Picture("flame-burst").As(out SceneObject burst),
            Bursts.Scatter(Element.Fire, 14, 150, landing),
            Picture("falling-star").As(out SceneObject star));
        // The star falls from upper right to just above the crater in 0.35 seconds. The area then
        // strikes from 0.35 to 0.51, so enemies are not hit while the star is still in the air.
        return new SceneObject("FallingStar").At(0, 2.2f).With(Skill(HeroId.Rozur, AbilityEffect.FallingStar)).With(area).With(crater)
            .Animated(_ => new Clip(1)
                .Show(star, 0, landing).Move(star, 0, landing, new Vector2(2.3f, 4.2f), new Vector2(0.25f, 0.5f))
                .Flash(crater, Fire, 280, landing)
                .Bloom(burst, landing, 0.8f, 1.25f)
                .Show(crack, landing).Alpha(crack, (0.6f, 0.6f), (1, 0))
                .Strike(area, landing));
    }

    public static SceneObject Combustion() => Blast("combustion", 0.8f, Skill(HeroId.Rozur, AbilityEffect.Combustion));

    /// <summary>Comes with every hit, so it is short and lets the enemies show through.</summary>
    public static SceneObject FlameBurst() =>
        Blast("flame-burst", 0.6f, Skill(HeroId.Rozur, AbilityEffect.FlameBurst), spin: 60, seconds: 0.42f).Faded(0.6f);

    public static SceneObject PowerUp() => OnHero(Picture("power-up"), rise: 0.5f);

    /// <summary>
    /// Drawn below the hero's hand and staff, whose lowest layer is Heroes - 3.
    /// </summary>
    public static SceneObject IfritFlame() => OnHero(Picture("flame", DrawOrder.Heroes - 4), rise: 0, size: 1.5f);

    public static SceneObject Ifrit()
    {
        var skill = Skill(HeroId.Rozur, AbilityEffect.Ifrit, POWER);
        // Skill has no parameter for the duration, so it is set before the skill is attached.
        skill.effectDuration = IfritPowerSeconds;
        return new SceneObject("Ifrit").At(0, -1).With(skill)
            .With(Picture("ifrit").As(out SceneObject spirit), Bursts.Rising("flame", Fire, 240, 12, duration: 1).At(0, -0.9f))
            .Animated(ifrit => new Clip(1.6f)
                .Flash(ifrit, Fire, 380, at: 0.25f)
                .Y(spirit, (0, -0.9f), (0.35f, 0), (1.6f, 0.25f))
                .Scale(spirit, (0, 0.3f), (0.3f, 1.05f), (0.45f, 1))
                .Alpha(spirit, (0, 0), (0.2f, 1), (1.15f, 1), (1.6f, 0))
                .HideAtEnd(ifrit));
    }

    /// <summary>
    /// Starts at the feet, below the hero's position. With a rise of 0.5 the picture climbs from
    /// -0.44 to 0.06 in 1.1 seconds; with 0 it stays at the feet.
    /// </summary>
    private static SceneObject OnHero(SceneObject picture, float rise, float size = 1) => new SceneObject()
        .With(picture, Bursts.Rising("flame", Fire, 100, 7, duration: 0.5f).At(0, HeroStandLayout.Feet))
        .Animated(effect => new Clip(1.1f)
            .Flash(effect, Fire, 170)
            .Bloom(picture, 0, 1.1f, size)
            .Y(picture, (0, HeroStandLayout.Feet), (1.1f, HeroStandLayout.Feet + rise))
            .HideAtEnd(effect));
}
