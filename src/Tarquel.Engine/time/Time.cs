using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

public static class Time
{
    /// <summary>How fast game time runs; 0 pauses it while frames, input and interface animation go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled time between physics steps.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = MathF.Max(0.0005f, value);
    }

    /// <summary>The scaled length of this frame, or of the step while one runs.</summary>
    public static float Delta
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Clock.InStep ? Clock.FixedStep : Clock.Delta;
    }

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    public static long FrameCount => Clock.FrameCount;

    private static Clock Clock => Runtime.Current.Clock;
}

internal sealed class Clock
{
    private double _unstepped;

    public float Scale { get; set; } = 1;

    public float FixedStep { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last step and the next.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / FixedStep));

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += seconds;
        Now += Delta;
        _unstepped += Delta;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool BeginStep()
    {
        if (_unstepped + Scheduler.Tolerance < FixedStep)
            return false;
        _unstepped -= FixedStep;
        StepCount++;
        return InStep = true;
    }

    public void EndStep() => InStep = false;
}
