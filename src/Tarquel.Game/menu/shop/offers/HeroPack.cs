/*
 * Describes the two wizards sold as packs and applies a pack to a player's record. GiveTo marks
 * the pack as taken, unlocks the wizard, sets class and abilities, and raises the level only where
 * it is still low.
 */
namespace Tarquel.Game;

/// <summary>A wizard who joins fully trained.</summary>
public sealed record HeroPack(int Hero, int ClassID, Action<PlayerPref_Player> MarkTaken)
{
    /// <summary>
    /// Positions in All, which must keep this order.
    /// </summary>
    public const int Ravize = 0, Ziziv = 1;

    public static readonly IReadOnlyList<HeroPack> All =
    [
        new(HeroId.Ravize, 4, record => record.isRavizePurchased = true),
        new(HeroId.Ziziv, 6, record => record.isZizivPurchased = true),
    ];

    public static readonly IReadOnlyList<int> LearnedAbilities = [0, 1, 2, 4, 5];

    private const int ClassTier = 3, LevelBeforeLastStep = 15, StatusPoints = 25;

    public void GiveTo(PlayerPref_Player record)
    {
        MarkTaken(record);
        // This array counts wizards from 0, while the other hero arrays are indexed by the hero
        // number itself.
        record.isHeroUnlocked[Hero - 1] = true;
        (record.heroClass[Hero], record.heroClassID[Hero]) = (ClassTier, ClassID);
        foreach (int ability in LearnedAbilities)
            (record.Abilities(Hero)[ability], record.AbilityLevels(Hero)[ability]) = (true, 1);
        // A wizard already at level 15 or above keeps the level, experience and status points, but
        // has received the class and abilities by now.
        if (record.heroLevel[Hero] >= LevelBeforeLastStep)
            return;

        // A real level-up recomputes the wizard's values; the pack pays the experience that it costs.
        record.heroLevel[Hero] = LevelBeforeLastStep;
        record.heroExperience[Hero] += record.heroBaseExperience[Hero];
        record.AddHeroLevelUp(Hero);
        // Assigned after the level-up, so the wizard ends with exactly 25 points whatever the
        // count was before.
        record.heroStatusPoint[Hero] = StatusPoints;
    }
}
