namespace Tarquel.Game;

/// <summary>In the order of <see cref="Achievement.Ladders"/>.</summary>
public enum LadderId
{
    Day,
    NormalStar,
    HardStar,
    AbyssStar,
    HellStar,
    PlayerLevel,
    PlayerSkill,
    Hero0Level,
    Hero1Level,
    Hero2Level,
    Hero3Level,
    RightTowerLevel,
    LeftTowerLevel,
    TowerLevel,
}

/// <summary>What one achievement ladder measures, where the record keeps its tier, and how it is shown.</summary>
/// <param name="Tier">The record's counter: the next tier to be claimed.</param>
/// <param name="Value">What is compared with that tier's target.</param>
/// <param name="Badge">Its entry in the badge flags; null for a ladder that is not shown.</param>
/// <param name="Opening">The <see cref="MenuText"/> before the target.</param>
/// <param name="Closing">The <see cref="MenuText"/> after it, if any.</param>
/// <param name="Difficulty">The difficulty whose stars alone count, named after the label.</param>
public sealed record Ladder(
    Ladder.Counter Tier, Func<PlayerPref_Player, float> Value, int? Badge = null, int Opening = 0, int? Closing = null,
    string? Difficulty = null)
{
    /// <summary>By <see cref="LadderId"/>.</summary>
    public static readonly IReadOnlyList<Ladder> All =
    [
        new(r => ref r.achievementDay, r => r.day - 1, 0, MenuText.CompleteDay),
        new(r => ref r.achievementNormalStar, r => r.GetStars(0), 7, MenuText.Collect, MenuText.Stars),
        new(r => ref r.achievementHardStar, r => r.GetStars(1), 8, MenuText.Collect, MenuText.Stars, "Hard"),
        new(r => ref r.achievementAbyssStar, r => r.GetStars(2), 9, MenuText.Collect, MenuText.Stars, "Abyss"),
        new(r => ref r.achievementHellStar, r => r.GetStars(3), 10, MenuText.Collect, MenuText.Stars, "Hell"),
        new(r => ref r.achievementPlayerLevel, r => r.level, 1, MenuText.ReachPlayerLevel),
        new(r => ref r.achievementPlayerSkill, r => r.GetNumberOfSpell(0), 2, MenuText.Unlock, MenuText.PlayerSpells),
        new(r => ref r.achievementHero0Level, r => r.heroLevel[0], 3, MenuText.ReachFireWizardLevel),
        new(r => ref r.achievementHero1Level, r => r.heroLevel[1], 4, MenuText.ReachIceWizardLevel),
        new(r => ref r.achievementHero2Level, r => r.heroLevel[2], 5, MenuText.ReachWindWizardLevel),
        new(r => ref r.achievementHero3Level, r => r.heroLevel[3], 6, MenuText.ReachEarthWizardLevel),
        new(r => ref r.achievementRightTowerLevel, r => r.towerLevel[TowerId.Right], 12, MenuText.UpgradeRightTower),
        new(r => ref r.achievementLeftTowerLevel, r => r.towerLevel[TowerId.Left], 13, MenuText.UpgradeLeftTower),
        new(r => ref r.achievementTowerLevel, r => r.towerLevel[TowerId.Base], 11, MenuText.UpgradeBaseTower),
    ];

    public delegate ref int Counter(PlayerPref_Player record);

    public string Label(float target)
    {
        string label = $"{Strings.Menu(Opening).TrimEnd()} <color=#00FF00>{target}</color>";
        if (Closing is { } closing)
            label = $"{label} {Strings.Menu(closing).Trim()}";
        return Difficulty is { } difficulty ? $"{label} ({LangManager.Translate(difficulty)})" : label;
    }
}
