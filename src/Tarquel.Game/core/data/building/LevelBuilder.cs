/*
 * Builds the battle levels for campaign days, caves and bounties, and the timed reward tables of
 * expeditions. Days and cave levels share one path: Battle lists the creatures and asks Wave for
 * the head count of each, using the enemy builder's worth of a creature to turn strength into
 * numbers. Bounties and the prologue set their waves directly. Loot is attached after the level
 * exists, as lists of ids beside lists of amounts. In each battle level, a wave's counts follow
 * the order of the creature ids, so both must change together.
 */
namespace Tarquel.Game;

/// <summary>Works out the waves and loot of days, cave levels, bounties and expeditions.</summary>
internal sealed class LevelBuilder(DataSet data)
{
    private const int SecondsPerMinute = 60;
    /// <summary>
    /// The map number also serves as element and equipment type, so a higher count needs both to
    /// exist.
    /// </summary>
    private const int ExpeditionMaps = 4;

    private readonly EnemyBuilder _enemies = new(data);

    /// <summary>
    /// The prologue comes after the last day, so its index equals the number of campaign days.
    /// </summary>
    public List<GameLevelData> Days(EnemyTier tier) => [.. data.Campaign.Days.Select(row => Day(row, tier)), Prologue()];

    public List<GameLevelData> CaveLevels() => [.. data.Hunting.Cave.Levels.Select(CaveLevel)];

    public List<GameLevelData> BountyLevels() => [.. data.Hunting.Bounties.Select(Bounty)];

    public List<GameLevelDataForHunting> Expeditions() =>
    [
        .. Enumerable.Range(0, ExpeditionMaps).Select(map => new GameLevelDataForHunting
        {
            mapsDifficulty = [.. data.Hunting.Expeditions.Select(row => Expedition(row, map))],
        }),
    ];

    /// <summary>
    /// Energy and experience follow the day itself, while loot follows the reward day, which the
    /// tier's curve maps to a Normal day. A harder tier can thus pay more for the same energy.
    /// </summary>
    private GameLevelData Day(DayRow row, EnemyTier tier)
    {
        var rules = data.Balance.Rewards;
        var level = Battle(row, tier);
        level.energyConsume = rules.Energy.WholeAt(row.Day);
        level.Experiences = Rounding.Tidy(rules.Experience.At(row.Day));
        SetVictoryLoot(level, DayLoot(row, data.Balance.RewardDay(tier, row.Day)));
        return level;
    }

    // Essences and equipment types take turns, so that a few days in a row bring some of each.
    private Reward DayLoot(DayRow row, int rewardDay)
    {
        var rules = data.Balance.Rewards;
        // Takes the last band already begun, so bands must be sorted by FromDay. With bands from
        // days 1, 10 and 20, reward day 15 uses the second. A reward day before the first band
        // throws.
        var band = rules.Bands.Last(band => band.FromDay <= rewardDay);
        int set = data.Equipment.SetOn(rewardDay);
        var equipment = new Dictionary<int, int>();
        // Before the first set's day SetOn gives -1, and no equipment is added. The type turns
        // with the campaign day, but the set depends on the reward day.
        if (set >= 0)
            equipment[data.Equipment.IdOf(row.Day % EquipType.Count, set, Equip.weaponRarity.Normal)] = 1;

        var loot = band.Loot.Plus(new Reward
        {
            Gold = Rounding.Tidy(rules.Gold.At(rewardDay)),
            Items = new Dictionary<int, int> { [ItemId.ElementMaterial(row.Day % Element.BasicCount)] = rules.Essences.WholeAt(rewardDay) },
            Equipment = equipment,
        });
        return row.Boss is null ? loot : loot.Plus(band.BossLoot);
    }

    private GameLevelData Battle(DayRow row, EnemyTier tier)
    {
        var rules = data.Balance.Waves;
        int waves = rules.Count.WholeAt(row.Day);
        // The boss goes last, where Wave appends its count.
        int[] creatures = row.Boss is { } boss ? [.. row.Enemies, boss] : row.Enemies;
        var pace = PaceOf(row, tier);
        return new GameLevelData
        {
            kindOfEnemiesID = [.. creatures.Select(creature => _enemies.IdOf(creature, tier))],
            enemyHpFactor = pace?.Hp ?? 1,
            enemyAttackFactor = pace?.Attack ?? 1,
            waveTime = pace?.Pause ?? rules.Pause,
            wave = [.. Enumerable.Range(0, waves).Select(wave => Wave(row, tier, wave, waves))],
        };
    }

