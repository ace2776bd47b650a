/*
 * Drives the game from one loop. Each turn waits until a frame is due, handles events, advances
 * the game, shows it and tops up the sound; while the window is minimised, a turn only waits for
 * an event or a timeout. A quit event or a signal just raises a flag, and Run closes the runtime
 * once the loop has seen it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>Runs a game in a window until the player or the game ends it.</summary>
internal sealed unsafe class FrameLoop(Runtime runtime, GameWindow window, AudioOutput? audio)
{
    public const string FirstFrameShown = "The first frame is shown.";

    private const int MinimisedPollMilliseconds = 200;

    private readonly Renderer _renderer = new() { KeepsHeldScreen = true };
    private readonly FramePacer _pacer = new();
    /// <summary>
    /// Volatile because the signal handlers set it from another thread.
    /// </summary>
    private volatile bool _isClosing;
    private bool _isMinimised, _hasShown;

    /// <summary>
    /// Runs once on the loop's own thread, so the second frame waits for it.
    /// </summary>
    public Action? AfterFirstFrame { get; init; }

    public void Run()
    {
        // Ctrl+C and a shutdown of the system close the game as its window's button does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!_isClosing && !runtime.QuitRequested)
        {
            if (_isMinimised)
                Idle();
            else
                Frame();
        }

        runtime.Close();
    }

    private void Frame()
    {
        float seconds = _pacer.WaitForFrame(window.RefreshRate);
        HandleEvents();
        // The events just handled may have minimised or closed the window; the game is then
        // neither advanced nor drawn.
        if (_isMinimised || _isClosing)
            return;

        // Comes before the drawing, as a surface rebuilt there sizes its texture cache by this
        // density.
        Art.Density = window.ArtDensity;
        runtime.Frame(seconds);
        window.AcceptText(runtime.Input.Focus != null);
        window.ShowHand(runtime.Input.IsOverButton);
        window.Show(_renderer);
        audio?.Feed(runtime.Mixer, seconds);
        if (!_hasShown)
        {
            Log.Write(FirstFrameShown);
            AfterFirstFrame?.Invoke();
        }

        _hasShown = true;
    }

    private void Idle()
    {
        // Given null, SDL leaves the event in the queue for HandleEvents. The timeout lets Run
        // notice a signal, which brings no event of its own here, within about 200 ms.
        SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        HandleEvents();
        _pacer.Restart();
    }

    private void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.ToInput(window) is { } input)
                runtime.Input.Enqueue(input);
            else if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                _isClosing = true;
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
                SetMinimised(true);
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
                SetMinimised(false);
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a window that was not minimised also ends up here, and must not log or resume
        // anything.
        if (minimised == _isMinimised)
            return;
        _isMinimised = minimised;
        Log.Write(minimised ? "Paused: the window was minimised." : "Resumed.");
        runtime.SetPaused(minimised);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal is left to the system, so that a game that hangs can still be stopped.
        signal.Cancel = !_isClosing;
        _isClosing = true;
    }
}
