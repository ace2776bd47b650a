/*
 * Splits a signal into low, band and high parts, one sample at a time, from two states that Next
 * carries over. Tune sets the coefficients Next reads, so it comes first.
 */
namespace Tarquel.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class ResonantFilter(FilterKind kind, float resonance)
{
    private readonly float _damping = 1 / resonance;
    private float _slope;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hertz)
    {
        // The tangent shoots up towards half the sample rate, so the cutoff stops at 0.4 of the
        // rate.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioMixer.SampleRate, 0.4f));
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Next(float input)
    {
        float band = (_bandState + _slope * (input - _lowState)) * _scale;
        float low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - _damping * band - low,
        };
    }
}
