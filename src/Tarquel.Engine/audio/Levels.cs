namespace Tarquel.Engine;

internal static class Levels
{
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels)
    {
        var meter = new LoudnessMeter(channels);
        meter.Add(samples);
        return meter.Loudness;
    }
}

/// <summary>Measures loudness a stretch at a time, and comes to the same figure as it would over the whole.</summary>
internal sealed class LoudnessMeter(int channels)
{
    private const int WindowFrames = AudioMixer.SampleRate / 20;

    private readonly float[] _window = new float[WindowFrames * channels];
    private long _count;
    private double _sum, _loudest;

    /// <summary>The root mean square of the loudest twentieth of a second so far.</summary>
    public float Loudness => (float)Math.Sqrt(_loudest / _window.Length);

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (float sample in samples)
        {
            int slot = (int)(_count++ % _window.Length);
            _sum += sample * sample;
            if (_count > _window.Length)
                _sum -= _window[slot] * _window[slot];
            _window[slot] = sample;
            if (_sum > _loudest)
                _loudest = _sum;
        }
    }
}
