/*
 * Plays one battle from the loaded scene to its result and records how it went. Fight sets the
 * frame length, has TakePositions place the wizards, then alternates Act, which makes at most one
 * cast or tap, with Watch, which runs the game on for ActionSeconds and samples it into the
 * BattleReport. The loop ends when the level says that the battle is over, and the menu's frame
 * length is then put back. Ranked picks the team here and the wizard for a cave.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class Bot
{
    /// <summary>As much of a battle as one frame holds at speed 3.</summary>
    private const float BattleFrameSeconds = 0.05f;

    /// <summary>The bot does one thing at a time, a tap or a cast, and this long apart.</summary>
    private const float ActionSeconds = 1.5f;

    /// <summary>
    /// Counted on Time.Now from before the wizards take their places; past it Fight throws, so a
    /// battle that cannot end does not hang the run.
    /// </summary>
    private const float LongestBattle = 900;
    private const float SpellRangeY = 1.5f;
    private const float TapAboveEnemy = 0.5f;

    /// <summary>Higher up, a tap could land on the buttons at the top of the screen.</summary>
    private const float HighestTap = 2;

    private const int CrowdWorthASpell = 4;
    private const float HealBelow = 0.6f;

    /// <summary>
    /// Clamped, so damage beyond the last health point reads as 0 and not as a negative share.
    /// </summary>
    private static float Health => Math.Clamp(TowerHealth.Current.towerHp / TowerHealth.Current.towerMaxHp, 0, 1);

    /// <summary>
    /// Indexed by slot. A value of EmptySlot or above stands for no wizard, which is why
    /// DescribeForces filters on it.
    /// </summary>
    private static List<int> Placed => Scenes.Get<PlayerChangeHero>(ObjectNames.Player).heroOnField;

    private BattleReport Fight(Stage stage)
    {
        game.WaitUntil(() => Scenes.ActiveIndex == SceneIndex.Battle);
        game.FrameSeconds = BattleFrameSeconds;
        double began = Time.Now;
        TakePositions(stage);
        var report = new BattleReport(stage, DescribeForces());
        while (!game.Level.isBattleOver)
        {
            if (Time.Now - began > LongestBattle)
                throw new DriverException($"{stage} does not end. Left: {string.Join(", ", game.Enemies.Select(e => e.enemyName))}");
            if (game.Tutorial.IsPlaying)
                game.FollowGuidesUntil(() => !game.Tutorial.IsPlaying);
            Act();
            Watch(report);
        }

        game.FrameSeconds = MenuFrameSeconds;
        (report.IsWon, report.Seconds, report.Health) = (!game.Level.isLose, (float)(Time.Now - began), Health);
        // Covers a battle that ends without a Watch after the last change in health, so that the
        // lowest is not above the final figure.
        report.LowestHealth = MathF.Min(report.LowestHealth, report.Health);
        return report;
    }

    private void Watch(BattleReport report)
    {
        // The field is looked at once per step and the whole step is counted: a boss seen at three
        // looks adds 4.5 s, even if it falls midway through the last.
        if (game.Enemies.Any(enemy => enemy.isBoss))
            report.BossSeconds += ActionSeconds;
        // About 30 frames of 0.05 s, cut short as soon as the battle is over.
        for (float waited = 0; waited < ActionSeconds && !game.Level.isBattleOver; waited += BattleFrameSeconds)
        {
            game.Frame();
            report.LowestHealth = MathF.Min(report.LowestHealth, Health);
            if (Scenes.Tagged(Tags.Enemy).Count is > 0 and int crowd)
                report.Crowds.Add(crowd);
        }
    }

    private string DescribeForces()
    {
        var tower = TowerHealth.Current;
        float firepower = Placed.Where(hero => hero < PlayerChangeHero.EmptySlot)
            .Sum(hero => Firepower.Of(Record, Definitions, hero).PerSecond);
        string levels = string.Join('/', OwnedHeroes.Select(hero => Record.heroLevel[hero]));
        return $"| player {Record.level}, wizards {levels} deal {firepower:0}/s,"
            + $" tower {Record.towerLevel[TowerId.Base]} has {tower.towerMaxHp:0} +{tower.towerHpRegen:0}/s, defence {tower.towerDef}";
    }

    private void TakePositions(Stage stage)
    {
        // The last battle's wizards take their places by themselves.
        game.Wait(1);
        if (!Record.isHeroAutoAttack)
            game.Click("AutoAim");
        // A cave is fought by the one wizard chosen on the way in, so there is no team to rank.
        if (stage.IsCave)
        {
            game.PlaceHero(game.Level.selectedHeroForZuduCave);
            return;
        }

        int[] slots = [PlayerChangeHero.Middle, PlayerChangeHero.Left, PlayerChangeHero.Right];
        var team = Ranked(game.Level.CurrentLevel).Take(slots.Length).ToList();
        // Only newcomers are placed, each in the first of middle, left and right whose holder is
        // not in the team. Placed is read anew each time, so a slot just filled is passed over.
        // With 1, 2 and 5 wanted and 1, 3 and 2 standing in that order, 5 replaces 3 on the left.
        // ToList fixes the newcomers before the placing changes the field.
        foreach (int hero in team.Except(Placed).ToList())
            game.PlaceHero(hero, slots.First(slot => !team.Contains(Placed[slot])));
    }

    /// <summary>The slots hold the spells in the order in which they are wanted.</summary>
    private void Act()
    {
        var near = game.Enemies.Where(enemy => enemy.Object.Position.Y < SpellRangeY).ToList();
        // Attack and buff spells wait for four enemies within range, a boss within range, or a
        // single enemy there once the tower is below full health.
        bool isPressed = near.Count >= CrowdWorthASpell || near.Exists(enemy => enemy.isBoss) || (near.Count > 0 && Health < 1);
        // The default is -1 because 0 is a real slot.
        int slot = Enumerable.Range(0, PlayerSkill.ComposedSlot).Where(slot => IsWorthCasting(Record.playerSkillSlots[slot]))
            .FirstOrDefault(-1);
        // A spell whose button cannot be clicked falls through to a tap on the lowest enemy. The
        // tap goes half a unit above it, up to HighestTap: an enemy at 1.8 is tapped at 2, not at
        // 2.3.
        if (slot >= 0 && game.CanClick($"SpellSlot{slot}"))
            game.Click($"SpellSlot{slot}");
        else if (game.Enemies.MinBy(enemy => enemy.Object.Position.Y) is { } nearest)
            game.TapWorld(nearest.Object.Position with { Y = MathF.Min(nearest.Object.Position.Y + TapAboveEnemy, HighestTap) });

        bool IsWorthCasting(int spell) => CanCast(spell) && (spell == SpellId.Heal ? Health < HealBelow : isPressed);
    }

    /// <summary>
    /// The range check must come first, since a slot can hold an id that is no spell and the
    /// lookups after it use the id as an index.
    /// </summary>
    private bool CanCast(int spell) =>
        spell < SpellId.Count
        && !Scenes.Get<PlayerSkill>(ObjectNames.Player).isOnColdDownSkill[spell]
        && TowerHealth.Current.towerMp >= Definitions.allSkills[spell].mpCost;

    private static IEnumerable<EnemyDefinition> EnemiesOf(GameLevelData level) => level.kindOfEnemiesID.Select(GameData.EnemyKind);

    /// <summary>The owned wizards, from the one who would hurt that battle's enemies most.</summary>
    private IEnumerable<int> Ranked(GameLevelData level)
    {
        var enemies = EnemiesOf(level).ToList();
        // A boss weighs as much as the number of entries in the level's list: among five entries
        // with one boss, its multiplier counts five times against once for each of the other four.
        return OwnedHeroes.OrderByDescending(hero =>
            Firepower.Of(Record, Definitions, hero).PerSecond
            * enemies.Sum(enemy => Damage.Multiplier(hero, enemy.enemyElementID) * (enemy.isBoss ? enemies.Count : 1)));
    }
}
