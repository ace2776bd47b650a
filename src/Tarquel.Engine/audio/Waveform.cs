namespace Tarquel.Engine;

/// <summary>
/// Interleaved stereo samples. Those past <paramref name="LoopFrames"/> are the ring of the last notes, which a loop lays over
/// its next pass, so the seam cannot be heard.
/// </summary>
public sealed record Waveform(short[] Samples, int LoopFrames) : IVoiceSamples
{
    public static readonly Waveform Silence = new([], 0);

    public int Frames => Samples.Length / 2;

    /// <summary>One sample, from -1 to 1.</summary>
    public float At(int frame, int channel, bool repeated = false)
    {
        int index = frame * 2 + channel;
        int ring = index + LoopFrames * 2;
        int value = index < Samples.Length ? Samples[index] : 0;
        if (repeated && ring < Samples.Length)
            value += Samples[ring];
        return value / (float)short.MaxValue;
    }

    void IVoiceSamples.Repeat()
    {
    }

    void IVoiceSamples.Release()
    {
    }
}
