namespace Tarquel.Game;

public static partial class GameData
{
    /// <summary>How many different creatures there are. Ids from here on are their stronger kinds.</summary>
    public static int CreatureCount => Data.Enemies.Enemies.Length;

    /// <summary>Every enemy kind by id: the creatures as on Normal, then as on Hard, then as on Hell.</summary>
    public static List<EnemyDefinition> Enemies() => new EnemyBuilder(Data).All();

    public static EnemyDefinition EnemyKind(int id) => new EnemyBuilder(Data).Build(id);

    /// <summary>The summoned units by pool, as strong as befits the level being played.</summary>
    public static List<EnemyDefinition> Summons(GameLevelData level) => new EnemyBuilder(Data).Summons(level);

    /// <summary>A difficulty's days, followed by the prologue. Abyss has Hard's rows; the spawner multiplies its enemies.</summary>
    public static List<GameLevelData> Days(Enemy.EnemyType difficulty) => new LevelBuilder(Data).Days(difficulty switch
    {
        Enemy.EnemyType.Normal => EnemyTier.Normal,
        Enemy.EnemyType.Hell => EnemyTier.Hell,
        _ => EnemyTier.Hard,
    });

    public static List<GameLevelData> CaveLevels() => new LevelBuilder(Data).CaveLevels();

    public static List<GameLevelData> BountyLevels() => new LevelBuilder(Data).BountyLevels();

    public static List<float> BountyMinutes() => [.. Data.Hunting.Bounties.Select(row => row.Minutes)];

    public static List<int> BountyGoldPerDrop() => [.. Data.Hunting.Bounties.Select(row => row.GoldPerDrop)];

    public static List<int> BountyDifficulties() => [.. Data.Hunting.Bounties.Select(row => row.Difficulty)];

    public static List<GameLevelDataForHunting> Expeditions() => new LevelBuilder(Data).Expeditions();
}
