/*
 * Builds the scene objects for three skills of the hero Ziziv, each joining a Skill component to
 * pictures and a timed clip. Every call returns a new object tree, and the factories share only
 * the tint. Blinding Light leaves its assembly to the common Blast helper, while Light Curse
 * gathers three lanes into one clip.
 */
using static Tarquel.Game.AbilityLayout;
using static Tarquel.Game.PlayerSkills.SkillEffects;

namespace Tarquel.Game;

public static class LightAbilityLayout
{
    private static readonly Color Light = Theme.Elements[Element.Light];

    public static SceneObject HolyBlessing() => new SceneObject("HolyBlessing").At(0, -1.9f)
        .With(Skill(HeroId.Ziziv, AbilityEffect.HolyBlessing))
        .With(
            Fx.Glow(Light, 260).As(out SceneObject glow),
            Picture("holy-blessing").As(out SceneObject wings),
            Bursts.Rising("plus", Theme.Go, 640, 12, duration: 0.4f).At(0, -1))
        .Animated(_ => new Clip(1).Alpha(glow, (0, 0.5f), (0.6f, 0)).Bloom(wings, 0, 1, 0.7f).Y(wings, (0, 0), (1, 0.4f)));

    public static SceneObject BlindingLight() =>
        Blast("blinding-light", 0.95f, Skill(HeroId.Ziziv, AbilityEffect.BlindingLight, SLOW), spin: 45);

    /// <summary>A row of pillars strikes across the road.</summary>
    public static SceneObject LightCurse()
    {
        var area = Box(5.2f, 2.8f);
        // One box serves the three pillars, so the strike at 0.12 s does not follow their stagger.
        var clip = new Clip(0.9f).Strike(area, at: 0.12f);
        var curse = new SceneObject("LightCurse").At(0, 2).With(Skill(HeroId.Ziziv, AbilityEffect.LightCurse)).With(area);
        foreach (int lane in Enumerable.Range(-1, 3))
        {
            // Lanes -1, 0 and 1 start at 0.08, 0 and 0.08 s, so the middle pillar leads and the
            // outer two follow together.
            float start = 0.08f * Math.Abs(lane);
            var spot = new SceneObject().At(lane * 1.7f, -1.2f)
                .With(Picture("light-curse").As(out SceneObject pillar), Bursts.Scatter(Element.Light, 6, 100, start));
            curse.With(spot);
            // Times are offset by the lane's start. The outer pillars finish at 0.08 + 0.7 = 0.78
            // s, which must stay within the clip's 0.9 s.
            clip.Flash(spot, Theme.Trim, 160, start)
                .Show(pillar, start)
                .ScaleX(pillar, (start, 0.1f), (start + 0.12f, 1), (start + 0.7f, 0.5f))
                .Alpha(pillar, (start + 0.2f, 0.7f), (start + 0.7f, 0));
        }

        // The animator is attached last because the loop above is what fills the clip.
        return curse.With(new Animator(clip.HideAtEnd(curse)));
    }
}
