namespace Tarquel.Game;

/// <summary>Holds the definitions that menus and battles read by index. Entry 0 of the equipment and the items is the empty cell.</summary>
public sealed class DefinitionsList : Behaviour
{
    public List<Equip> allEquips = [];
    public List<Item> allItems = [];
    public List<Skill> allSkills = [];
    public List<HeroAbility> allHero0Skills = [];
    public List<HeroAbility> allHero1Skills = [];
    public List<HeroAbility> allHero2Skills = [];
    public List<HeroAbility> allHero3Skills = [];
    public List<HeroAbility> allHero4Skills = [];
    public List<HeroAbility> allHero5Skills = [];
    public List<UpgradeEQSlot> allUpgradeEQSlots = [];

    /// <summary>The awakening tiers of heroes 0 to 4.</summary>
    public List<AllAwakeningData> allAwakenings = [];
    public List<AllAwakeningData> allRavizeAwakenings = [];

    public static DefinitionsList Current => Scenes.Get<DefinitionsList>(ObjectNames.DefinitionsList);

    /// <summary>One view per hero; each shares the hero's own list.</summary>
    public List<DefinitionsListExtendHeroAbilities> HeroAbilities() =>
        [.. Enumerable.Range(0, PlayerPref_Player.numberOfHeroes)
            .Select(hero => new DefinitionsListExtendHeroAbilities { listHeroAbility = AbilitiesOf(hero) })];

    /// <summary>A hero's abilities, without building the six views.</summary>
    public List<HeroAbility> AbilitiesOf(int hero) => hero switch
    {
        0 => allHero0Skills,
        1 => allHero1Skills,
        2 => allHero2Skills,
        3 => allHero3Skills,
        4 => allHero4Skills,
        5 => allHero5Skills,
        _ => throw new ArgumentOutOfRangeException(nameof(hero)),
    };

    protected override void OnStart() => Object.KeepAcrossScenes();
}

public sealed class DefinitionsListExtendHeroAbilities
{
    public List<HeroAbility> listHeroAbility = [];
}
