/*
 * Levels heroes up and keeps their attack, status points and multi attack in arrays indexed by
 * hero. Experience enters through AddHeroExperiences, which calls AddHeroLevelUp while the balance
 * covers the next level; that method derives the new attack and the next requirement from
 * GrowthCurves. GetHeroExperincesSimulation plays the same climb through on local variables and
 * leaves the record as it was.
 */
namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    public const int maxMultiAttack = 5;
    public const int pointsPerMultiAttack = 10;

    private static readonly (float MaxAtk, float BaseAtk, float AtkSpeedPerLevel)[] HeroGrowth =
    [
        (8500, 6000, 0),
        (5000, 3500, 0.03f),
        (6000, 4500, 0.05f),
        (8500, 6000, 0),
        (6000, 4500, 0.03f),
        (8500, 6000, 0),
    ];

    public void AddHeroExperiences(int heroID, float Experiences)
    {
        // The cap keeps the sum finite: an infinite balance would stay infinite however many
        // levels were paid from it.
        heroExperience[heroID] = MathF.Min(heroExperience[heroID] + Experiences, float.MaxValue);
        // One call grants at most MostLevelsAtOnce levels; experience beyond that stays in the
        // balance for the next call.
        for (int levels = 0; heroExperience[heroID] >= heroBaseExperience[heroID] && levels < MostLevelsAtOnce; levels++)
            AddHeroLevelUp(heroID);
    }

    /// <summary>Raises the hero by one level and takes that level's experience, whether or not the hero has it.</summary>
    public void AddHeroLevelUp(int heroID)
    {
        float newLevel = ++heroLevel[heroID];
        // Must come before heroBaseExperience is replaced below, since the level just left sets
        // the price.
        heroExperience[heroID] -= heroBaseExperience[heroID];
        heroStatusPoint[heroID]++;

        var growth = HeroGrowth[heroID];
        heroMaxAtk[heroID] = GrownAttack(heroMaxAtk[heroID], growth.MaxAtk, newLevel);
        heroBaseAtk[heroID] = GrownAttack(heroBaseAtk[heroID], growth.BaseAtk, newLevel);
        heroAtkSpeed[heroID] += growth.AtkSpeedPerLevel;
        heroBaseExperience[heroID] = GrowthCurves.HeroExperience(newLevel);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.HeroLevelUp(heroID));

        if (UI_MainMenu.IfOpen is { } menu)
            menu.isWizardLevelUpFX = true;
    }

    public float GetHeroExperiencesByLevel(int level) => GrowthCurves.HeroExperience(level);

    /// <summary>What percentage scrolls would give: each is worth more once the ones before it have levelled the hero.</summary>
    public int GetHeroExperincesSimulation(int heroIDtoSimulate, int numberOfEXPScroll, int percentageOfScroll)
    {
        int total = 0;
        float gathered = heroExperience[heroIDtoSimulate];
        float reached = heroLevel[heroIDtoSimulate];
        float required = heroBaseExperience[heroIDtoSimulate];
        for (int scroll = 0; scroll < numberOfEXPScroll; scroll++)
        {
            // At level 50 the curve gives 100000, so a 10 percent scroll is worth 10000; at level
            // 51 it is worth about 10714.
            float gain = GetHeroExperiencesByLevel((int)reached) * percentageOfScroll / 100;
            Log.Write($"{gain}");
            total = (int)(gain + total);
            gathered += gain;
            while (gathered >= required)
            {
                gathered -= required;
                required = GrowthCurves.HeroExperience(++reached);
            }
        }

        return total;
    }

    /// <summary>True when the hero's multi attack is already at its cap and the points were refused.</summary>
    public bool AddHeroMultiAttackChance(int heroID, int multiAttackChance, bool isFromHeroUpgradedStatus)
    {
        if (isFromHeroUpgradedStatus)
            heroMultiAttackChanceUpgradedStatusLevel[heroID]++;
        if (heroMultiAttack[heroID] >= maxMultiAttack)
            return true;

        // Whole tens become attacks and the rest is kept: 2 attacks with 7 + 15 points become 4
        // attacks and 2 points. Past the cap the rest is dropped: 4 attacks with 22 points become
        // 5 attacks and 0 points.
        int points = heroMultiAttackChance[heroID] + multiAttackChance;
        int attacks = heroMultiAttack[heroID] + points / pointsPerMultiAttack;
        heroMultiAttack[heroID] = Math.Min(attacks, maxMultiAttack);
        heroMultiAttackChance[heroID] = attacks > maxMultiAttack ? 0 : points % pointsPerMultiAttack;
        return false;
    }

    public bool CheckHeroStatusPoint(int numberToCheck, int heroID) => heroStatusPoint[heroID] >= numberToCheck;

    /// <summary>Takes one skill point.</summary>
    public void ReduceHeroSkillPoint(int heroID)
    {
        if (CheckHeroStatusPoint(1, heroID))
            heroStatusPoint[heroID]--;
        else
            Log.Write("Something Went wrong, hero status point should not enough to upgrade");
    }

    public int GetHeroAbilityMaxLevel(int heroID, int abilityID) =>
        Definitions.AbilitiesOf(heroID)[abilityID].abilityMaxLevel + AbilityAdditionalMaxLevels(heroID)[abilityID];

    /// <summary>The curve's value at the new level, and on top of it the whole points by which runes had raised the old one.</summary>
    private static float GrownAttack(float attack, float ceiling, float newLevel)
    {
        // From level 49 to 50 with a ceiling of 8500, the curve goes from about 3995.3 to 4250, so
        // an attack of 4015.3 keeps its 20 and becomes 4270. Rounding drops float noise, and an
        // attack below the curve is lifted to it.
        float fromRunes = MathF.Round(attack - GrowthCurves.HeroAttack(ceiling, newLevel - 1));
        return GrowthCurves.HeroAttack(ceiling, newLevel) + MathF.Max(0, fromRunes);
    }
}
