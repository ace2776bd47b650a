/*
 * Runs step sequences that pause between steps on a clock or a condition. Behaviour.StartRoutine
 * takes the first step itself and then hands the routine to the runner, whose Advance steps those
 * whose current Wait is over. Stopping only sets a flag, and the runner drops flagged routines at
 * the end of its pass.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _unscaled;
    private readonly Func<bool>? _condition;

    private Wait(double until, bool unscaled, Func<bool>? condition) => (_until, _unscaled, _condition) = (until, unscaled, condition);

    public static Wait Frame => default;

    /// <summary>
    /// A condition, when there is one, decides alone: its false is not null, so the clock is not
    /// consulted. The default Wait has a time of 0 and no condition.
    /// </summary>
    internal bool IsOver => _condition?.Invoke() ?? (_unscaled ? Time.UnscaledNow : Time.Now) + Scheduler.Tolerance >= _until;

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(Time.UnscaledNow + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

/// <summary>A running sequence of steps; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private long _steppedInFrame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void StepIfDue()
    {
        // Current is valid here because StartRoutine has already made the first step. The frame
        // check holds back a routine whose wait is over in the frame that stepped it, as with
        // Wait.Frame.
        if (!IsDone && _steppedInFrame != Time.FrameCount && _steps.Current.IsOver)
            Step();
    }

    internal void Step()
    {
        _steppedInFrame = Time.FrameCount;
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
            Stop();
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public void Add(Routine routine) => _running.Add(routine);

    public void Advance()
    {
        // A step may start another routine and so lengthen the list, which an index tolerates and
        // foreach would not.
        for (int i = 0; i < _running.Count; i++)
            Runtime.Guard(_running[i], static routine => routine.StepIfDue());
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
