/*
 * Keeps the achievement tiers in one public list per ladder and hands them out together as an
 * array indexed by category. The lists start empty and must be filled from outside. Each tier
 * wraps a row with its target and rewards. The array order matches the ladder names of the quest
 * file, so a ladder added or moved in one must be changed in the other.
 */
namespace Tarquel.Game;

/// <summary>Holds the fourteen achievement ladders, each a list of tiers.</summary>
public sealed class Achievement : Behaviour
{
    public List<AchievementData> achievementDataOfDays = [];
    public List<AchievementData> achievementDataOfNormalStar = [];
    public List<AchievementData> achievementDataOfHardStar = [];
    public List<AchievementData> achievementDataOfAbyssStar = [];
    public List<AchievementData> achievementDataOfHellStar = [];
    public List<AchievementData> achievementDataOfPlayerLevel = [];
    public List<AchievementData> achievementDataOfPlayerSkill = [];
    public List<AchievementData> achievementDataOfHero0Level = [];
    public List<AchievementData> achievementDataOfHero1Level = [];
    public List<AchievementData> achievementDataOfHero2Level = [];
    public List<AchievementData> achievementDataOfHero3Level = [];
    public List<AchievementData> achievementDataOfRightTowerLevel = [];
    public List<AchievementData> achievementDataOfLeftTowerLevel = [];
    public List<AchievementData> achievementDataOfTowerLevel = [];

    /// <summary>The holder's own lists, by category number.</summary>
    public List<AchievementData>[] Ladders() =>
    [
        achievementDataOfDays,
        achievementDataOfNormalStar,
        achievementDataOfHardStar,
        achievementDataOfAbyssStar,
        achievementDataOfHellStar,
        achievementDataOfPlayerLevel,
        achievementDataOfPlayerSkill,
        achievementDataOfHero0Level,
        achievementDataOfHero1Level,
        achievementDataOfHero2Level,
        achievementDataOfHero3Level,
        achievementDataOfRightTowerLevel,
        achievementDataOfLeftTowerLevel,
        achievementDataOfTowerLevel,
    ];

    /// <summary>
    /// Runs at start so that the filled ladders stay available after a scene change.
    /// </summary>
    protected override void OnStart() => Object.KeepAcrossScenes();
}

public sealed class AchievementData
{
    /// <summary>
    /// Created with the tier, so its lists can be filled without a null check.
    /// </summary>
    public Row achievements = new();

    /// <summary>A target and three pairs of parallel lists: amounts beside ids.</summary>
    public sealed class Row
    {
        public float achievement;
        /// <summary>
        /// Both lists of a pair must grow together: 50 here and 2 in the id list at the same index
        /// mean 50 of resource 2.
        /// </summary>
        public List<int> achievementResourcesReward = [];
        public List<int> achievementResourcesRewardID = [];
        public List<int> achievementEquipsReward = [];
        public List<int> achievementEquipsRewardID = [];
        public List<int> achievementItemsReward = [];
        public List<int> achievementItemsRewardID = [];
    }
}
