/*
 * Turns an ability's value at a level into text, in one form for its row and another to follow its
 * description. Of picks the unit from a table by hero and ability; Value and Describe then format
 * the number and pass it through that unit's two functions. The units hold no level or hero, so
 * one instance serves many abilities.
 */
namespace Tarquel.Game;

/// <summary>How an ability's value is written: in its row on the ability tab, and after its description.</summary>
public sealed class AbilityUnit
{
    private static readonly AbilityUnit Percent = new(value => $"{value}%", value => $" {value}%");
    private static readonly AbilityUnit JoinedPercent = new(value => $"{value}%", value => $"{value}%");
    private static readonly AbilityUnit Bare = new(value => value, _ => "");
    /// <summary>
    /// IsFixed compares by reference, so an ability counts as fixed only if the table holds this
    /// very instance. None also ignores the value, but it is not fixed and leaves the row's text
    /// empty.
    /// </summary>
    private static readonly AbilityUnit Fixed = new(_ => Strings.Menu(MenuText.NotUpgradeable), _ => "");
    private static readonly AbilityUnit None = new(_ => "", _ => "");
    private static readonly AbilityUnit Fire = Worded(MenuText.PercentFireDamage);
    private static readonly AbilityUnit Wind = Worded(MenuText.PercentWindDamage);
    private static readonly AbilityUnit Light = Worded(MenuText.PercentLightDamage);
    // A time reads "3s", as on the spell cards.
    private static readonly AbilityUnit Second = new(Figures.Seconds, value => $" {Figures.Seconds(value)}");

    /// <summary>
    /// Indexed by hero id, then ability id, with eight entries a hero. It must stay below the units
    /// above, because static fields are initialised in textual order and a unit declared later
    /// would still be null here.
    /// </summary>
    private static readonly AbilityUnit[][] ByHero =
    [
        [Fire, Fire, Percent, Fire, Percent, Fire, Percent, Percent],
        [Second, Second, JoinedPercent, Second, JoinedPercent, Second, Second, Second],
        [Fixed, Wind, JoinedPercent, Wind, Bare, Wind, Bare, Wind],
        [Second, Percent, Second, Fixed, Percent, Fixed, Worded(MenuText.Hit), Second],
        [Percent, Worded(MenuText.Hp), Percent, Percent, Light, Light, Worded(MenuText.PercentTowerMaxHp), Second],
        [Percent, Percent, Percent, None, Worded(MenuText.PercentDarkDamage), Worded(MenuText.PercentChance), None, None],
    ];

    private readonly Func<string, string> _inRow;
    private readonly Func<string, string> _afterDescription;

    private AbilityUnit(Func<string, string> inRow, Func<string, string> afterDescription) =>
        (_inRow, _afterDescription) = (inRow, afterDescription);

    /// <summary>The ability has no value that levels could raise.</summary>
    public bool IsFixed => this == Fixed;

    public static AbilityUnit Of(int hero, int ability) => ByHero[hero][ability];

    public string Value(HeroAbility ability, int level) => _inRow(Figures.Format(ability.ValueAt(level)));

    public string Describe(HeroAbility ability, int level) =>
        ability.description + _afterDescription(Figures.Format(ability.ValueAt(level)));

    /// <summary>
    /// The wording is looked up at each call, not when the unit is built, so it follows whatever
    /// Strings.Menu returns at that moment.
    /// </summary>
    private static AbilityUnit Worded(int text) => new(value => value + Strings.Menu(text), value => $" {value} {Strings.Menu(text)}");
}
