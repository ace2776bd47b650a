/*
 * Builds the screen notices for casting and stores them in the scene's Ui fields through As(out
 * ...), so Build must run before code that uses those fields. The name and the message start
 * hidden and share one kind of clip, while the tint is an Animator with a state for each basic
 * element and one for clearing.
 */
namespace Tarquel.Game;

/// <summary>What casting shows outside the bar: the screen's tint, the spell's name, refusals and the cooldown icons.</summary>
public static class SpellNoticesLayout
{
    private const float TintStrength = 0.12f;
    private const float IconSize = 56;

    public static void Build(BattleScene scene)
    {
        var ui = scene.Ui;
        scene.Tints.With(Tint().As(out ui.UI_PnlChangeColor));
        scene.Spells.With(
            Kit.Column(8).Named("Cooldowns").Right(8).Top(400).As(out ui.UI_PnlRight),
            Kit.Ribbon(null, 440).Named("SpellName").Top(168).Hidden().Animated(o => Notice(o, 1.6f)).As(out ui.UI_PnlSkillName));
        scene.Notices.With(
            Kit.Value(640, 56, TextLook.Title with { Size = 34, Outline = 5 }).Named("SpellMessage").Bottom(448).Hidden()
                .Animated(o => Notice(o, 1.8f)).As(out ui.UI_txtSkillValidation));
        scene.Pool(Pools.CooldownIcons, 0, CooldownIcon);
    }

    /// <summary>
    /// The fade takes the last 0.3 s, so 1.6 s holds full alpha until 1.3. Below 0.5 s it would cut
    /// into the pop, which ends at 0.2.
    /// </summary>
    private static Clip Notice(SceneObject target, float seconds) => new Clip(seconds)
        .Pop(target, (0, 0.7f), (0.12f, 1.08f), (0.2f, 1))
        .Alpha(target, (seconds - 0.3f, 1), (seconds, 0))
        .HideAtEnd(target);

    private static SceneObject Tint()
    {
        var wash = Kit.Wash(Color.Clear).Named("SpellTint").As(out Image image);
        // Taking the lower alpha keeps a screen that is already clear from flashing up to 0.12.
        var animator = new Animator().State(
            PlayerSkill.NoTint,
            new Clip(0.4f).Track(alpha => image.Color = image.Color.WithAlpha(MathF.Min(image.Color.A, alpha)), (0, TintStrength), (0.4f, 0)));
        foreach (var (element, color) in Theme.Elements.Take(Element.BasicCount).Index())
        {
            // Peaks at 0.24, then settles at 0.12, where the NoTint track starts.
            animator.State(
                PlayerSkill.TintState(element),
                new Clip(0.5f).Track(alpha => image.Color = color.WithAlpha(alpha), (0, 0), (0.15f, 2 * TintStrength), (0.5f, TintStrength)));
        }

        return wash.With(animator);
    }

    /// <summary>
    /// The bar is 52 high with its pivot at the foot, placed at 2 - 28 = -26, so a change of its
    /// height leaves the foot in place.
    /// </summary>
    private static SceneObject CooldownIcon() => Kit.Icon(IconSize).Named("CooldownIcon").With<PlayerSkillsColdDown>().With(
        Kit.Box("Bar", IconSize - 4, IconSize - 4).Pivoted(0.5f, 0).At(0, 2 - IconSize / 2)
            .With(new Image { Color = Theme.Outline.WithAlpha(0.65f), CornerRadius = 8 }));
}
