/*
 * Maps each kind of rune to its label, its marker and the change it makes to a hero's record. A
 * caller gets the entry with Of, applies one rune with TryRaise and words the gain for a number of
 * runes with Describe. The entries are shared and hold no player state: the record, hero and item
 * come in with each call.
 */
using Kind = Tarquel.Game.Item.itemFunctionality;

namespace Tarquel.Game;

/// <summary>What one kind of rune does to a hero, and how the gain is announced.</summary>
/// <param name="Label">A <see cref="MenuText"/>.</param>
/// <param name="Marker">The statistic's picture on the panel.</param>
/// <param name="Raise">Applies one rune.</param>
public sealed record Rune(int Label, StatMarker Marker, Rune.Effect Raise)
{
    /// <summary>
    /// Attack speed adds itemValue, the other kinds minValue. Describe makes the same distinction,
    /// so the two must change together.
    /// </summary>
    private static readonly Dictionary<Kind, Rune> Kinds = new()
    {
        [Kind.AtkRune] = new(MenuText.AttackAndMaxAttackPlus, StatMarker.Attack, RaiseBoth(r => r.heroBaseAtk, r => r.heroMaxAtk)),
        [Kind.HpRune] = new(MenuText.HpPlus, StatMarker.Hp, RaiseBoth(r => r.heroHp, r => r.heroMaxHp)),
        [Kind.MpRune] = new(MenuText.MpPlus, StatMarker.Mp, RaiseBoth(r => r.heroMp, r => r.heroMaxMp)),
        [Kind.DefRune] = new(MenuText.DefensePlus, StatMarker.Defence, (r, hero, rune) => r.heroDef[hero] += rune.minValue),
        [Kind.HpRegenRune] = new(MenuText.HpRegenPlus, StatMarker.HpRegen, (r, hero, rune) => r.heroHpRegen[hero] += rune.minValue),
        [Kind.MpRegenRune] = new(MenuText.MpRegenPlus, StatMarker.MpRegen, (r, hero, rune) => r.heroMpRegen[hero] += rune.minValue),
        [Kind.AspdRune] = new(MenuText.AttackSpeedPlus, StatMarker.AttackSpeed, (r, hero, rune) => r.heroAtkSpeed[hero] += rune.itemValue),
        [Kind.MultiAttackChanceRune] = new(
            MenuText.MultiAttackChancePlus, StatMarker.MultiAttack,
            (r, hero, rune) => r.AddHeroMultiAttackChance(hero, rune.minValue, false)),
    };

    public delegate void Effect(PlayerPref_Player record, int hero, Item rune);

    /// <summary>
    /// An item whose functionality has no entry here makes the lookup throw KeyNotFoundException.
    /// </summary>
    public static Rune Of(Item item) => Kinds[item.itemsFunctionality];

    /// <summary>Only multi attack has a cap at which a rune is refused.</summary>
    public bool TryRaise(PlayerPref_Player record, int hero, Item rune)
    {
        // The cap is tested before the rune is applied, so a refusal leaves the record untouched.
        if (Marker == StatMarker.MultiAttack && record.heroMultiAttack[hero] >= PlayerPref_Player.maxMultiAttack)
            return false;
        Raise(record, hero, rune);
        return true;
    }

    /// <summary>
    /// Three runes with a minValue of 5 read as the label followed by 15.
    /// </summary>
    public string Describe(Item rune, int count) => Strings.Menu(Label) + Marker switch
    {
        StatMarker.AttackSpeed => Figures.Format(count * rune.itemValue),
        StatMarker.MultiAttack => $"{MultiAttackPoints.Percent(count * rune.minValue)} %",
        _ => $"{count * rune.minValue}",
    };

    /// <summary>
    /// Value and maximum rise by the same amount, so the gap between them stays: 80 of 100 with a
    /// rune of 10 becomes 90 of 110.
    /// </summary>
    private static Effect RaiseBoth(Func<PlayerPref_Player, float[]> value, Func<PlayerPref_Player, float[]> maximum) =>
        (record, hero, rune) =>
        {
            value(record)[hero] += rune.minValue;
            maximum(record)[hero] += rune.minValue;
        };
}
