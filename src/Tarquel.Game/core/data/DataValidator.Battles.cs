/*
 * Checks the balance, enemy, campaign and hunting data against rules that the JSON types cannot
 * express. Each method sets the file, and the row where Rows does not supply it, before its
 * checks, so that a failure can say where it is. The enemy checks have to hold before the campaign
 * and hunting ones, because RoleOf looks up an enemy's role without testing that it exists.
 * RequireAttackers and RequireBattleLoot carry the rules that several kinds of battle share.
 */
namespace Tarquel.Game;

internal sealed partial class DataValidator
{
    private const int MostWaves = 5;
    private const int SkillSlots = 4;
    private const int SummonPools = 14;
    private const int MinutesPerDay = 24 * 60;

    private void ValidateBalance()
    {
        _file = "balance.json";
        var balance = data.Balance;
        // The count comes first because Min throws on an empty list.
        RequireCount("hpByElement", balance.Enemies.HpByElement, Element.Count);
        Require(balance.Enemies.HpByElement.Min() > 0, "every factor must be above 0");

        _row = "waves";
        var waves = balance.Waves;
        // The curve is tested at the campaign's own days, after rounding: 5.4 waves pass as 5, and
        // 5.6 fail as 6.
        Require(data.Campaign.Days.All(day => waves.Count.WholeAt(day.Day) is >= 1 and <= MostWaves), "a day has 1 to 5 waves");
        Require(waves is { FirstWaveShare: > 0, LastWaveShare: > 0, EscortShare: > 0, MostEnemies: > 0 }, "a wave cannot be empty");

        _row = "bands";
        Require(balance.Rewards.Bands is [{ FromDay: 1 }, ..], "the first band must start on day 1");
        // A tier can shift the day that its reward is taken from, so day 1 is tried for each tier.
        // With the first band starting on day 1, the result always finds a band.
        Require(Enum.GetValues<EnemyTier>().All(tier => balance.RewardDay(tier, 1) >= 1), "no band covers a reward day below 1");
        foreach (var (band, _) in Rows("band", balance.Rewards.Bands))
        {
            RequireBattleLoot(band.Loot);
            RequireBattleLoot(band.BossLoot);
        }
    }

    private void ValidateEnemies()
    {
        _file = "enemies.json";
        foreach (var (name, role) in data.Enemies.Roles)
        {
            _row = $"role {name}";
            Require(role is { Hp: > 0, AttackSpeed: > 0 }, "it needs hp and an attack speed above 0");
            // A speed of 0 is allowed for walls, and the checks on attackers and bounties then
            // keep walls out of those lists.
            Require(role.Speed > 0 || role.Wall, "only a wall may stand still");
            Require(role.Evasion < 100, "it could never be hit");
        }

        RequireCount("summons", data.Enemies.Summons, SummonPools);
        foreach (var (enemy, number) in Rows("enemy", data.Enemies.Enemies).Concat(Rows("summon", data.Enemies.Summons)))
        {
            // An id must equal its place in its own list, since RoleOf uses the id as an index.
            RequireNumber(enemy.Id, number);
            Require(data.Enemies.Roles.ContainsKey(enemy.Role), $"there is no role \"{enemy.Role}\"");
            Require(enemy is { Hp: > 0, Day: >= 1 }, "it needs hp above 0 and a day from 1");
            // An enemy without a skill list passes, as the pattern matches only a list that is too
            // long.
            Require(enemy.Skills is not { Length: > SkillSlots }, "there are only four skill slots");
        }
    }

