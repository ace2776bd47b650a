using System.Diagnostics;
using System.Text.Json.Nodes;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// Starts the game on saves that a hostile user or a broken disk could leave: texts that are no save at all, numbers that are not
/// finite or absurdly large, a name of millions of letters, and random changes to the values and types of real saves. Each time
/// the last good save lies beside it as the backup. The game must neither freeze nor fail, must never begin a new game in silence,
/// and must never lose that backup.
/// </summary>
public static class HostileSaves
{
    /// <summary>Far longer than any start on the busiest machine; a trial that takes it has frozen.</summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromSeconds(120);

    private const string Name = "Keeper";

    /// <summary>The cases that have been seen to hurt, before the random ones.</summary>
    private static readonly (string Name, Func<JsonObject, Rng, string> Make)[] Known =
    [
        ("no members", (_, _) => "{}"),
        ("a save inside another object", (save, _) => new JsonObject { ["save"] = save.DeepClone() }.ToJsonString()),
        ("the shape of the settings", (_, _) => """{"BGM":0,"SFX":1,"Notif":0}"""),
        ("infinite experience, with some to come", (save, _) =>
            With(save, ("experience", "Infinity"), ("isAddExperience", true), ("numberExperiencesToAdd", 500))),
        ("a tower of NaN hit points", (save, _) => With(save, ("towerHp", "NaN"))),
        ("a version of NaN", (save, _) => With(save, ("dataVersion", "NaN"))),
        ("huge experience, with more to come", (save, _) =>
            With(save, ("experience", 3e38), ("isAddExperience", true), ("numberExperiencesToAdd", 3e38))),
        ("a name of 52 million letters", (save, _) => With(save, ("playerName", new string('W', 52_000_000)))),
        ("gold at the limit, and a battle to win", (save, _) => With(save, ("playerResources", new JsonArray(int.MaxValue - 5, 0, 0, 0, 30)))),
    ];

    private static readonly JsonNode[] Numbers = [0, -1, 1, int.MaxValue, int.MinValue, 3e38, -3e38, 1e-40, 0.5, 1e9];

    private static readonly JsonNode?[] Replacements =
    [
        "NaN", "Infinity", "-Infinity", "", "text", new string('x', 100_000), true, null, 0, -1, 1, int.MaxValue, int.MinValue, 3e38, -3e38,
        1e-40, 0.5, new JsonObject(), new JsonArray(), new JsonArray(new JsonArray(1)),
    ];

    public static bool Run(int trials, int firstSeed)
    {
        var watch = Stopwatch.StartNew();
        var outcomes = new Dictionary<string, int>();
        int faults = 0;
        for (int trial = 0; trial < trials; trial++)
        {
            int seed = firstSeed + trial;
            var random = new Rng(seed);
            string description = "";
            var run = Task.Run(() =>
            {
                var files = new MemoryFiles();
                using var game = new GameSession { Seed = seed, Adjust = setup => setup with { Files = files } };
                game.Start();
                var good = StartingSaves.All[1 + trial % (StartingSaves.All.Length - 1)].Make(random)!;
                good.playerName = Name;
                var save = JsonNode.Parse(Json.Write(good))!.AsObject();
                string hostile;
                (description, hostile) = trial < Known.Length ? (Known[trial].Name, Known[trial].Make(save, random)) : Mutated(save, random);
                return Try(game, files, good, hostile, trial == Known.Length - 1);
            });

            string? outcome = null;
            try
            {
                if (!run.Wait(LongestTrial))
                {
                    Console.WriteLine($"FAULT: the game froze on a save with {description}.\nRepeat with: monkey --hostile-saves 1 --seed {seed}");
                    return false;
                }

                outcome = run.Result;
            }
            catch (AggregateException failure)
            {
                var fault = failure.InnerException!;
                Console.WriteLine($"FAULT: {(fault is BrokenRuleException ? fault.Message : fault)}\nThe save had {description}."
                    + $"\nRepeat with: monkey --hostile-saves 1 --seed {seed}\n");
                faults++;
            }

            if (outcome != null)
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }

        foreach (var (outcome, count) in outcomes.OrderByDescending(pair => pair.Value))
            Console.WriteLine($"{count,6}  {outcome}");
        Console.WriteLine($"monkey: {trials} hostile saves in {watch.Elapsed.TotalSeconds:0} s, {faults} faults");
        return faults == 0;
    }

