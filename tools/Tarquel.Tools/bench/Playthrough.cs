using System.Diagnostics;
using System.Runtime;
using Tarquel.Desktop;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>One sitting in the real window, with sound and with art prepared as for a player: title, menu panels, battle, retry, menu.</summary>
/// <param name="height">The window's.</param>
/// <param name="drawsEvery">Above 1 it skips the drawing of some frames, which is enough where only memory is measured.</param>
internal sealed class Playthrough(int height, int drawsEvery = 1)
{
    public const string IdleMenu = "idle menu", Battle = "battle";

    private static readonly string[][] Panels =
    [
        ["Campaign", "Day134", "StorySkip"], ["Wizards", "AbilityTab", "EquipmentTab", "Hero1", "TowerTab", "SpellsTab", "InventoryTab"],
        ["Hunting", "Map0"], ["HuntingModes"], ["Quests"], ["Shop"], ["DailyGift"], ["Settings"],
    ];

    private readonly GameWindow _window = new(height);
    private readonly Renderer _renderer = new() { KeepsHeldScreen = true };
    private readonly float[] _sound = new float[2 * AudioMixer.SampleRate / 60];
    private readonly PlayLog _log = new();
    private string _step = "title";
    private int _frames;
    private MemorySteps? _memory;
    private CompiledMethods? _compiled;
    private (string Step, long Began, int Frames)? _hold;

    public PlayLog Play()
    {
        using var window = _window;
        using var game = GameSession.WarmingArt();
        var warming = game.Adjust;
        game.Adjust = setup => warming(setup) with { WritesInBackground = true };
        _memory = MemorySteps.Wanted ? new MemorySteps(_window.Surface) : null;
        using var compiled = _compiled = CompiledMethods.Wanted ? new CompiledMethods() : null;
        game.Host = Frame;
        Art.Density = window.ArtDensity;
        Art.WantedUnprepared += sprite => _log.LatePictures.Add($"{_step}: {sprite}");
        game.WriteSave(SampleSaves.PastTutorials + HeaviestBattle.Record);
        game.Start();
        Runtime.Current.Mixer.HasOutput = true;
        Runtime.Current.Mixer.Played += NoteIfLate;
        game.Wait(1);
        game.EnterMenu();

        Begin(IdleMenu);
        game.Wait(2);
        OpenPanels(game);
        Fight(game);
        // Before the last report, whose reading of the mappings allocates.
        _log.PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        _memory?.Ended(_step);
        _memory?.Dispose();
        _log.LookedFrames = _renderer.Looks.Frames;
        _compiled?.Report();
        return _log;
    }

    private void OpenPanels(GameSession game)
    {
        foreach (string[] controls in Panels)
        {
            foreach (string control in controls)
            {
                Begin(control);
                game.Click(control);
                game.Wait(0.6f);
            }

            for (int presses = 0; presses < controls.Length && !game.CanClick(Panels[0][0]); presses++)
            {
                game.Back();
                game.Wait(0.3f);
            }
        }
    }

    private void Fight(GameSession game)
    {
        var battle = new HeaviestBattle(game);
        Begin(Battle);
        battle.Open();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        battle.Begin();
        battle.Fight();
        _log.FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;

        Begin("pause and retry");
        game.Click("Pause");
        game.Wait(0.5f);
        game.Click("Retry");
        game.Wait(0.5f);

        Begin("back to the menu");
        game.Click("Pause");
        game.Click("MainMenu");
        game.WaitForScene(SceneIndex.MainMenu);
    }

    private void Begin(string step)
    {
        _memory?.Ended(_step);
        _step = step;
    }

    // A whole scene change counts as one frame of the game's clock, so that every sitting plays out alike however long it loads.
    private void Frame(float seconds)
    {
        if (!Scenes.IsLoading)
        {
            _log.Frames.Add(Show(seconds));
            return;
        }

        long began = Stopwatch.GetTimestamp();
        int from = Scenes.ActiveIndex;
        while (Scenes.IsLoading)
            Show(0);
        _log.SceneChanges.Add(new PlayLog.SceneChange(from, Scenes.ActiveIndex, Samples.MillisecondsSince(began)));
    }

