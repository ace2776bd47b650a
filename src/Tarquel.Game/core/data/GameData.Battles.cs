namespace Tarquel.Game;

public static partial class GameData
{
    /// <summary>How many different creatures there are. Ids from here on are their stronger kinds.</summary>
    public static int CreatureCount => Data.Enemies.Enemies.Length;

    public static int EnemyKindCount => CreatureCount * Enum.GetValues<EnemyTier>().Length;

    /// <summary>Every enemy kind by id: the creatures as on Normal, then as on Hard, then as on Hell.</summary>
    public static List<EnemyDefinition> Enemies() => new EnemyBuilder(Data).All();

    public static EnemyDefinition EnemyKind(int id) => new EnemyBuilder(Data).Build(id);

    /// <summary>The boss of a campaign day, if it has one.</summary>
    public static EnemyDefinition? BossOf(int day) => Data.Campaign.Days.ElementAtOrDefault(day - 1)?.Boss is { } id ? EnemyKind(id) : null;

    /// <summary>The figures of the bounty hunt's bosses, which the hunting screen places.</summary>
    public static string[] BountyBossPictures() =>
        [.. new LevelBuilder(Data).BountyLevels().Select(level => EnemyKind(level.kindOfEnemiesID[0]).picture)];

    /// <summary>The summoned units by pool, as strong as befits the level being played.</summary>
    public static List<EnemyDefinition> Summons(GameLevelData level) => new EnemyBuilder(Data).Summons(level);

    /// <summary>Gives the battle controller its days, each list ending in the prologue, its hunting levels and its expeditions.</summary>
    public static void Fill(GameLevel holder)
    {
        var levels = new LevelBuilder(Data);
        holder.days = levels.Days(EnemyTier.Normal);
        holder.normaldays = levels.Days(EnemyTier.Hard);
        holder.hardDays = levels.Days(EnemyTier.Hard);
        holder.veryHardDays = levels.Days(EnemyTier.Hell);
        holder.zuduCaveLevels = levels.CaveLevels();
        holder.bountyHunterLevels = levels.BountyLevels();
        holder.huntingStages = levels.Expeditions();

        var bounties = Data.Hunting.Bounties;
        holder.bossDuration = [.. bounties.Select(row => row.Minutes)];
        holder.dropGolds = [.. bounties.Select(row => row.GoldPerDrop)];
        holder.bossDifficulty = [.. bounties.Select(row => row.Difficulty)];
    }
}