    private static string Try(GameSession game, MemoryFiles files, PlayerPref_Player good, string hostile, bool playsABattle)
    {
        string backup = game.SavePath + ".bak", damaged = Path.ChangeExtension(game.SavePath, "damaged-1.json");
        files.WriteText(game.SavePath, hostile);
        files.WriteText(backup, Json.Write(good));
        game.Start();
        game.Wait(0.5f);
        game.Click("English");

        bool refused = files.Exists(damaged);
        if (refused)
        {
            Rules.Require(files.ReadText(damaged) == hostile, "The refused save was not set aside as it was.");
            game.WaitUntil(() => game.Sees("could not be read"));
            Rules.Require(Identity(game.Record) == Identity(good), "A refused save did not lead to the backup.");
            game.Click("OK");
        }
        else
        {
            Rules.Require(Progress(game.Record) != Progress(PlayerPref_Player.NewPlayer()), "The save was taken for a new player's, in silence.");
        }

        game.Click("GameStart");
        game.WaitForScene(SceneIndex.MainMenu);
        game.Wait(3);
        if (playsABattle || !refused)
            WinABattle(game);
        Services_SavedGame.Current.SaveLocalGame();

        // A player may well be called NaN; only a figure must not read so.
        if (!game.Record.playerName.Contains("NaN") && !game.Record.playerName.Contains("Infinity"))
            Rules.CheckScene(game);

        var kept = PlayerPref_Player.FromSave(files.ReadText(backup));
        Rules.Require(!refused || Identity(kept) == Identity(good), "The backup no longer holds the last good save.");
        game.Restart();
        game.Wait(0.5f);
        Rules.Require(!files.Exists(Path.ChangeExtension(game.SavePath, "damaged-2.json")), "The game wrote a save that it cannot read.");
        return refused ? "refused, and the backup loaded" : "read as a save";
    }

    private static void WinABattle(GameSession game)
    {
        game.OpenBattle(1);
        game.PlaceHero();
        game.SweepBattle();

        // A hostile save may disagree with itself about its bags, so only the purse is checked.
        Rules.Require(game.Record.playerResources.Min() >= 0, "A resource is negative.");
        game.Click("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
    }

    // What stays the same while the menu opens and the game saves.
    private static (int, int, int, int, string) Identity(PlayerPref_Player record) =>
        (record.day, record.normalDay, record.hardDay, record.veryHardDay, record.playerName);

    // A random change would have to strike all of these to make a played save look new.
    private static (int, float, string, long, float) Progress(PlayerPref_Player record) =>
        (record.day, record.level, record.playerName, record.playerResources.Sum(amount => (long)amount), record.heroLevel.Sum());

    /// <summary>One to four members changed in value or type, or removed.</summary>
    private static (string, string) Mutated(JsonObject save, Rng random)
    {
        var names = save.Select(member => member.Key).ToArray();
        var changes = new List<string>();
        for (int count = random.Range(1, 5); count > 0; count--)
        {
            string name = random.Pick(names);
            var value = save[name];
            if (random.Range(0, 10) == 0)
            {
                save.Remove(name);
                changes.Add($"no {name}");
            }
            else if (value is JsonArray list && list.Count > 0 && random.Range(0, 2) == 0)
            {
                int entry = random.Range(0, list.Count);
                list[entry] = Replacement(list[entry], random);
                changes.Add($"{name}[{entry}] = {Shown(list[entry])}");
            }
            else
            {
                save[name] = Replacement(value, random);
                changes.Add($"{name} = {Shown(save[name])}");
            }
        }

        return (string.Join(", ", changes), save.ToJsonString());
    }

    /// <summary>Half the time a number stays a number, so that the save is read and the value reaches the game.</summary>
    private static JsonNode? Replacement(JsonNode? value, Rng random) =>
        (value is JsonValue number && number.TryGetValue(out double _) && random.Range(0, 2) == 0
            ? random.Pick(Numbers)
            : random.Pick(Replacements))?.DeepClone();

    private static string Shown(JsonNode? value)
    {
        string text = value?.ToJsonString() ?? "null";
        return text.Length > 40 ? $"a text of {text.Length} characters" : text;
    }

    private static string With(JsonObject save, params (string Name, JsonNode? Value)[] changes)
    {
        var changed = save.DeepClone().AsObject();
        foreach (var (name, value) in changes)
            changed[name] = value;
        return changed.ToJsonString();
    }
}
