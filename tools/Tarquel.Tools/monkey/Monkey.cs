/*
 * Plays one seeded outing in a game session whose files are kept in memory. Play puts a starting
 * save in place, then draws moves from the deck; AfterInput checks the log and the record after
 * each, and Audit and WalkHome run at fixed intervals. Moves, button choices and the starting save
 * share one Rng, so the order of draws must stay the same for a seed to repeat. A broken rule
 * leaves Play as an exception, after which Describe gives the trail and the command to repeat it.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>One outing: a starting save and a run of random inputs, all decided by the seed, with the rules checked along the way.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int InputsBetweenAudits = 100, InputsBetweenWalksHome = 400, InputsRemembered = 25;

    private readonly int _seed;
    private readonly Rng _random;
    private readonly Coverage _coverage;
    private readonly ButtonChooser _buttons;
    private readonly GameSession _game;
    private readonly MemoryFiles _files = new();
    private readonly Queue<string> _trail = new();
    private readonly Action[] _deck;
    /// <summary>
    /// The battle state after the last input: AfterInput uses it to note an ending once, and Linger
    /// to stop waiting when the state changes.
    /// </summary>
    private bool _wasBattleOver;

    public Monkey(int seed, Coverage coverage)
    {
        (_seed, _random, _coverage) = (seed, new Rng(seed), coverage);
        _buttons = new ButtonChooser(_random, coverage);
        _game = new GameSession { Seed = seed, Adjust = setup => setup with { Files = _files } };
        _game.BeforeGuidedPress = control => Note("guided press", control);
        // Repeating each action by its weight lets a plain even pick from the deck give weighted
        // odds.
        _deck = [.. Moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight))];
    }

    public int Inputs { get; private set; }

    /// <summary>
    /// The cast keeps the index in range for a negative seed. With eight saves, seeds 1 and 9 both
    /// start from the second.
    /// </summary>
    private (string Name, Func<Rng, PlayerPref_Player?> Make) StartingSave => StartingSaves.All[(uint)_seed % StartingSaves.All.Length];

    /// <summary>Throws at the first fault.</summary>
    public void Play(int inputs)
    {
        // Started twice: the save makers need a running game, and the second start loads what they
        // made. For a new player, Clear also removes anything the first start saved.
        _game.Start();
        if (StartingSave.Make(_random) is { } record)
            _files.WriteText(_game.SavePath, Json.Write(record));
        else
            _files.Clear();
        _game.Start();

        while (Inputs < inputs)
        {
            // Counted before the move, so that the count in Describe includes the input that
            // failed.
            Inputs++;
            _game.FrameSeconds = _random.Pick(FrameLengths);
            _random.Pick(_deck)();
            AfterInput();
            if (SceneIndex.IsInBattle)
                _coverage.Count("input in battle");
            if (Inputs % InputsBetweenAudits == 0)
                Audit();
            if (Inputs % InputsBetweenWalksHome == 0 && (!_game.Record.isFirstTime || Chance(0.5f)))
                WalkHome();
        }
    }

    public string Describe() =>
        $"The last inputs:\n  {string.Join("\n  ", _trail)}\n{_game.Look()}\n"
        + $"Repeat with: monkey --inputs {Inputs} --seed {_seed}   (save: {StartingSave.Name})";

    public void Dispose() => _game.Dispose();

    private bool Chance(float share) => _random.Range(0f, 1f) < share;

    private void Note(string kind, string detail = "")
    {
        _coverage.Count(kind);
        _trail.Enqueue($"{Inputs}: {kind} {detail}");
        if (_trail.Count > InputsRemembered)
            _trail.Dequeue();
    }

    private void AfterInput()
    {
        // Comes before the checks, so that they look at a running game instead of one that has
        // asked to quit.
        if (Runtime.Current.QuitRequested)
            Restart();
        Rules.CheckLog(_game.LogLines);
        Rules.CheckBelongings(_game.Record);

        bool isBattleOver = SceneIndex.IsInBattle && _game.Level.isBattleOver;
        if (isBattleOver && !_wasBattleOver)
            Note(_game.Level.isLose ? "defeat" : "victory");
        _wasBattleOver = isBattleOver;
    }

    private void Audit()
    {
        Rules.CheckScene(_game);
        if (_files.Exists(_game.SavePath))
            Rules.CheckSave(_files.ReadText(_game.SavePath));
        if (Chance(0.05f))
            _game.Capture(scale: 0.1f).Dispose();
    }
}
