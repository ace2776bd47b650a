/*
 * Turns enemy rows into full definitions by multiplying the tier's curves with the factors of role
 * and row. An id packs tier and creature into one number, which IdOf makes and Find takes apart.
 * Build and Summons share Fighter for the combat values; only Build goes on to experience and
 * drops. The drop methods read enemyID, isBoss and enemyElementID, so these must be set before
 * they run.
 */
namespace Tarquel.Game;

/// <summary>Works out an enemy's values and drops from its role, its day and the curves of its tier.</summary>
internal sealed class EnemyBuilder(DataSet data)
{
    /// <summary>A drop's roll runs from 1 to 100 and must fall below its chance.</summary>
    private const float Always = 101;

    /// <summary>Far from the creatures' ids, so that no rule tied to one of those catches a summon.</summary>
    private const int FirstSummonId = 1000;

    private int CreatureCount => data.Enemies.Enemies.Length;

    /// <summary>
    /// With 40 creatures, creature 5 on the tier of value 2 gets id 2 * 40 + 5 = 85, and Find turns
    /// 85 back into 85 % 40 = 5 and 85 / 40 = 2. Adding a creature shifts the ids of the tiers
    /// above 0.
    /// </summary>
    public int IdOf(int creature, EnemyTier tier) => ((int)tier * CreatureCount) + creature;

    public List<EnemyDefinition> All() => [.. Enumerable.Range(0, CreatureCount * Enum.GetValues<EnemyTier>().Length).Select(Build)];

    public EnemyDefinition Build(int id)
    {
        var (row, tier) = Find(id);
        var enemy = Fighter(row, tier, row.Day);
        // id is the kind, different on each tier, while enemyID and the picture follow the row and
        // stay the same across tiers.
        enemy.id = id;
        enemy.enemyID = row.Id;
        enemy.picture = $"creatures/{row.Id}";

        // Strength follows the row's own day, but experience, gold and equipment follow this one,
        // which also depends on the tier.
        int rewardDay = data.Balance.RewardDay(tier, row.Day);
        var rules = data.Balance.Enemies;
        enemy.enemyExperience = rules.Experience.WholeAt(rewardDay) * (enemy.isBoss ? rules.BossExperienceFactor : 1);
        AddGold(enemy, rewardDay);
        AddEssence(enemy);
        AddEquipment(enemy, rewardDay);
        return enemy;
    }

    /// <summary>Summons match the strongest enemy of their battle. They drop nothing, so keeping a summoner alive earns nothing.</summary>
    public List<EnemyDefinition> Summons(GameLevelData level)
    {
        // The tier comes from the same enemy as the day. On equal days the first in the level's
        // list wins, and a level without enemies makes MaxBy throw.
        var (strongest, tier) = level.kindOfEnemiesID.Select(Find).MaxBy(kind => kind.Row.Day);
        return [.. data.Enemies.Summons.Select(row => Summon(row, tier, strongest.Day))];
    }

    /// <summary>How many ordinary enemies of a day one of these is worth.</summary>
    public float Worth(int creature, EnemyTier tier, int day)
    {
        var row = data.Enemies.Enemies[creature];
        var hp = data.Balance.Of(tier).Hp;
        // If the role's factor is 2 and the curve gives 300 on the creature's own day and 600 on
        // the day asked for, the worth is 2 * 300 / 600 = 1. The row's own Hp factor and the
        // element's are left out.
        return data.Enemies.Roles[row.Role].Hp * hp.At(row.Day) / hp.At(day);
    }

    private (EnemyRow Row, EnemyTier Tier) Find(int id) => (data.Enemies.Enemies[id % CreatureCount], (EnemyTier)(id / CreatureCount));

    private EnemyDefinition Summon(EnemyRow row, EnemyTier tier, int day)
    {
        var summon = Fighter(row, tier, day);
        summon.id = row.Id;
        // Summon 3 gets enemyID 1003, while its id and picture keep the plain 3.
        summon.enemyID = FirstSummonId + row.Id;
        summon.picture = $"creatures/summon-{row.Id}";
        summon.enemyStatus = data.Enemies.Roles[row.Role].Wall ? Enemy.EnemyStatus.Wall : Enemy.EnemyStatus.Summoned;
        return summon;
    }

