/*
 * Bundles the per-hero save fields into one object per hero, and writes such bundles back through
 * the ref accessors. A change to an element of a bundled list reaches the record at once, since
 * both hold the same list; a replaced list or a changed attack bonus reaches it only through the
 * matching Set method.
 */
namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    /// <summary>One view per hero. The lists are the record's own; the attack bonus is a copy.</summary>
    public List<PlayerPrefExtendHeroAbilities> HeroAbilities() =>
    [
        .. Enumerable.Range(0, numberOfHeroes).Select(hero => new PlayerPrefExtendHeroAbilities
        {
            listHeroAbility = Abilities(hero),
            listHeroAbilityLevel = AbilityLevels(hero),
            listHeroAbilityAdditionalMaxLevel = AbilityAdditionalMaxLevels(hero),
            listHeroAdditonalAtk = AdditionalAtk(hero),
        }),
    ];

    /// <summary>
    /// Needs an entry for each hero, in hero order. The record adopts the given lists without
    /// copying, so the caller shares them afterwards.
    /// </summary>
    public void SetHeroAbility(List<PlayerPrefExtendHeroAbilities> heroAbilities)
    {
        for (int hero = 0; hero < numberOfHeroes; hero++)
        {
            Abilities(hero) = heroAbilities[hero].listHeroAbility;
            AbilityLevels(hero) = heroAbilities[hero].listHeroAbilityLevel;
            AbilityAdditionalMaxLevels(hero) = heroAbilities[hero].listHeroAbilityAdditionalMaxLevel;
            // The int in the view is a copy, so without this line a changed bonus would be lost.
            AdditionalAtk(hero) = heroAbilities[hero].listHeroAdditonalAtk;
        }
    }

    public List<PlayerPrefExtendHeroAwakening> HeroAwakenings() =>
    [
        .. Enumerable.Range(0, numberOfHeroes).Select(hero => new PlayerPrefExtendHeroAwakening
        {
            listHeroAwakening = Awakenings(hero),
            listHeroAwakeningAbilities = AwakeningAbilities(hero),
        }),
    ];

    public void SetHeroAwakening(List<PlayerPrefExtendHeroAwakening> heroAwakenings)
    {
        for (int hero = 0; hero < numberOfHeroes; hero++)
        {
            Awakenings(hero) = heroAwakenings[hero].listHeroAwakening;
            AwakeningAbilities(hero) = heroAwakenings[hero].listHeroAwakeningAbilities;
        }
    }
}

public class PlayerPrefExtendHeroAbilities
{
    public List<bool> listHeroAbility = [];
    public List<int> listHeroAbilityLevel = [];
    public List<int> listHeroAbilityAdditionalMaxLevel = [];
    public int listHeroAdditonalAtk;
}

public class PlayerPrefExtendHeroAwakening
{
    public List<bool> listHeroAwakening = [];
    public List<bool> listHeroAwakeningAbilities = [];
}
