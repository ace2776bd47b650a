/*
 * Tests the creature records against what battles need of them, both one by one and as a set.
 * CheckEnemies runs CheckCreature on each of the first CreatureCount entries, then asks which ids
 * must be bosses, whether each listed skill has an owner, and what the first day's summons may do.
 * A broken rule is added to the shared problem list and checking goes on. The skill tables at the
 * top decide most outcomes, so a change to them changes what data is accepted.
 */
using Tarquel.Game;
using static Tarquel.Game.Enemy.EnemySkill;
using EnemySkill = Tarquel.Game.Enemy.EnemySkill;

namespace Tarquel.Tools;

public sealed partial class DataCheck
{
    private const int SlowingTitan = 14;
    private const int Thrower = 15;
    private const int LandShark = 18;
    private const int Dragon = 45;

    /// <summary>Bosses whose behaviour calls units or walls onto the field.</summary>
    private static readonly int[] SummoningBosses = [10, 60, 12, 64, 88, 14, 68, 87, 106, 23, 90, 31, 111, 46, 47, 48];
    private static readonly int[] OtherBosses = [4, 72, 86, 57, 28, 109, 44, 116, 117, 50, 45, 37, 38, 39, 40, 41, 82, 89];

    private static readonly EnemySkill[] RangedSkills = [DoubleAttack, TripleAttack, PowerAtk, Meteor, DragonBreath];
    private static readonly EnemySkill[] SummoningSkills = [Split, SplitChimera, SummonBuble, SummonBandit, SummonFenrir, SummonIceWall];

    /// <summary>First-slot skills that the death check or the death itself sets off, on a boss as on anyone.</summary>
    private static readonly EnemySkill[] SkillsThatDeathSetsOff = [Stone, Evasion1, Split];

    /// <summary>The skills that do something, by the slot that they are read from.</summary>
    private static readonly EnemySkill[][] WorkingSkills =
    [
        [
            Agility, DoubleAttack, Protect, TripleAttack, Invisible, Berserk1, FeatherStrom, Stone, PowerAtk, Evasion, Evasion1, SummonBuble,
            EnemySlow, BubbleAtk, SpellImmune, SummonBandit, ThrowMiniAxe, ThrowSnowBall, SummonFenrir, SummonIceWall, Meteor, Protect2, Split,
        ],
        [Berserk1, Purify, DragonBreath, Protect2],
        [SplitChimera],
        [EnemySlow],
    ];

    /// <summary>
    /// The order matters: index 0 is the first skill, matching the rows of WorkingSkills, and
    /// messages add 1 to it.
    /// </summary>
    private static EnemySkill[] SkillsOf(EnemyDefinition enemy) => [enemy.enemySkill1, enemy.enemySkill2, enemy.enemySkill3, enemy.enemySkill4];

    private static bool Summons(EnemyDefinition enemy) =>
        SummoningBosses.Contains(enemy.enemyID) || SkillsOf(enemy).Intersect(SummoningSkills).Any();

    private void CheckEnemies()
    {
        var creatures = _enemies[..GameData.CreatureCount];
        creatures.ForEach(CheckCreature);
        // ElementAtOrDefault gives null past the end of the list, which fails the pattern, so a
        // missing boss is reported instead of throwing.
        foreach (int id in SummoningBosses.Concat(OtherBosses))
            Expect(creatures.ElementAtOrDefault(id) is { isBoss: true }, $"enemy {id} must be a boss");

        foreach (var (slot, skills) in WorkingSkills.Index())
        {
            // This is the reverse of the slot test in CheckCreature: a skill listed for a slot
            // needs an owner in that same slot. Berserk1 is listed for the first two, so it needs
            // one in each.
            foreach (var skill in skills.Except(creatures.Select(enemy => SkillsOf(enemy)[slot])))
                _problems.Add($"no enemy has {skill} in slot {slot + 1}");
        }

        Expect(creatures.ElementAtOrDefault(SlowingTitan) is { enemySkill4: EnemySlow }, "enemy 14 must end its slow by its fourth skill");
        Expect(creatures.ElementAtOrDefault(Thrower) is { enemySkill1: ThrowMiniAxe or FeatherStrom }, "enemy 15 must throw");
        Expect(
            creatures.ElementAtOrDefault(Dragon) is { enemySkill1: Stone, enemySkill2: DragonBreath },
            "enemy 45 must have Stone and DragonBreath");
        // Summons looks at the id as well as the skills, so a summon that carries a summoning
        // boss's id is refused too.
        foreach (var summon in GameData.Summons(_levels.days[0]))
            Expect(summon is { maxHp: > 0, isBoss: false } && !Summons(summon), $"summon {summon.id} must be killable and summon nothing");
    }

    private void CheckCreature(EnemyDefinition enemy)
    {
        string name = $"enemy {enemy.id}";
        var skills = SkillsOf(enemy);
        foreach (var (slot, skill) in skills.Index())
            Expect(skill == None || WorkingSkills[slot].Contains(skill), $"{name}: {skill} does nothing in slot {slot + 1}");

        Expect(enemy.isRange || !skills.Intersect(RangedSkills).Any(), $"{name} has a skill that only a ranged enemy can use");
        if (enemy.isBoss)
        {
            // A boss runs its own behaviour, which reads the skill slots of only a few of them.
            bool firstIsUsed = CreatureId.UsesFirstSkill(enemy.enemyID) || SkillsThatDeathSetsOff.Contains(enemy.enemySkill1);
            Expect(enemy.enemySkill1 == None || firstIsUsed, $"{name}: its boss behaviour never uses {enemy.enemySkill1}");
            Expect(enemy.enemySkill2 == None || enemy.enemyID == Dragon, $"{name}: its boss behaviour never uses {enemy.enemySkill2}");
        }

        Expect(enemy.enemySkill4 == None || enemy.enemyID == SlowingTitan, $"{name}: only enemy 14 uses its fourth skill");
        // A boss passes if its slow sits outside the first slot: enemy 14 may hold EnemySlow
        // fourth, but not first. Enemy 18 passes in either case.
        bool endsItsSlow = enemy.id == LandShark || (enemy.isBoss && enemy.enemySkill1 != EnemySlow);
        Expect(!skills.Contains(EnemySlow) || endsItsSlow, $"{name} starts a slow that nothing would end");
        Expect(!skills.Contains(EnemySlow) || enemy.enemySlowamount > 0, $"{name} slows by nothing");
        // The comparison is strict and takes the lowest hero speed, so a slow equal to that speed
        // already fails.
        Expect(enemy.enemySlowamount < _newPlayer.heroAtkSpeed.Min(), $"{name} would stop a hero from shooting");
        Expect(enemy.resourcesDrop is [Resource.Gold, ..], $"{name} must drop gold first");
        var chances = enemy.resourcesDropChance.Concat(enemy.itemsDropChance).Concat(enemy.equipsDropChance);
        // A chance of exactly 1 counts as never falling, so the smallest whole number accepted is
        // 2. Empty lists pass.
        Expect(chances.All(chance => chance > 1), $"{name} has a drop that never falls");
    }
}
