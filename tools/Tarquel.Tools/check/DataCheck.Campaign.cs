/*
 * Checks the finished level tables for breaches of the campaign's rules and reports each with a
 * message that names the row. The last row of _levels.days is the prologue and the others are days
 * 1 onwards, so row index 0 is day 1. The list called days holds Normal, normaldays holds Hard and
 * veryHardDays holds Hell, with rows that match by index.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class DataCheck
{
    private const int PrologueBoss = 50;
    private const float PrologueTutorialSeconds = 17;
    /// <summary>
    /// Abyss has no list here; it is reckoned as Hard's health times this factor.
    /// </summary>
    private const int AbyssHpFactor = 3;
    private const int MostWaves = 5;

    private void CheckCampaign()
    {
        // Leaves out the prologue, which has its own rules in CheckPrologue.
        foreach (var (index, level) in _levels.days.SkipLast(1).Index())
        {
            int day = index + 1;
            Expect(level.kindOfResourcesID is [Resource.Gold, ..], $"day {day} must pay gold first");
            Expect(
                level.energyConsume is > 0 && level.energyConsume <= _newPlayer.playerMaxEnergy,
                $"day {day} must cost energy that a player can hold");
            Expect(
                day != Chapters.LastDayOf(Chapters.Of(day)) || Spawns(level, level.wave[^1]).Any(spawn => spawn.Enemy.isBoss),
                $"day {day} ends a chapter without a boss");
            // Compared as sets, so a new order or a repeated enemy does not make a day different.
            Expect(
                index == 0 || !level.kindOfEnemiesID.ToHashSet().SetEquals(_levels.days[index - 1].kindOfEnemiesID),
                $"day {day} repeats the day before");
            Expect(!level.kindOfEnemiesID.Contains(PrologueBoss), $"day {day} has the prologue's boss, who cannot be beaten");

            float normal = TotalHp(level);
            float hard = TotalHp(_levels.normaldays[index]);
            float hell = TotalHp(_levels.veryHardDays[index]);
            // If Normal totals 100 and Hard 150, Hell must exceed 450.
            Expect(normal < hard && hard * AbyssHpFactor < hell, $"day {day} must grow harder from Normal over Hard and Abyss to Hell");
        }

        // The prologue is included this time, so an enemy met only there counts as used.
        var met = _levels.days.SelectMany(Spawns).Select(spawn => spawn.Enemy.id);
        foreach (int id in Enumerable.Range(0, GameData.CreatureCount).Except(met))
            _problems.Add($"enemy {id} appears on no day");
    }

    /// <summary>The waves and the loot are worked out from curves, so only the finished rows show what a change has done.</summary>
    private void CheckDifficulties()
    {
        (string Name, List<GameLevelData> Days)[] lists =
            [("Normal", _levels.days), ("Hard", _levels.normaldays), ("Hell", _levels.veryHardDays)];
        (string Name, List<GameLevelData> Rows)[] battles =
            [.. lists, ("cave", _levels.zuduCaveLevels), ("bounty", _levels.bountyHunterLevels)];
        foreach (var (name, rows) in battles)
        {
            foreach (var (index, row) in rows.Index())
            {
                // The message writes the limit out as 5, so it must change along with MostWaves.
                Expect(row.wave.Count is >= 1 and <= MostWaves, $"{name} row {index + 1} has {row.wave.Count} waves, not 1 to 5");
                Expect(row.wave.All(wave => Spawns(row, wave).Any()), $"{name} row {index + 1} has an empty wave");
            }
        }

        foreach (var (name, days) in lists)
        {
            // SequenceEqual also compares lengths, so a missing or extra day is reported here too.
            Expect(
                days.Select(day => day.energyConsume).SequenceEqual(_levels.days.Select(day => day.energyConsume)),
                $"{name} must have Normal's days, at the same energy");
            foreach (var (index, day) in days.Index())
                Expect(day.kindOfResourcesID.All(id => id <= Resource.Gems), $"{name} day {index + 1} pays energy");
        }
    }

    private float TotalHp(GameLevelData level) => Spawns(level).Sum(spawn => spawn.Enemy.maxHp * spawn.Count);

    private void CheckHunting()
    {
        // Looks only at the first enemy of each bounty, and numbers bounties from 0, unlike the
        // days.
        foreach (var (index, level) in _levels.bountyHunterLevels.Index())
            Expect(!Summons(_enemies[level.kindOfEnemiesID[0]]), $"bounty {index} summons units, which would outlast its time limit");

        var gates = GameData.CaveGates();
        // Two levels may open on the same day; only a step backwards is reported.
        Expect(
            gates.SequenceEqual(gates.Order()) && gates.All(day => day <= Chapters.LastDay),
            "cave levels must open in order, within the campaign");
    }

    private void CheckPrologue()
    {
        var level = _levels.days[^1];
        // Matches exactly one spawn with a count of 1, so a second enemy or a second boss fails.
        Expect(
            Spawns(level, level.wave[^1]).ToArray() is [({ enemyID: PrologueBoss, isFirstTimeBoss: false }, 1)],
            "the prologue's boss must come alone, last");
        // A wave lasts its generateTime for each enemy plus the level's waveTime: 5 enemies at 2 s
        // and a waveTime of 10 make 20 s, enough to pass 17.
        float earlySeconds = level.wave.SkipLast(1).Sum(wave => (wave.generateTime * wave.kindOfEnemies.Sum()) + level.waveTime);
        Expect(earlySeconds > PrologueTutorialSeconds, "the prologue's early waves must outlast its tutorials");

        // The prologue is played as the day after the last, and its story is found by that number.
        var stories = StoryLoader.Load().gamePlayDialogues;
        // Stories are indexed by day number, with index 0 in use as well. With 3 rows the prologue
        // is day 3, so there must be 4 stories and the last has index 3.
        int prologueDay = _levels.days.Count;
        Expect(
            stories.Count == prologueDay + 1 && stories[^1].dialogues.dialogue.Count > 0,
            $"the prologue's story must be the last battle story, [battle {prologueDay}]");

        // Indexes into both playerSkills and allSkills. The message below repeats them as text.
        int[] taught = [3, 19, 11, 33];
        Expect(_preset.isFirstTime && _preset.heroesOnField.Count == 0, "the prologue preset must be a first run with an empty tower");
        Expect(_preset.GetStars(0) >= 41, "the prologue preset needs at least 41 stars");
        // An empty slot holds the number of spells, one past the last valid index.
        Expect(
            _preset.playerSkillSlots.All(slot => slot == _definitions.allSkills.Count),
            "the prologue preset's spell slots must start empty");
        Expect(taught.All(spell => _preset.playerSkills[spell]), "the prologue preset must know spells 3, 19, 11 and 33");
        // The mana must cover casting each taught spell once.
        Expect(
            _preset.towerMp >= taught.Sum(spell => _definitions.allSkills[spell].mpCost),
            "the prologue preset lacks the mana for its spells");
    }
}