    /// <summary>
    /// Shares a strength budget among the kinds, converts it to head counts, thins them to the
    /// limit and spreads their arrival over the wave's seconds.
    /// </summary>
    private GameLevelData.Wave Wave(DayRow row, EnemyTier tier, int wave, int waves)
    {
        var rules = data.Balance.Waves;
        var pace = PaceOf(row, tier);
        bool isLast = wave == waves - 1;
        // A boss's wave takes the escort share. Otherwise the share runs from the first value to
        // the last: with 5 waves, wave 2 lies halfway. A single wave uses the last share, which
        // also avoids dividing 0 by 0.
        float share = isLast && row.Boss is not null
            ? rules.EscortShare
            : float.Lerp(rules.FirstWaveShare, rules.LastWaveShare, waves == 1 ? 1 : wave / (waves - 1f));

        // Each early wave leaves out another kind, the newest first, so that no two waves look alike.
        int kinds = row.Enemies.Length;
        // With 3 kinds, waves 0, 1 and 2 leave out kinds 2, 1 and 0, and wave 3 starts again at 2.
        // One or two kinds always come together, as do all in the last wave.
        int absent = kinds > 2 && !isLast ? kinds - 1 - (wave % kinds) : -1;
        // The budget is divided by the kinds present, so leaving one out makes the rest more
        // numerous and not the wave weaker.
        float strengthPerKind = rules.Size.At(row.Day) * share * row.Strength * (pace?.Strength ?? 1)
            / (absent < 0 ? kinds : kinds - 1);
        float[] wanted =
            [.. row.Enemies.Select((creature, kind) => kind == absent ? 0 : strengthPerKind / _enemies.Worth(creature, tier, row.Day))];
        // Scales all kinds alike: 30 and 10 wanted under a limit of 20 become 15 and 5. The factor
        // never exceeds 1, so small waves are not filled up.
        float thinning = Math.Min(1, (pace?.MostEnemies ?? rules.MostEnemies) / wanted.Sum());
        // The absent kind keeps its 0 to hold its place; each other kind sends at least one. That
        // minimum and the rounding can take the total slightly over the limit.
        int[] counts = [.. wanted.Select(count => count == 0 ? 0 : Math.Max(1, (int)MathF.Round(count * thinning)))];
        // The boss is added after thinning, outside the limit. Earlier waves get a 0 so that
        // counts still line up with the creature ids.
        if (row.Boss is not null)
            counts = [.. counts, isLast ? 1 : 0];

        float seconds = pace?.Seconds ?? rules.Seconds.At(row.Day);
        // The boss counts in the interval too: 30 seconds for 20 enemies gives one every 1.5
        // seconds.
        return new GameLevelData.Wave { kindOfEnemies = counts, generateTime = MathF.Round(seconds / counts.Sum(), 2) };
    }

    private static DayPace? PaceOf(DayRow row, EnemyTier tier) => tier == EnemyTier.Normal ? row.Pace : null;

    // Free, and in the same place in every list. Its one coin of loot is never paid: the prologue is always lost.
    private GameLevelData Prologue()
    {
        var row = data.Campaign.Prologue;
        var level = new GameLevelData
        {
            kindOfEnemiesID = [.. row.Enemies],
            waveTime = row.Pause,
            wave = [.. row.Waves.Select(wave => new GameLevelData.Wave { kindOfEnemies = [.. wave.Counts], generateTime = wave.Interval })],
            energyConsume = 0,
        };
        SetVictoryLoot(level, new Reward { Gold = 1 });
        return level;
    }

    private GameLevelData CaveLevel(CaveRow row)
    {
        // The opening day stands in for the campaign day in the curves. The row carries no pace,
        // so Normal brings in no changes of pace.
        var level = Battle(new DayRow(row.OpensOnDay, row.Enemies, row.Boss, data.Hunting.Cave.Strength), EnemyTier.Normal);
        SetVictoryLoot(level, row.Loot);
        SetDefeatLoot(level, row.DefeatLoot);
        return level;
    }

