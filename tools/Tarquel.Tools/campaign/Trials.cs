/*
 * Sends the bot through long runs and turns the outcome into bars, each with a claim, a verdict
 * and the figures behind it. The public methods are iterators, so battles are fought as a caller
 * enumerates them, and enumerating twice would play twice. Bot.Battles is the shared log:
 * ClearDays and FirstDefeat add to it through the bot, and many bars read it back. FirstDefeat
 * turns the bot's upgrades off and nothing here turns them on again, so a run that needs a growing
 * record must do that part first.
 */
using Tarquel.Game;
using Difficulty = Tarquel.Game.GameLevel.difficultly;

namespace Tarquel.Tools;

/// <summary>The runs that the bot makes, and the bars that each is held to. A run is played as its bars are read.</summary>
public sealed class Trials(GameSession game, Bot bot)
{
    private const int FirstTryDays = 10;
    private const int MostBattlesADay = 5;
    private const int IdleLosesByDay = 15;
    /// <summary>
    /// Lengths spells these limits out in words as one to four minutes, so its text must change
    /// with them.
    /// </summary>
    private const int ShortestSeconds = 60, LongestSeconds = 240;
    private const int LadderDay = 80;

    // The first days keep the field busy and the tower at some risk.
    private const int BusyFromDay = 2, LeastPeakCrowd = 8, LeastMedianCrowd = 4;
    private const int RiskFromDay = 4;
    private const float RiskHealth = 0.9f;
    private const int RiskOneDayIn = 3;
    private const int ShortestEarlySeconds = 45, LongestEarlySeconds = 120;

    /// <summary>The same record must fail at least this many days sooner on the next difficulty.</summary>
    private const int ClearlyFewerDays = 10;

    /// <summary>
    /// The order matters: Ladder measures each difficulty against the one before it and names that
    /// one as difficulty - 1.
    /// </summary>
    private static readonly Difficulty[] HarderDifficulties = [Difficulty.Hard, Difficulty.Abyss, Difficulty.Hell];

    /// <summary>The Normal campaign, with one visit to each cave level as it opens.</summary>
    public IEnumerable<Bar> Normal(int days)
    {
        // One entry for each day won, so fewer entries than days means that the bot gave up.
        var battles = ClearDays(Difficulty.Normal, days);
        yield return new($"clears {days} Normal days", battles.Count == days, $"{battles.Count} days in {battles.Sum()} battles");

        int atOnce = battles.Take(FirstTryDays).Count(count => count == 1);
        // A run shorter than ten days is held only to its own length: with 5 days, 5 first-try
        // wins are enough.
        yield return new($"wins days 1 to {FirstTryDays} at the first try", atOnce == Math.Min(days, FirstTryDays), $"{atOnce} days");

        var repeated = battles.Index().Where(day => day.Item > 1).Select(day => $"day {day.Index + 1} took {day.Item}");
        yield return new(
            $"no day needs more than {MostBattlesADay} battles",
            battles.Count == days && battles.Max() <= MostBattlesADay,
            string.Join(", ", repeated.DefaultIfEmpty("one battle each")));

        if (days > FirstTryDays)
        {
            var later = bot.Battles.Where(battle => !battle.Stage.IsCave && battle.Stage.Number > FirstTryDays);
            yield return Lengths($"Normal from day {FirstTryDays + 1}", later);
        }
        foreach (var bar in Pace(FirstTries().Where(battle => battle.Stage.Number <= FirstTryDays).ToList()))
            yield return bar;
        yield return Tension("ordinary days", hasBoss: false);
        yield return Tension("boss days", hasBoss: true);
        yield return new("waits for energy", null, $"{bot.EnergyWaits} times");
        // Judged only when the whole campaign was asked for, as a shorter run need not open
        // everything.
        if (days == Chapters.LastDay)
            yield return Unlocks();
    }

    /// <summary>A player who does what the tutorials ask, and after that only fights.</summary>
    public IEnumerable<Bar> NeverUpgrading()
    {
        int lost = FirstDefeat(Difficulty.Normal);
        yield return new($"a player who never upgrades loses by day {IdleLosesByDay}", lost <= IdleLosesByDay, $"on day {lost}");
    }