    private void ValidateCampaign()
    {
        _file = "campaign.json";
        RequireCount("days", data.Campaign.Days, Chapters.LastDay);
        foreach (var (day, number) in Rows("day", data.Campaign.Days, first: 1))
        {
            // With the count above, this leaves no gap or repeat: the days run from 1 to the last
            // in order.
            RequireNumber(day.Day, number);
            Require(day.Strength > 0, "its strength must be above 0");
            // A day may have no pace. If it has one, strength, hp and attack are needed, while
            // seconds, pause and the enemy limit may be left out. A pause may also be 0.
            Require(
                day.Pace is null or { Strength: > 0, Seconds: null or > 0, Pause: null or >= 0, MostEnemies: null or > 0, Hp: > 0, Attack: > 0 },
                "its pace must be above 0");
            RequireAttackers(day.Enemies, day.Boss);
        }

        _row = "prologue";
        var prologue = data.Campaign.Prologue;
        // Prologue enemies need only exist; the rules on walls and bosses in RequireAttackers are
        // not applied to them.
        Array.ForEach(prologue.Enemies, RequireEnemy);
        Require(prologue.Waves.Length is >= 1 and <= MostWaves, "a day has 1 to 5 waves");
        foreach (var (wave, _) in Rows("prologue wave", prologue.Waves))
        {
            Require(wave.Counts.Length == prologue.Enemies.Length, "it needs one count per enemy");
            // The sum is tested first: for an empty list it is 0, which stops the expression
            // before Min can throw. Single counts may be 0 as long as the wave has some enemy.
            Require(wave.Counts.Sum() > 0 && wave.Counts.Min() >= 0 && wave.Interval > 0, "it needs enemies and an interval above 0");
        }
    }

    private void ValidateHunting()
    {
        (_file, _row) = ("hunting.json", "cave");
        var hunting = data.Hunting;
        Require(hunting.Cave.Strength > 0, "its strength must be above 0");
        foreach (var (level, _) in Rows("cave level", hunting.Cave.Levels, first: 1))
        {
            RequireAttackers(level.Enemies, level.Boss);
            RequireBattleLoot(level.Loot);
            RequireBattleLoot(level.DefeatLoot);
        }

        _row = "bounties";
        Require(hunting.Bounties.Length > 0, "there are no bounties");
        foreach (var (bounty, _) in Rows("bounty", hunting.Bounties))
        {
            // Must precede the role lookup on the next line, which would fail on an unknown id.
            RequireEnemy(bounty.Enemy);
            Require(!RoleOf(bounty.Enemy).Wall, $"enemy {bounty.Enemy} would never walk onto the field");
            Require(bounty.Minutes > 0, "it needs a time limit");
            Require(bounty is { GoldPerDrop: > 0, Difficulty: >= 1 }, "it needs gold for each drop and a difficulty from 1");
            RequireBattleLoot(bounty.Loot);
        }

        RequireCount("expeditions", hunting.Expeditions, PlayerPref_Player.numberOfDifficulties);
        foreach (var (expedition, _) in Rows("expedition", hunting.Expeditions))
        {
            // The pattern bounds the first and last of exactly three times, and the order bounds
            // the middle one. So 60, 240 and 720 pass, while 1440 as the last fails.
            Require(
                expedition.Minutes is [> 0, _, < MinutesPerDay] && Ascends(expedition.Minutes),
                "it needs three rising times under 24 hours");
            Require(expedition.Essences is [> 0, _] && Ascends(expedition.Essences), "essences are a lowest and a highest count");
            RequireSet(expedition.EquipmentSet);
            Array.ForEach(expedition.Loot, RequireLoot);
        }
    }

    /// <summary>
    /// Equal neighbours count as ascending, so a lowest and highest count of 2 and 2 pass.
    /// </summary>
    private static bool Ascends<T>(IEnumerable<T> values) => values.SequenceEqual(values.Order());

    private EnemyRole RoleOf(int enemy) => data.Enemies.Roles[data.Enemies.Enemies[enemy].Role];

    private void RequireEnemy(int id) => Require(id >= 0 && id < data.Enemies.Enemies.Length, $"there is no enemy {id}");

    private void RequireAttackers(int[] enemies, int? boss)
    {
        Require(enemies.Length > 0, "it has no enemies");
        // The boss goes through the same checks as the ordinary enemies.
        foreach (int id in boss is null ? enemies : [.. enemies, boss.Value])
        {
            RequireEnemy(id);
            var role = RoleOf(id);
            Require(!role.Wall, $"enemy {id} would never walk onto the field");
            // Works both ways: the named boss must have a boss role, and a boss role is refused
            // for other enemies. Without a boss, the comparison with null is false, so no enemy
            // may have a boss role.
            Require(role.Boss == (id == boss), role.Boss ? $"enemy {id} is a boss" : $"enemy {id} is no boss");
        }
    }

    private void RequireBattleLoot(Reward loot)
    {
        RequireReward(loot);
        Require(loot.Energy == 0, "a battle cannot pay energy");
    }
}
