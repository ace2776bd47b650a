/*
 * Turns the command line into one trial, plays it with a fresh bot and prints each battle, then
 * the bars. The result is false if any bar fails.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Lets the bot play from a new save, and says which of the balance bars hold. See docs/balance.md.</summary>
public static class CampaignVerb
{
    public static bool Run(Arguments arguments)
    {
        int days = arguments.Number("--days", Chapters.LastDay);
        if (days < 1 || days > Chapters.LastDay)
            throw new UsageException($"--days goes from 1 to {Chapters.LastDay}");
        // Chosen before the game is created, so a wrong option throws before anything is played.
        Func<Trials, IEnumerable<Bar>> trial = arguments.Text("--trial") switch
        {
            null => trials => trials.Normal(days),
            "idle" => trials => trials.NeverUpgrading(),
            "ladder" => trials => trials.Ladder(),
            "veteran" => trials => trials.Normal(Chapters.LastDay).Concat(trials.Veteran()),
            _ => throw new UsageException("--trial is idle, ladder or veteran"),
        };

        using var game = new GameSession { Seed = arguments.Number("--seed", 1), IsDrawn = false };
        var bot = new Bot(game) { OnBattle = Console.WriteLine };
        bot.Begin();
        // Trials play only while they are enumerated, so ToList is what runs the battles.
        var bars = trial(new Trials(game, bot)).ToList();
        Console.WriteLine();
        bars.ForEach(Console.WriteLine);
        // A null Holds only reports a figure and cannot fail the run.
        return bars.TrueForAll(bar => bar.Holds != false);
    }
}