    /// <summary>How far one record from the middle of the campaign gets on each difficulty if it grows no more.</summary>
    public IEnumerable<Bar> Ladder()
    {
        // Must come before FirstDefeat, while the bot still upgrades. This builds the record that
        // the ladder then tests.
        ClearDays(Difficulty.Normal, LadderDay);
        int before = FirstDefeat(Difficulty.Normal);
        foreach (var difficulty in HarderDifficulties)
        {
            int lost = FirstDefeat(difficulty);
            // Each step is measured from the previous defeat. If Normal is lost on day 95, Hard
            // must be lost by day 85, and if it is lost on just that day, Abyss by day 75.
            yield return new(
                $"{difficulty} is clearly harder than {difficulty - 1}",
                lost <= before - ClearlyFewerDays,
                $"first defeat on day {lost}, against day {before}");
            before = lost;
        }
    }

    /// <summary>The bot plays on through every difficulty, so the record that wins the last days is one that was earned.</summary>
    public IEnumerable<Bar> Veteran()
    {
        foreach (var difficulty in HarderDifficulties)
        {
            // The battle count at the start marks where this difficulty's battles begin in the
            // log, so that Lengths can skip the earlier ones.
            var (last, first) = (Stage.LastOf(difficulty), bot.Battles.Count);
            var battles = ClearDays(difficulty, last.Number);
            yield return new(
                $"wins {last}",
                battles.Count == last.Number,
                $"{battles.Count} days in {battles.Sum()} battles, at most {battles.DefaultIfEmpty().Max()} a day");
            yield return Lengths($"{difficulty}", bot.Battles.Skip(first));
        }

        // Each level gets a single try. ToList keeps the reports, since the lines below go through
        // them several times and would otherwise fight again.
        var caves = GameData.CaveGates().Select((_, index) => bot.Play(Stage.Cave(index + 1))).ToList();
        int won = caves.Count(cave => cave.IsWon);
        yield return new("wins every cave level", won == caves.Count, $"{won} of {caves.Count}");
        yield return Lengths("the cave levels", caves);
    }

    private static Bar Lengths(string where, IEnumerable<BattleReport> battles)
    {
        // Defeats are left out. Without any victory the list holds a single 0, which fails the
        // lower limit instead of throwing. Sorting puts the shortest first and the longest last;
        // with 4 victories the median is the third.
        float[] seconds = [.. battles.Where(battle => battle.IsWon).Select(battle => battle.Seconds).DefaultIfEmpty().Order()];
        return new(
            $"a victory on {where} takes one to four minutes",
            seconds[0] >= ShortestSeconds && seconds[^1] <= LongestSeconds,
            $"{seconds[0]:0} to {seconds[^1]:0} s, median {seconds[seconds.Length / 2]:0} s");
    }

    /// <summary>The battles that each day took, up to the day on which the bot gave up.</summary>
    private List<int> ClearDays(Difficulty difficulty, int days)
    {
        List<int> battles = [];
        var caveGates = GameData.CaveGates().ToList();
        // Clear returns null when the bot gives up, which ends the loop without an entry for that
        // day.
        for (int day = 1; day <= days && bot.Clear(new Stage(day, difficulty)) is { } count; day++)
        {
            battles.Add(count);
            // IndexOf gives -1 on a day that opens no cave. Gate indexes start at 0 and cave
            // levels at 1, so the third gate leads to level 3. The visit's outcome is not counted
            // among the day's battles.
            if (difficulty == Difficulty.Normal && caveGates.IndexOf(day) is >= 0 and var cave)
                bot.Play(Stage.Cave(cave + 1));
        }

        return battles;
    }

    /// <summary>Plays on from the newest day without any upgrade. The day after the last one means that there was no defeat.</summary>
    private int FirstDefeat(Difficulty difficulty)
    {
        bot.Upgrades = false;
        int day = game.Record.UnlockedDay((int)difficulty);
        // Each day gets one try, without the replays that Clear would make.
        while (day <= Stage.LastOf(difficulty).Number && bot.Play(new Stage(day, difficulty)).IsWon)
            day++;
        return day;
    }

