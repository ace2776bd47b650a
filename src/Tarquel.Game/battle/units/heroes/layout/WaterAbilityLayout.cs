/*
 * Builds the scene objects for the water skills, each as a picture, particles and a clip that
 * times them. Those meant to hit enemies also carry a Skill of the hero Vizo and a contact area,
 * and the clip or the Blast helper sets the pace. The factories are independent and share only the
 * tint.
 */
using static Tarquel.Game.AbilityLayout;
using static Tarquel.Game.PlayerSkills.SkillEffects;

namespace Tarquel.Game;

public static class WaterAbilityLayout
{
    private static readonly Color Water = Theme.Elements[Element.Water];

    public static SceneObject IceBreaker() => Blast("ice-breaker", 1.05f, Skill(HeroId.Vizo, AbilityEffect.IceBreaker, SLOW), spin: -40);

    public static SceneObject ColdSnap() => Blast("cold-snap", 0.85f, Skill(HeroId.Vizo, AbilityEffect.ColdSnap, FREEZE), spin: 50);

    /// <summary>Three tongues of ice run up the road from the tower.</summary>
    public static SceneObject IcePath()
    {
        const float foot = -2.3f, length = 6.2f, tongueLength = 4;
        var area = Box(4.6f, length);
        // Centres the box at -2.3 + 6.2 / 2 = 0.8, so that it covers the road from -2.3 to 3.9,
        // the same stretch as the ice.
        area.Offset = new Vector2(0, foot + length / 2);
        // The parent sits at the foot and the pictures half a length above it, so scaling the
        // parent's Y makes the ice grow away from the tower instead of from its middle. The
        // negative X scale mirrors the two side tongues, and 6.2 / 4 = 1.55 stretches each picture
        // to the full length.
        var ice = new SceneObject().At(0, foot).With(
            from lane in Enumerable.Range(-1, 3)
            select Picture("ice-path", DrawOrder.GroundEffects)
                .Scaled(lane == 0 ? 1.15f : -1.1f, length / tongueLength).At(lane * 1.5f, length / 2));
        var snow = new Particles { Count = 26, Duration = 1.2f, Area = new(580, 760), Speed = (20, 70), Size = (34, 10), Spin = 120 };
        // The strike runs from 0.3 to 1.6 s, and the ice begins to fade just as it ends. Change
        // these times together, or the ice will hurt when unseen or linger harmlessly.
        return new SceneObject("IcePath").With(Skill(HeroId.Vizo, AbilityEffect.IcePath, FREEZE)).With(area)
            .With(ice, Fx.Emit("flake", Color.White, snow).At(0, area.Offset.Y))
            .Animated(path => new Clip(2.2f)
                .ScaleY(ice, (0, 0.05f), (0.35f, 1))
                .Alpha(ice, (1.6f, 1), (2.2f, 0))
                .Strike(area, at: 0.3f, seconds: 1.3f)
                .HideAtEnd(path));
    }

    /// <summary>
    /// A look only, with neither a Skill nor an area. The clock has shrunk to nothing at 0.75 s,
    /// just before the clip hides the object.
    /// </summary>
    public static SceneObject TimeWarp() => new SceneObject("TimeWarp")
        .With(Picture("time-warp").As(out SceneObject clock), Bursts.Rising("streak", Water, 90, 6, duration: 0.2f))
        .Animated(warp => new Clip(0.8f)
            .Flash(warp, Water, 190)
            .Scale(clock, (0, 0.3f), (0.12f, 0.9f), (0.45f, 0.9f), (0.75f, 0))
            .Spin(clock, 400)
            .HideAtEnd(warp));

    /// <summary>
    /// The flakes rise without end and stop only when the clip hides the trap. The fade fills the
    /// last half second, so TrapSeconds must stay above 0.5 for its keys to remain in order.
    /// </summary>
    public static SceneObject FrostTrap() => new SceneObject("FrostTrap")
        .With(Skill(HeroId.Vizo, AbilityEffect.FrostTrap, FREEZE)).With(Circle(0.35f))
        .With(
            Picture("frost-trap", DrawOrder.GroundEffects).As(out SceneObject rune),
            Bursts.Rising("flake", Water, 90, 2, float.PositiveInfinity, DrawOrder.GroundEffects))
        .Animated(trap => new Clip(TrapSeconds)
            .Flash(trap, Water, 150)
            .Scale(rune, (0, 0.2f), (0.2f, 1))
            .Alpha(trap, (TrapSeconds - 0.5f, 1), (TrapSeconds, 0))
            .HideAtEnd(trap));
}
