/*
 * Builds the tab from eight upgrade handlers: each becomes a hidden row, and its position in the
 * array is the ability id used for the row's badge and button names. The rows go into
 * menu.UI_PnlHeroAbilityContainer inside the list, and a button below opens the ability tree.
 */
namespace Tarquel.Game;

/// <summary>The ability tab: a row for each learned ability, and the way to the whole tree.</summary>
public static class AbilityTabLayout
{
    /// <summary>
    /// The icon ends at 14 + 100 = 114, so the text starts 14 further on. It ends at 128 + 392 =
    /// 520, short of the button's left edge at 652 - 16 - 104 = 532.
    /// </summary>
    private const float TextLeft = 128, TextWidth = 392, ButtonWidth = 104, ButtonHeight = 76;

    public static SceneObject Build(MenuScene scene)
    {
        var (menu, tree) = (scene.Menu, scene.Controller<UI_MainMenuSkillTree>());
        // The order sets the ids: moving a handler would make a row upgrade another ability than
        // the one its badge stands for.
        Action[] handlers =
        [
            menu.BtnUpgradeHeroAbility0, menu.BtnUpgradeHeroAbility1, menu.BtnUpgradeHeroAbility2, menu.BtnUpgradeHeroAbility3,
            menu.BtnUpgradeHeroAbility4, menu.BtnUpgradeHeroAbility5, menu.BtnUpgradeHeroAbility6, menu.BtnUpgradeHeroAbility7,
        ];
        var list = Kit.List(WizardPageLayout.TabPageWidth, 428, out menu.UI_PnlHeroAbilityContainer).Top(4);
        menu.UI_PnlHeroAbilityContainer.With(handlers.Select((handler, id) => Row(scene, id, handler)));
        return Kit.Group().With(
            list,
            Kit.Button("Ability tree", () => tree.OpenPanelSkillTree(SkillTreeTab.Abilities), Tone.Plain, 400, 72)
                .WithIcon("icons/ui/spellbook").Named("AbilityTree").Bottom(10));
    }

    /// <summary>The children stand in the order of <see cref="AbilityRowChild"/>.</summary>
    private static SceneObject Row(MenuScene scene, int id, Action upgrade) => Kit.Card(652, 196).Hidden().With(
        Kit.Value(112, 36, TextLook.Strong with { Size = 24 }).Left(8).Top(128),
        Kit.Icon(100).Left(14).Top(22),
        Button(Tone.Go, upgrade).Named($"UpgradeAbility{id}"),
        Button(Tone.Greyed, upgrade).Faded(0.6f).Named($"UpgradeAbility{id}"),
        Kit.Value(TextWidth, 94, TextLook.Quiet with { Size = 24 }).AlignLeft().Left(TextLeft).Top(46),
        Kit.Value(TextWidth, 40, TextLook.Heading with { Size = 28 }).AlignLeft().Left(TextLeft).Top(8),
        Kit.Box("", ButtonWidth, ButtonHeight).Right(16).Top(36).With(scene.Badges.Ability(id)),
        HeroEffects.Empowered(100).At(-262, 22),
        Kit.Box("Price", ButtonWidth, 40).Right(16).Top(120).With(
            Kit.Glyph("skill-point", 36).At(-14, 0), Kit.Value(24, 40, TextLook.Strong, "1").At(20, 0)),
        Kit.Glyph("star", 28).Left(TextLeft).Bottom(16),
        Kit.Value(TextWidth - 36, 36, TextLook.Strong with { Size = 24, Color = Color.Yellow }).AlignLeft().Left(TextLeft + 36).Bottom(11));

    /// <summary>
    /// Row places two of these on the same spot with the same handler, one in the Go tone and one
    /// greyed, so a click on either reaches the menu.
    /// </summary>
    private static SceneObject Button(Tone tone, Action upgrade) =>
        Kit.ButtonFace(tone, ButtonWidth, ButtonHeight).Right(16).Top(36).With(Kit.Glyph("plus", 40).At(0, 4)).OnClick(upgrade);
}
