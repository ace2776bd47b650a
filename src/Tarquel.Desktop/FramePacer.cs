using System.Diagnostics;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>Holds the loop to about 60 frames a second, whether or not the display makes it wait.</summary>
internal sealed class FramePacer
{
    private const double TargetRate = 60;

    // Waking a little early leaves the last word to the display, where there is one, so that no refresh is missed.
    private const double ShareSlept = 0.98;

    // Not running until the first frame, which has nothing to keep pace with and is shown at once.
    private readonly Stopwatch _watch = new();

    /// <summary>Waits until the next frame is due and returns the seconds since the last.</summary>
    /// <param name="refreshRate">The display's, or 0 when unknown. A whole number of refreshes a frame keeps motion even.</param>
    public float WaitForFrame(float refreshRate)
    {
        if (!_watch.IsRunning)
        {
            _watch.Start();
            return (float)(1 / TargetRate);
        }

        double period = refreshRate > TargetRate ? Math.Floor(refreshRate / (TargetRate - 1)) / refreshRate : 1 / TargetRate;
        double remaining = period * ShareSlept - _watch.Elapsed.TotalSeconds;
        if (remaining > 0)
            SDL_DelayPrecise((ulong)(remaining * 1e9));

        float seconds = (float)_watch.Elapsed.TotalSeconds;
        _watch.Restart();
        return seconds;
    }

    /// <summary>Time spent minimised is no part of the next frame.</summary>
    public void Restart() => _watch.Restart();
}