    private PlayLog.Frame Show(float seconds)
    {
        long began = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var beganAt = DateTime.UtcNow;
        Runtime.Current.Frame(seconds);
        Runtime.Current.Mixer.Mix(_sound);
        double rules = Samples.MillisecondsSince(began);
        bool draws = _frames++ % drawsEvery == 0;
        _memory?.BeforeDrawing();
        int held = _renderer.HeldFrames, holds = _renderer.Looks.Holds;
        if (draws)
            _window.Draw(_renderer);
        double drawing = Samples.MillisecondsSince(began) - rules;
        _memory?.AfterDrawing();
        if (draws)
            _window.Present(_renderer);
        double flush = draws ? _window.Surface.FlushTime.TotalMilliseconds : 0;
        _memory?.AfterShowing(_step);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double milliseconds = Samples.MillisecondsSince(began);
        NoteHold(began, held, holds);
        if (!Scenes.IsLoading && Scenes.ActiveIndex == SceneIndex.MainMenu)
            _compiled?.Frame(_step, beganAt, milliseconds);
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        double compilingMs = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        return new PlayLog.Frame(_step, Scenes.ActiveIndex, bytes, rules, drawing, flush, milliseconds, compiled, compilingMs);
    }

    // A press's frame that starts a hold, the frames held, and the frame that shows what was held back, in the window's time.
    private void NoteHold(long began, int held, int holds)
    {
        if (_renderer.Looks.Holds > holds)
            _hold = (_step, began, 1);
        else if (_hold is not { } hold)
            return;
        else if (_renderer.HeldFrames > held)
            _hold = hold with { Frames = hold.Frames + 1 };
        else
            (_log.Holds, _hold) = ([.. _log.Holds, new PlayLog.Hold(hold.Step, hold.Frames, Samples.MillisecondsSince(hold.Began))], null);
    }

    private void NoteIfLate(PlayedSound sound)
    {
        if (_step == Battle && !Scenes.IsLoading && !Sounds.Get(sound.Name).IsReady)
            _log.LateSounds.Add(sound.Name);
    }
}

internal sealed class PlayLog
{
    public List<Frame> Frames { get; init; } = [];

    public List<SceneChange> SceneChanges { get; init; } = [];

    /// <summary>The pictures that a frame wanted before they were rasterised, each after the name of its step.</summary>
    public List<string> LatePictures { get; init; } = [];

    public List<string> LateSounds { get; init; } = [];

    public int FullCollections { get; set; }

    /// <summary>The newly shown parts held back until their pictures were in textures, in the menu and the battle.</summary>
    public List<Hold> Holds { get; set; } = [];

    /// <summary>The frames that went through newly shown parts for pictures without textures.</summary>
    public int LookedFrames { get; set; }

    public double PeakMegabytes { get; set; }

    /// <summary>
    /// Of its milliseconds, some go to the rules, some to issuing the drawing (where a compressed picture drawn for the first time
    /// since its texture went is unpacked) and some to Skia's flush (where new textures are uploaded and GL is handed the frame).
    /// The rest is showing it: GL's rasterising and the swap. Compiled counts the methods that the game's thread compiled on the
    /// spot, and Compiling the milliseconds that took.
    /// </summary>
    public readonly record struct Frame(
        string Step, int Scene, long Bytes, double Rules, double Drawing, double Flush, double Milliseconds, long Compiled, double Compiling);

    public readonly record struct SceneChange(int From, int To, double Milliseconds);

    /// <summary>Frames counts those held and the press's own; milliseconds run from the press's frame to the end of the frame that shows the part.</summary>
    public readonly record struct Hold(string Step, int Frames, double Milliseconds);
}
