/*
 * Builds the class panel and, for each element colour, a transformation scene. Build stores panel,
 * cards, previews and scenes in the menu, which finds cards by choice number, preview children by
 * AbilityPreviewChild and scenes by hero, so the order in which they are added matters. Each scene
 * runs on one clip, which swaps the figure partway through ChangeAnimationSprite and hides the
 * scene at the end.
 */
namespace Tarquel.Game;

/// <summary>The panel in which a class is chosen, and the scene in which the hero takes it.</summary>
public static class ClassChangeLayout
{
    /// <summary>
    /// RevealTime is shared by the clip, the particles, the ring and the burst, so that they stay
    /// in step with the change of figure.
    /// </summary>
    private const float RevealTime = 1.1f, EffectSeconds = 3;

    public static void Build(MenuScene scene)
    {
        var menu = scene.Menu;
        // The two cards join UI_ClassChoices in this order, which must match the numbers that
        // SelectChangeClassButton0 and SelectChangeClassButton1 pass on.
        scene.Dialogs.With(Kit.Dialog("UI_PnlChangeClass", "Change class", 688, 1088, menu.BtnCloseChangeClassPanel,
                Kit.Row().Top(80).With(
                    Card(menu, 296, 400).OnClick(menu.SelectChangeClassButton0).Into(menu.UI_ClassChoices),
                    Card(menu, 296, 400).OnClick(menu.SelectChangeClassButton1).Into(menu.UI_ClassChoices)),
                Kit.Inset(608, 392).Top(496).With(
                    SinglePreview().As(out menu.UI_PnlChangeClassAdditionalSkill),
                    Kit.Column(8).With(PairedPreview(), PairedPreview()).As(out menu.UI_PnlChangeClassAdditionalSkill2Column)),
                Kit.Row(8).Bottom(144).As(out menu.UI_ClassSkillPointBonus).With(
                    Kit.Glyph("skill-point", 44),
                    Kit.Caption($"+{UI_MainMenu.skillPointsPerClass} skill points", 0, 44, TextLook.Strong).FitWidth()),
                Kit.Button("Change class", menu.BtnCommitChangeClass, Tone.Gold, 400).Bottom(44))
            .As(out menu.UI_PnlChangeClass));
        // UI_PnlchangeClassFX is indexed by hero, so the colours must come in hero order.
        scene.Rewards.With(Theme.Elements.Select(color => Transformation(menu, color)));
    }

    /// <summary>A class's figure over its name, ringed while it is the chosen one.</summary>
    public static SceneObject Card(UI_MainMenu menu, float width, float height)
    {
        // Attached to the card, this view gets its figure, its name and three rings (glow, rune
        // circle and selection) from the parts below.
        var view = new ClassChoice();
        // For a card of 296 by 400, the circle is min(272, 320) = 272 wide and the figure is
        // scaled by 328 / 440, about 0.75.
        return Kit.Card(width, height).With(view).With(
            Kit.Icon("fx/basic/glow", width).At(0, 24).Into(view.rings).Into(menu.UI_ElementColored),
            HeroEffects.Turning("rune-circle", MathF.Min(width - 24, height - 80), 24).At(0, 24)
                .Into(view.rings).Into(menu.UI_ElementColored),
            Kit.Figure(null, "IdleRight").At(0, 26).Scaled((height - 72) / 440).As(out view.figure),
            Kit.Value(width - 20, 44, TextLook.Strong with { Size = 28 }).Bottom(10).As(out view.className),
            Kit.Selection().Into(view.rings));
    }

    // The children of both previews stand in the order of AbilityPreviewChild.
    private static SceneObject SinglePreview() => Kit.Box("", 576, 376).With(
        Kit.Icon(128).Top(56),
        Kit.Value(544, 120).Bottom(8),
        Kit.Value(544, 48, TextLook.Heading).Top(192),
        Kit.Caption("New ability", 544, 40, TextLook.Quiet).Top(8));

    /// <summary>
    /// The first three children match SinglePreview, whose caption comes fourth so as not to shift
    /// them. Two cards and the gap take 180 + 8 + 180 = 368 of the inset's 392.
    /// </summary>
    private static SceneObject PairedPreview() => Kit.Card(584, 180).With(
        Kit.Icon(112).Left(16),
        Kit.Value(424, 112, TextLook.Body with { Size = 24 }).AlignLeft().Left(144).Bottom(12),
        Kit.Value(424, 44, TextLook.Heading).AlignLeft().Left(144).Top(10));

    private static SceneObject Transformation(UI_MainMenu menu, Color color)
    {
        var effect = new UI_ChangeClassForAnimator(menu);
        var rays = Kit.Icon("fx/basic/rays", 1300).Tinted(color);
        var circle = Kit.Icon("fx/basic/rune-circle", 680).Tinted(color);
        var figure = Kit.Figure(null, "IdleRight").As(out effect.figure);
        var banner = Kit.Ribbon(null, 560).At(0, -400).As(out effect.className);
        // Peaks at 0.95 just as the figure is swapped, which covers the jump between sprites. It
        // is added last so that it lies on top.
        var flash = Kit.Wash(Color.White);
        var rising = new Particles
        {
            Count = 30,
            Duration = RevealTime,
            Area = new Vector2(600, 300),
            Speed = (700, 1200),
            Spread = 0,
            Size = (16, 8),
        };

        // Attaching effect to this root makes it the Object that Play replays and
        // HideChangeClassFXPanel hides. The root fades from 2.75 s and is hidden at 3 s; the
        // banner grows only from 1.3 s, after Reveal has set its text.
        return Kit.Wash(Theme.Outline.WithAlpha(0.94f)).Named("ClassChangeEffect").Blocking().Hidden()
            .Sounding(Sfx.ClassChange).With(effect).Into(menu.UI_PnlchangeClassFX)
            .With(Kit.Group().With(rays, Kit.Icon("fx/basic/glow", 900).Tinted(color.WithAlpha(0.6f)), circle), figure)
            .With(Fx.Emit("streak", color, rising).At(0, -300), HeroEffects.Ring(color, 1400, RevealTime))
            .With(HeroEffects.Burst("star", Theme.Trim, 40, 900, RevealTime), banner, flash)
            .Animated(root => new Clip(EffectSeconds)
                .Alpha(root, (0, 0), (0.2f, 1), (EffectSeconds - 0.25f, 1), (EffectSeconds, 0))
                .Rotate(circle, (0, 0), (RevealTime, 300), (EffectSeconds, 340))
                .Pop(circle, (0, 1.3f), (RevealTime, 0.5f), (RevealTime + 0.3f, 1))
                .Spin(rays, -50).Alpha(rays, (RevealTime - 0.1f, 0), (RevealTime, 0.7f))
                .Scale(figure, (0, 1.1f), (RevealTime, 0.95f), (RevealTime + 0.2f, 1.45f), (RevealTime + 0.4f, 1.35f))
                .Alpha(flash, (RevealTime - 0.25f, 0), (RevealTime, 0.95f), (RevealTime + 0.35f, 0))
                .Pop(banner, (RevealTime + 0.2f, 0), (RevealTime + 0.4f, 1.15f), (RevealTime + 0.5f, 1))
                .At(RevealTime, effect.ChangeAnimationSprite)
                .At(EffectSeconds, effect.HideChangeClassFXPanel));
    }
}