    /// <summary>The first days are busy from the start: a crowd on the field, the tower touched now and then, and short battles.</summary>
    private static IEnumerable<Bar> Pace(List<BattleReport> days)
    {
        string Figures(IEnumerable<BattleReport> battles, Func<BattleReport, string> figure) =>
            string.Join(", ", battles.Select(battle => $"{battle.Stage.Number}: {figure(battle)}"));

        // Empty when only day 1 was played, and then both crowd bars hold.
        var busy = days.Where(battle => battle.Stage.Number >= BusyFromDay).ToList();
        yield return new(
            $"from day {BusyFromDay} at least {LeastPeakCrowd} enemies on the field at its fullest",
            busy.TrueForAll(battle => battle.PeakCrowd >= LeastPeakCrowd),
            Figures(days, battle => $"{battle.PeakCrowd}"));
        yield return new(
            $"from day {BusyFromDay} a median of at least {LeastMedianCrowd} on the field while a wave walks",
            busy.TrueForAll(battle => battle.MedianCrowd >= LeastMedianCrowd),
            Figures(days, battle => $"{battle.MedianCrowd}"));

        var risky = days.Where(battle => battle.Stage.Number >= RiskFromDay).ToList();
        int touched = risky.Count(battle => battle.LowestHealth < RiskHealth);
        yield return new(
            $"from day {RiskFromDay} the tower falls below {RiskHealth:0%} on at least one day in {RiskOneDayIn}",
            touched * RiskOneDayIn >= risky.Count,
            $"on {touched} of {risky.Count} days; lowest {Figures(days, battle => $"{battle.LowestHealth:0%}")}");

        // With no victory the 0 put in here fails the bar.
        float[] seconds = [.. days.Where(battle => battle.IsWon).Select(battle => battle.Seconds).DefaultIfEmpty()];
        yield return new(
            $"a victory on days 1 to {FirstTryDays} takes {ShortestEarlySeconds} to {LongestEarlySeconds} s",
            seconds.Min() >= ShortestEarlySeconds && seconds.Max() <= LongestEarlySeconds,
            $"{seconds.Min():0} to {seconds.Max():0} s");
    }

    /// <summary>
    /// Keeps the earliest battle of each stage, so retries after a defeat and replays for loot do
    /// not colour the figures. Difficulty is part of the stage, so the same day on Hard counts
    /// separately.
    /// </summary>
    private IEnumerable<BattleReport> FirstTries() =>
        bot.Battles.Where(battle => !battle.Stage.IsCave).DistinctBy(battle => battle.Stage);

    private Bar Tension(string days, bool hasBoss)
    {
        var firstTries = FirstTries().Where(battle => battle.HasBoss == hasBoss).ToList();
        // In percent. ElementAtOrDefault gives 0 when no battle matches, where plain indexing
        // would throw.
        float Median(Func<BattleReport, float> share) => 100 * firstTries.Select(share).Order().ElementAtOrDefault(firstTries.Count / 2);
        return new(
            $"the tower on {days}",
            null,
            $"median {Median(battle => battle.Health):0} % at the end and {Median(battle => battle.LowestHealth):0} % at its lowest;"
            + $" below half on {firstTries.Count(battle => battle.LowestHealth < 0.5f)} of {firstTries.Count}");
    }

    /// <summary>
    /// A single closed entry in any of the record's lists marks that feature as locked. The star
    /// count is put in front of the figures even when nothing is locked.
    /// </summary>
    private Bar Unlocks()
    {
        var record = game.Record;
        (string Name, bool IsOpen)[] features =
        [
            ("a menu", !record.unlockByPlayerLevel.Contains(false)),
            ("a wizard", Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).All(record.OwnsHero)),
            ("a difficulty", !record.unlockDefendDifficultlyByStars.Contains(false)),
            ("an expedition difficulty", !record.unlockHuntingDifficultlyByStars.Contains(false)),
            ("the cave", record.unlockHuntingByStoryLevel[ModeUnlock.Cave] && GameData.CaveGates().All(day => day <= record.day)),
            ("the bounties", record.unlockHuntingByStoryLevel[ModeUnlock.Bounty]),
            ("an awakening", record.heroLevel.Max() >= GameData.Heroes.UnlockAwakeningLevels.Max()),
        ];
        var locked = features.Where(feature => !feature.IsOpen).Select(feature => $"{feature.Name} is locked").ToList();
        return new("every feature unlocks", locked.Count == 0, string.Join(", ", locked.Prepend($"{record.GetStars(0)} stars")));
    }
}