    private EnemyDefinition Fighter(EnemyRow row, EnemyTier tier, int day)
    {
        var role = data.Enemies.Roles[row.Role];
        var threat = data.Balance.Of(tier);
        var rules = data.Balance.Enemies;
        int element = (int)row.Element;
        // The spread is taken off and added to this middle value: an attack of 50 with a spread of
        // 0.1 ranges from 45 to 55.
        float attack = threat.Attack.At(day) * role.Attack * row.Attack;
        // Missing skills count as an empty list, and the slots beyond its end get the default
        // value. Entries after the fourth are ignored.
        var skills = row.Skills ?? [];
        return new EnemyDefinition
        {
            enemyName = LangManager.Translate(row.Name),
            enemyElementID = element,
            maxHp = Rounding.Tidy(threat.Hp.At(day) * role.Hp * row.Hp * rules.HpByElement[element]),
            enemyBaseAtk = MathF.Round(attack * (1 - rules.AttackSpread)),
            enemyMaxAtk = MathF.Round(attack * (1 + rules.AttackSpread)),
            enemyDef = MathF.Round(threat.Defence.At(day) * role.Defence),
            moveSpeed = role.Speed,
            enemyAtkSpeed = role.AttackSpeed,
            evasion = role.Evasion,
            isBoss = role.Boss,
            isRange = role.Reach > 0,
            attackRadius = role.Reach,
            bulletSpeed = role.BulletSpeed,
            rangeID = role.Arrows ? EnemyDefinition.ArrowRangeID : element,
            enemySkill1 = skills.ElementAtOrDefault(0),
            enemySkill2 = skills.ElementAtOrDefault(1),
            enemySkill3 = skills.ElementAtOrDefault(2),
            enemySkill4 = skills.ElementAtOrDefault(3),
            enemySlowamount = row.Slow,
        };
    }

    // Abyss pays forge stones by the first gold line, so that one stays small and the purse carries the gold.
    private void AddGold(EnemyDefinition enemy, int rewardDay)
    {
        var rules = data.Balance.Enemies;
        // A boss's chance of 101 lies above the highest roll of 100, so both of its gold lines
        // drop every time.
        float chance = enemy.isBoss ? Always : rules.GoldChance;
        int coins = enemy.isBoss ? rules.BossCoins : rules.Coins.WholeAt(rewardDay);
        int purse = Rounding.Tidy(data.Balance.Rewards.Gold.At(rewardDay) * (enemy.isBoss ? rules.BossPurseShare : rules.PurseShare));
        enemy.resourcesDrop = [Resource.Gold, Resource.Gold];
        enemy.resourcesDropNumber = [coins, purse];
        enemy.resourcesDropChance = [chance, chance];
    }

    private void AddEssence(EnemyDefinition enemy)
    {
        var rules = data.Balance.Enemies;
        int essence = enemy.enemyElementID switch
        {
            Element.Light => ItemId.ZizivAwakening,
            Element.Dark => ItemId.RavizeAwakening,
            _ => ItemId.ElementMaterial(enemy.enemyElementID),
        };
        enemy.itemsDrop = [essence];
        enemy.itemsDropNumber = [enemy.isBoss ? rules.BossEssences : 1];
        enemy.itemsDropChance = [enemy.isBoss ? Always : rules.EssenceChance];
    }

    private void AddEquipment(EnemyDefinition enemy, int rewardDay)
    {
        int set = data.Equipment.SetOn(rewardDay);
        // Without a set for this day the drop fields stay as the definition was created.
        if (set < 0)
            return;

        var rules = data.Balance.Enemies;
        // The creature picks the type of piece and the rarity shifts it, wrapping at the end: with
        // 6 types, enemyID 5 and a rarity of value 2 give (5 + 2) % 6 = 1.
        int Piece(Equip.weaponRarity rarity) => data.Equipment.IdOf((enemy.enemyID + (int)rarity) % EquipType.Count, set, rarity);
        enemy.equipsDrop = enemy.isBoss
            ? [Piece(Equip.weaponRarity.Rare), Piece(Equip.weaponRarity.Legend)]
            : [Piece(Equip.weaponRarity.Normal)];
        enemy.equipsDropChance = enemy.isBoss ? [rules.BossRareChance, rules.BossLegendChance] : [rules.EquipmentChance];
        // Counting from equipsDrop keeps the lists equally long, with one of each piece.
        enemy.equipsDropNumber = [.. enemy.equipsDrop.Select(_ => 1)];
    }
}
