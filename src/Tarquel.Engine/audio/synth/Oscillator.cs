/*
 * Makes the raw samples of one note, one for each call to Next, from phases that run from 0 to 1
 * once a cycle, from random numbers, or from a delay line that acts as a plucked string. The
 * constructor fills and tunes the string for the note's opening pitch. Next takes the step of the
 * moment, so vibrato and sweep bend the tones but not the string. Each call moves the phases,
 * string or random numbers on, so an instance serves one note and its samples must be drawn in
 * order.
 */
namespace Tarquel.Engine;

/// <summary>The raw tone of one note, before its filter and envelope.</summary>
internal sealed class Oscillator
{
    private readonly Patch _patch;
    private readonly Random _noise;
    private readonly float[] _string = [];
    private readonly float _detune;
    private readonly float _tuning;
    private float _phase;
    private float _sharpPhase = 0.31f;
    private float _flatPhase = 0.58f;
    private float _modulatorPhase;
    private float _stringLast;
    private float _tuningIn;
    private float _tuningOut;
    private int _stringIndex;

    /// <param name="step">The note's frequency, in cycles a sample.</param>
    public Oscillator(Patch patch, float step, int seed)
    {
        _patch = patch;
        _noise = new Random(seed);
        // Detune is in cents, 1200 to the octave: 12 give a ratio of about 1.007.
        _detune = MathF.Pow(2, patch.Detune / 1200);
        if (patch.Wave != Wave.Pluck)
            return;

        // The string is a delay of one period: whole samples, half a sample in the damping, and the rest in an all-pass filter.
        float delay = 1 / step - 0.5f;
        // Taking off 0.1 keeps the fraction between 0.1 and 1.1 for all but the shortest strings,
        // away from where the all-pass filter would near instability. A step of 0.01 gives a delay
        // of 99.5, 99 samples and a tuning of 1/3.
        _string = new float[Math.Max(2, (int)(delay - 0.1f))];
        float fraction = delay - _string.Length;
        _tuning = (1 - fraction) / (1 + fraction);
        for (int i = 0; i < _string.Length; i++)
        {
            const float PluckedAt = 0.17f;
            float along = (float)i / _string.Length;
            _string[i] = MathF.Min(along / PluckedAt, (1 - along) / (1 - PluckedAt)) - 0.5f + Noise() * 0.1f;
        }
    }

    public float Next(float step, float fmDepth)
    {
        float value = _patch.Wave switch
        {
            Wave.Noise => Noise(),
            Wave.Pluck => Pluck(),
            _ => Tone(step, fmDepth),
        };
        return _patch.Noise > 0 ? value + Noise() * _patch.Noise : value;
    }

    private static float Advance(ref float phase, float step)
    {
        phase += step;
        return phase -= MathF.Floor(phase);
    }

    /// <summary>The jump is rounded off over two samples, or high notes would ring with false tones.</summary>
    private static float Saw(float phase, float step)
    {
        // The edge is 1 just after the jump and -1 just before it, which brings both sides to 0
        // where they meet.
        float edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * MathF.Abs(edge);
    }

    private float Tone(float step, float fmDepth)
    {
        float bend = fmDepth > 0.001f ? fmDepth * MathF.Sin(MathF.Tau * Advance(ref _modulatorPhase, step * _patch.FmRatio)) : 0;
        float value = Shape(Advance(ref _phase, step), step, bend);
        if (_patch.Detune == 0)
            return value;
        float sharp = Shape(Advance(ref _sharpPhase, step * _detune), step, bend);
        float flat = Shape(Advance(ref _flatPhase, step / _detune), step, bend);
        return value + (sharp + flat) * 0.4f;
    }

    /// <summary>
    /// Only the sine uses the bend, so FM settings do not change the other waves.
    /// </summary>
    private float Shape(float phase, float step, float bend) => _patch.Wave switch
    {
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => MathF.Sin(MathF.Tau * phase + bend),
    };

    private float Pluck()
    {
        float value = _string[_stringIndex];
        float damped = (value + _stringLast) / 2;
        // On the right, both fields still hold the previous sample's output and input, so they may
        // be replaced only after this sum.
        _tuningOut = _tuning * (damped - _tuningOut) + _tuningIn;
        (_stringLast, _tuningIn) = (value, damped);
        _string[_stringIndex] = _tuningOut;
        _stringIndex = (_stringIndex + 1) % _string.Length;
        return value;
    }

    private float Noise() => _noise.NextSingle() * 2 - 1;
}
