/*
 * Builds the status page: three upgrade rows, a band with the reset button, and five tiles. Row
 * adds its level text and button faces to the menu's lists, so their index follows the order of
 * calls. Figure and Tile instead write to the slot of UI_txtHeroStatusOnUpgrade that the HeroStat
 * value names, so they can be moved about freely.
 */
namespace Tarquel.Game;

/// <summary>The status tab: the three upgrades, then what the hero adds to the tower.</summary>
public static class StatusTabLayout
{
    private const float RowWidth = 664, ButtonWidth = 136, ButtonHeight = 76;

    public static SceneObject Build(MenuScene scene)
    {
        var (menu, buttons) = (scene.Menu, scene.Buttons);
        // The order of the three rows is the order of the upgrades in the menu's lists: attack,
        // attack speed, multi attack. Moving a row also moves its level text and button to another
        // index.
        return Kit.Group().With(
            Kit.Column(8).Top(12).With(
                Row(menu, "attack", "Attack", buttons.BtnUpgradedStatusAtk,
                    Figure(menu, HeroStat.Attack), Sign("–"), Figure(menu, HeroStat.MaxAttack)),
                Row(menu, "speed", "Attack speed", buttons.BtnUpgradedStatusAspd, Figure(menu, HeroStat.AttackSpeed)),
                Row(menu, "multi-attack", "Multi attack", buttons.BtnUpgradedStatusMultiAttackChance,
                    Figure(menu, HeroStat.MultiAttack), Sign("+"), Figure(menu, HeroStat.MultiAttackChance))),
            Kit.Box("", RowWidth, 72).Top(326).With(
                Kit.Glyph("tower", 48).Left(12),
                Kit.Caption("Adds to the tower", 276, 56, TextLook.Heading with { Size = 26 }).AlignLeft().Left(68),
                Kit.Button("Reset wizard", menu.OpenResetPanel, Tone.Plain, 312, 72).WithIcon("icons/ui/reset").Right(0)),
            Kit.Row(6).Bottom(12).With(
                Tile(menu, "heart", "HP", HeroStat.Hp),
                Tile(menu, "mana", "MP", HeroStat.Mp),
                Tile(menu, "defence", "Defence", HeroStat.Defence),
                Tile(menu, "hp-regen", "HP regen", HeroStat.HpRegen),
                Tile(menu, "mp-regen", "MP regen", HeroStat.MpRegen)));
    }

    /// <summary>A plate with an arrow and the price of one skill point.</summary>
    private static SceneObject UpgradeFace(Tone tone) => Kit.ButtonFace(tone, ButtonWidth, ButtonHeight).With(Kit.Row(2).At(0, 4).With(
        Kit.Glyph("plus", 32), Kit.Box("", 10), Kit.Glyph("skill-point", 36), Kit.Value(20, 40, TextLook.Strong, "1")));

    /// <summary>
    /// The button's name takes the list's count before its own face is added, so with an empty list
    /// the rows become UpgradeStatus0, 1 and 2. Both faces lie in one box and the greyed one starts
    /// hidden. The figures stand 164 from the right: 12 of margin, 136 of button and 28 - 12 = 16
    /// of gap.
    /// </summary>
    private static SceneObject Row(UI_MainMenu menu, string glyph, string caption, Action upgrade, params SceneObject[] figures) =>
        Kit.Card(RowWidth, 96).With(
            Kit.Glyph(glyph, 64).Left(14),
            Kit.Caption(caption, 200, 40, TextLook.Strong).AlignLeft().Left(88).Top(10),
            Kit.Value(160, 34, TextLook.Quiet).AlignLeft().Left(88).Bottom(12).Into(menu.UI_txtStatusUpgradedLevels),
            Kit.Row(8).Right(ButtonWidth + 28).With(figures),
            Kit.Box($"UpgradeStatus{menu.UI_BtnUpgradedStatusActive.Count}", ButtonWidth, ButtonHeight).Right(12).OnClick(upgrade).With(
                UpgradeFace(Tone.Go).Into(menu.UI_BtnUpgradedStatusActive),
                UpgradeFace(Tone.Greyed).Faded(0.6f).Hidden().Into(menu.UI_BtnUpgradedStatusDeActive)));

    /// <summary>
    /// The slot must already exist in the array. Tile fills the same array, so a stat built twice
    /// would leave only the later label to be updated.
    /// </summary>
    private static SceneObject Figure(UI_MainMenu menu, int figure) =>
        Kit.Value(0, 48, TextLook.Strong with { Size = 28 }).FitWidth().As(out menu.UI_txtHeroStatusOnUpgrade[figure])
            .With(HeroEffects.FigureRaised());

    /// <summary>
    /// It starts with no width and takes that of its text. No reference is kept, because the sign
    /// does not change with the hero.
    /// </summary>
    private static SceneObject Sign(string sign) => Kit.Value(0, 48, TextLook.Quiet, sign).FitWidth();

    /// <summary>
    /// Unlike Figure, the value has a fixed width of 72 and is held to one line, so that the five
    /// tiles keep their size whatever the number.
    /// </summary>
    private static SceneObject Tile(UI_MainMenu menu, string glyph, string caption, int figure) => Kit.Card(128, 104).With(
        Kit.Glyph(glyph, 40).Left(8).Top(14),
        Kit.Value(72, 44, TextLook.Strong).Right(8).Top(12).OneLine()
            .As(out menu.UI_txtHeroStatusOnUpgrade[figure]),
        Kit.Caption(caption, 120, 34, TextLook.Quiet).Bottom(10));
}
