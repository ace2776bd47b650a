using System.Diagnostics;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// Starts the real program again and again on one data folder, and kills it as it writes the save that ends its start-up.
/// Each start has to make do with whatever the kill before it left behind. It needs a display.
/// </summary>
public static class KillsVerb
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    /// <summary>Kills come this long after the file is opened, so as to fall on every stage of the write, on fast disks and slow.</summary>
    private static readonly double[] DelayMilliseconds = [0, 0, 0.1, 0.3, 0.6, 1, 1.5, 2.5, 4, 8];

    public static bool Run(Arguments arguments)
    {
        string program = arguments.Word("path of the built game");
        int times = arguments.Number("--times", 200);
        using var game = new GameSession();
        game.Start();
        File.WriteAllText(game.SavePath, Json.Write(StartingSaves.Late(new Rng(1))));

        var outcomes = new List<string>();
        try
        {
            while (outcomes.Count < times)
                outcomes.Add(KillOnce(program, game, TimeSpan.FromMilliseconds(DelayMilliseconds[outcomes.Count % DelayMilliseconds.Length])));
        }
        catch (BrokenRuleException fault)
        {
            Console.WriteLine($"kills: at kill {outcomes.Count + 1}: {fault.Message}");
            return false;
        }

        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
            Console.WriteLine($"{count,5}  {outcome}");
        Console.WriteLine($"kills: {times} kills, the old state or the new found after each");
        return true;
    }

    private static string KillOnce(string program, GameSession game, TimeSpan delay)
    {
        string sibling = game.SavePath + ".new";
        var old = Load(game);
        KillAtNextWrite(program, game.Folder, Path.GetFileName(sibling), delay);

        var found = Load(game);
        bool isNew = found.dataVersion == old.dataVersion + Types.dataVersionIndex;
        Rules.Require(isNew || found.dataVersion == old.dataVersion, $"Version {old.dataVersion} became {found.dataVersion}.");
        Rules.Require(Progress(found) == Progress(old), "The progress in the save has changed.");
        return isNew ? "new state: killed once the file was swapped in"
            : new FileInfo(sibling) is { Exists: true, Length: > 0 } ? "old state: killed between the write and the swap"
            : "old state: killed with the file opened and still empty";
    }

    private static void KillAtNextWrite(string program, string folder, string file, TimeSpan delay)
    {
        using var process = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder]))!;
        using var watcher = new FileSystemWatcher(folder, file);
        bool sawWrite = !watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, LongestStart).TimedOut;

        // The write is over in a millisecond or two, which is too short to sleep for.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
            Thread.SpinWait(1);
        process.Kill();
        process.WaitForExit();
        Rules.Require(sawWrite, "The game did not get as far as saving.");
    }

    private static PlayerPref_Player Load(GameSession game)
    {
        var file = new SaveFile(DiskFileSystem.Instance, game.SavePath);
        var record = file.Load();
        Rules.Require(record != null && !file.FoundDamage && Directory.GetFiles(game.Folder, "*damaged*") is [], "The save is damaged.");
        return record!;
    }

    /// <summary>Clears what a start-up itself writes, and gives the rest.</summary>
    private static string Progress(PlayerPref_Player record)
    {
        (record.dataVersion, record.googlePlayID, record.googlePlayAccount, record.lastSynchrone) = (0, "", "", "");
        return Json.Write(record);
    }
}
