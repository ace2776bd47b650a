using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// One running game: its scenes, clock, contacts, input and sound. Making a runtime replaces the previous one, and the static
/// doors (<see cref="Scenes"/>, <see cref="Time"/>, <see cref="Input"/>, …) lead to the current one.
/// </summary>
public sealed class Runtime
{
    /// <summary>A longer frame (a laptop waking) counts as this long, so it cannot run thousands of steps.</summary>
    public const float LongestFrame = 1 / 3f;

    private readonly Queue<Behaviour> _pendingStarts = new();

    public Runtime(int seed)
    {
        Current = this;
        GameRandom = new Rng(seed);
        CosmeticRandom = new Rng(~seed);
    }

    /// <summary>Raised first in every frame: the place for completions from outside services.</summary>
    public event Action? FrameStarting;

    public static Runtime Current { get; private set; } = null!;

    /// <summary>Called after the full collection of a scene change, while the loading panel is still up: the window's way to
    /// give back what the collection and the last scene freed.</summary>
    public static Action? AfterSceneCollection { get; set; }

    /// <summary>Tests and tools let an exception in a callback through; a player's game logs it and goes on.</summary>
    public bool Strict { get; init; }

    /// <summary>Whether scenes rasterise their pictures ahead of use. Pointless where nothing is drawn.</summary>
    public bool WarmsArt { get; init; }

    /// <summary>
    /// False where nothing of this run is ever drawn, as for the rules bench and the campaign's bot: work whose only effect is on
    /// what would be seen is then left out, and the rules go exactly as they would with drawing.
    /// </summary>
    public bool IsDrawn { get; init; } = true;

    /// <summary>Where the drafts that no scene wants for now may wait, in a file that goes with the process. Without it they stay in memory.</summary>
    public string? DraftFolder { get; init; }

    /// <summary>
    /// How long a draft that is no longer drawn keeps what drawing it unpacked: its texture. Drawn again later, it is unpacked as it
    /// was the first time.
    /// </summary>
    public TimeSpan DraftsStayUnpacked { get; init; } = TimeSpan.FromSeconds(10);

    public bool QuitRequested { get; private set; }

    public SceneGraph Graph { get; } = new();

    public InputRouter Input { get; } = new();

    public AudioMixer Mixer { get; } = new();

    internal SceneLoader Loader { get; } = new();

    internal Clock Clock { [MethodImpl(MethodImplOptions.AggressiveOptimization)] get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal ContactWorld Contacts { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal Pulses Pulses { get; } = new();

    internal Showing Showing { get; } = new();

    internal Rng GameRandom { [MethodImpl(MethodImplOptions.AggressiveOptimization)] get; }

    internal Rng CosmeticRandom { get; }

    public static void Quit() => Current.QuitRequested = true;

    public void Frame(float seconds)
    {
        Clock.BeginFrame(MathF.Min(seconds, LongestFrame));
        Guard(FrameStarting);
        Loader.Advance();

        // What a press reaches is not on screen yet while newly shown parts are held back.
        if (Showing.IsHolding)
            Input.Wait();
        else
            Input.Dispatch();
        RunStarts();

        while (Clock.BeginStep())
        {
            Callbacks.Run(Callback.Step);
            Contacts.Step();
            Clock.EndStep();
            RunStarts();
        }

        Callbacks.Run(Callback.Frame);
        RunStarts();
        Scheduler.RunDue();
        Routines.Advance();
        RunStarts();
        Pulses.Advance();
        Callbacks.Run(Callback.Animate);
        Callbacks.Run(Callback.LateFrame);
        Callbacks.Run(Callback.Unseen);
        Graph.DestroyPending();
        Graph.UpdateLayout();
    }

    /// <summary>Tells every running behaviour that the window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Broadcast(b => b.OnPause(paused));

    /// <summary>Tells every running behaviour that the game is closing.</summary>
    public void Close() => Broadcast(b => b.OnQuit());

    /// <summary>An exception filter: true when the frame should go on.</summary>
    internal static bool Survives(Exception e)
    {
        if (!Current.Strict)
            Log.Write(e.ToString());
        return !Current.Strict;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Guard(Action? action)
    {
        if (action != null)
            Guard(action, static a => a());
    }

    /// <summary>The same for a behaviour's callback, kept apart from the shared generic code, which is slower to call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Guard(Behaviour target, Action<Behaviour> action)
    {
        try
        {
            action(target);
        }
        catch (Exception e) when (Survives(e))
        {
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception e) when (Survives(e))
        {
        }
    }

    internal void QueueStart(Behaviour behaviour) => _pendingStarts.Enqueue(behaviour);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunStarts()
    {
        while (_pendingStarts.TryDequeue(out var behaviour))
            behaviour.StartIfDue();
    }

    private void Broadcast(Action<Behaviour> message)
    {
        foreach (var behaviour in Graph.AllObjects().SelectMany(o => o.Components).Where(b => b.IsRunning).ToList())
            Guard(behaviour, message);
    }
}
