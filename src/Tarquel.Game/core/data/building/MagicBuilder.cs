/*
 * Converts spell, ability and awakening rows into game records. Spells keep the order of their
 * file, while abilities are placed by id and awakenings are numbered across their tiers. The
 * methods do not depend on each other or on call order; they share only the data set and the icon
 * lookup.
 */
namespace Tarquel.Game;

/// <summary>Makes the spell, ability and awakening records.</summary>
internal sealed class MagicBuilder(DataSet data)
{
    public const int AbilitiesPerHero = 10;

    public List<Skill> Spells() => [.. data.Spells.Spells.Select(Spell)];

    /// <summary>A row that the hero's tree does not use is blank.</summary>
    public List<HeroAbility> Abilities(int hero) =>
    [
        .. Enumerable.Range(0, AbilitiesPerHero).Select(id =>
            Array.Find(data.Heroes.Abilities[hero], row => row.Id == id) is { } row ? Ability(hero, row) : new HeroAbility { ID = id }),
    ];

    /// <summary>
    /// Ids run on from tier to tier: with 3 choices each, choice 1 of tier 2 gets 2 * 3 + 1 = 7.
    /// This needs tiers of equal length, or ids could repeat.
    /// </summary>
    public List<AllAwakeningData> Awakenings(AwakeningRow[][] tiers) =>
    [
        .. tiers.Select((choices, tier) => new AllAwakeningData
        {
            allAwakenings = [.. choices.Select((row, choice) => Choice(row, (tier * choices.Length) + choice))],
        }),
    ];

    /// <summary>
    /// Damage is per hit and per element. The division is between integers and drops the remainder:
    /// power 100 with 1 press of 4 and 2 hits gives 100 / 8 = 12. The unlock cost has one entry
    /// more than the presses, a final 0, which the upgrade cost lacks.
    /// </summary>
    private Skill Spell(SpellRow row)
    {
        var rank = data.Spells.Ranks[row.Rank];
        return new Skill
        {
            skillName = row.Name,
            description = row.Description,
            sprite = Art.Get($"icons/spell/{row.Id}"),
            skillSlotSprite = Art.Get($"icons/spell-slot/{row.Id}"),
            damage = [.. row.Presses.Select(presses => row.Power * presses / (SpellRow.PressCount * row.Hits))],
            coolDown = rank.Cooldown,
            mpCost = rank.Mana,
            buffDuration = row.BuffSeconds,
            skillTargetType = row.Target,
            unlockCost = [.. row.Presses.Select(presses => presses * rank.EssencesPerPress), 0],
            upgradeCost = [.. row.Presses],
            priceInGems = rank.Gems,
            priceInGolds = rank.Gold,
        };
    }

    private static HeroAbility Ability(int hero, AbilityRow row) => new()
    {
        ID = row.Id,
        sprite = Art.Get($"icons/ability/{hero}-{row.Id}"),
        skillName = row.Name,
        description = row.Description,
        isCanUpgrade = row.PerLevel > 0,
        upgradeCost = 1,
        abilityValue = row.Value,
        abilityValuePerLevel = row.PerLevel,
        abilityMaxLevel = row.MaxLevel,
    };

    /// <summary>
    /// Only an attack awakening carries a described ability, with wording shared by all of them and
    /// the same sprite as the choice. Other kinds get a blank one, not null.
    /// </summary>
    private Awakening Choice(AwakeningRow row, int id)
    {
        var sprite = Art.Get(row.Kind switch
        {
            Awakening.awakeningType.IncreaseATK => "icons/awakening/attack",
            Awakening.awakeningType.IncreaseAbilityMaxLevel => "icons/awakening/max-level",
            _ => "icons/awakening/new-ability",
        });
        var attack = data.Heroes.AttackAwakening;
        return new Awakening
        {
            ID = id,
            sprite = sprite,
            awakeningFunctionality = row.Kind,
            awakeningValue = row.Value,
            costToUnlock = row.Cost,
            heroAbility = row.Kind == Awakening.awakeningType.IncreaseATK
                ? new HeroAbility { skillName = attack.Name, description = attack.Description, sprite = sprite }
                : new HeroAbility(),
        };
    }
}