    /// <summary>
    /// One wave with a single enemy, so nothing needs balancing here.
    /// </summary>
    private static GameLevelData Bounty(BountyRow row)
    {
        var level = new GameLevelData
        {
            kindOfEnemiesID = [row.Enemy],
            wave = [new GameLevelData.Wave { kindOfEnemies = [1], generateTime = 1 }],
        };
        SetVictoryLoot(level, row.Loot);
        return level;
    }

    // Map k has element k, and yields equipment of type k.
    private GameLevelDataForHunting.MapDifficulty Expedition(ExpeditionRow row, int map)
    {
        int piece = data.Equipment.IdOf(map, row.EquipmentSet, Equip.weaponRarity.Rare);
        // The essence line has a chance of 100 percent, while the equipment comes by the row's
        // chance. Both join the row's own lines before grouping.
        var loot = row.Loot
            .Append(new LootLine(LootKind.Item, ItemId.ElementMaterial(map), row.Essences[0], row.Essences[1], 100))
            .Append(new LootLine(LootKind.Equipment, piece, 1, 1, row.EquipmentChance))
            .ToLookup(line => line.Kind);
        // Grouping keeps the order of lines, so the id, minimum, maximum and chance columns of one
        // kind match by index. A kind without lines gives empty arrays.
        T[] Column<T>(LootKind kind, Func<LootLine, T> read) => [.. loot[kind].Select(read)];
        return new GameLevelDataForHunting.MapDifficulty
        {
            resourcesID = Column(LootKind.Resource, line => line.Id),
            resourcesMinNumbers = Column(LootKind.Resource, line => line.Min),
            resourcesMaxNumbers = Column(LootKind.Resource, line => line.Max),
            resourcesPercentanges = Column(LootKind.Resource, line => line.Chance),
            itemID = Column(LootKind.Item, line => line.Id),
            itemMinNumbers = Column(LootKind.Item, line => line.Min),
            itemMaxNumbers = Column(LootKind.Item, line => line.Max),
            itemPercentanges = Column(LootKind.Item, line => line.Chance),
            equipID = Column(LootKind.Equipment, line => line.Id),
            equipMinNumbers = Column(LootKind.Equipment, line => line.Min),
            equipMaxNumbers = Column(LootKind.Equipment, line => line.Max),
            equipPercentanges = Column(LootKind.Equipment, line => line.Chance),
            minEstimatedTime = row.Minutes[0] * SecondsPerMinute,
            normalEstimatedTime = row.Minutes[1] * SecondsPerMinute,
            maxEstimatedTime = row.Minutes[2] * SecondsPerMinute,
        };
    }

    /// <summary>
    /// Ids and amounts must come from the same reward, since a reader pairs them by position.
    /// </summary>
    private static void SetVictoryLoot(GameLevelData level, Reward loot)
    {
        (level.kindOfResourcesID, level.kindOfItemID, level.kindOfEquipID) = (loot.ResourceIds(), loot.ItemIds(), loot.EquipIds());
        (level.kindResourcesLoots, level.kindItemLoots, level.kindEquipLoots) = Amounts(loot);
    }

    private static void SetDefeatLoot(GameLevelData level, Reward loot)
    {
        (level.kindOfResourcesIDDefeat, level.kindOfItemIDDefeat, level.kindOfEquipIDDefeat) =
            (loot.ResourceIds(), loot.ItemIds(), loot.EquipIds());
        (level.kindResourcesLootsDefeat, level.kindItemLootsDefeat, level.kindEquipLootsDefeat) = Amounts(loot);
    }

    private static (List<GameLevelData.ResourceLoot>, List<GameLevelData.ItemLoot>, List<GameLevelData.EquipLoot>) Amounts(Reward loot) => (
        loot.ResourceAmounts().ConvertAll(amount => new GameLevelData.ResourceLoot { numberOfResource = amount }),
        loot.ItemCounts().ConvertAll(count => new GameLevelData.ItemLoot { numberOfItem = count }),
        loot.EquipCounts().ConvertAll(count => new GameLevelData.EquipLoot { numberOfEquip = count }));
}
