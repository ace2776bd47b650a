namespace Tarquel.Engine;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>Tunes are made in stretches of this many frames while they play.</summary>
    internal const int StretchFrames = 4096;

    private const float HighestPeak = 0.85f;
    private const int FadeFrames = AudioMixer.SampleRate / 20;

    /// <summary>The opening that a tune keeps made, so that it starts at once, while the rest is made ahead of the voice.</summary>
    private const int OpeningFrames = AudioMixer.SampleRate * 2;

    public static Waveform Render(Score score)
    {
        using var pass = new ScorePass(score);
        int frames = pass.Frames;
        using var buffer = new SampleBuffer(frames * 3);
        Span<float> send = buffer.Samples[..frames], mix = buffer.Samples[frames..];
        pass.Next(mix, send);

        float peak = 1e-6f;
        foreach (float sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float gain = GainOf(peak, Levels.Loudness(mix, 2), score.Loudness);
        short[] samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = Master(mix[i], i, mix.Length, gain);
        return new Waveform(samples, Frames(score.Seconds));
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>
    /// Plays a tune through once, a stretch at a time, to find its level, and keeps only its opening and the ring of its last notes.
    /// </summary>
    internal static Tune Prepare(Score score)
    {
        using var pass = new ScorePass(score);
        int frames = pass.Frames, loop = Frames(score.Seconds), opening = Math.Min(OpeningFrames, loop);
        int openingLength = opening * 2, ringLength = (frames - loop) * 2;
        using var buffer = new SampleBuffer(openingLength + ringLength + (StretchFrames * 3));
        Span<float> start = buffer.Samples[..openingLength], ring = buffer.Samples.Slice(openingLength, ringLength);
        Span<float> mix = buffer.Samples.Slice(openingLength + ringLength, StretchFrames * 2), send = buffer.Samples[^StretchFrames..];
        var meter = new LoudnessMeter(2);
        float peak = 1e-6f;
        while (pass.Position < frames)
        {
            int from = pass.Position, count = Math.Min(StretchFrames, frames - from);
            var stretch = mix[..(count * 2)];
            pass.Next(stretch, send[..count]);
            foreach (float sample in stretch)
                peak = MathF.Max(peak, MathF.Abs(sample));
            meter.Add(stretch);
            CopyOverlap(stretch, from, start, 0);
            CopyOverlap(stretch, from, ring, loop);
        }

        float gain = GainOf(peak, meter.Loudness, score.Loudness);
        return new Tune(score, gain, frames, loop, Master(start, 0, frames, gain), Master(ring, loop, frames, gain));
    }

    /// <summary>One sample of the finished sound, <paramref name="index"/> of <paramref name="count"/> in the mix.</summary>
    internal static short Master(float sample, int index, int count, float gain)
    {
        float fade = MathF.Min(1, (count - 1 - index) / 2 / (float)FadeFrames);
        return (short)MathF.Round(sample * gain * fade * short.MaxValue);
    }

    private static float GainOf(float peak, float loudness, float wantedDecibels) =>
        MathF.Min(Levels.Gain(wantedDecibels) / MathF.Max(loudness, 1e-6f), HighestPeak / peak);

    private static short[] Master(ReadOnlySpan<float> stereo, int fromFrame, int frames, float gain)
    {
        short[] samples = new short[stereo.Length];
        for (int i = 0; i < stereo.Length; i++)
            samples[i] = Master(stereo[i], fromFrame * 2 + i, frames * 2, gain);
        return samples;
    }

    /// <summary>Copies what a stretch from <paramref name="from"/> has of the frames that a part from <paramref name="partFrom"/> holds.</summary>
    private static void CopyOverlap(ReadOnlySpan<float> stretch, int from, Span<float> part, int partFrom)
    {
        int first = Math.Max(from * 2, partFrom * 2), end = Math.Min((from * 2) + stretch.Length, (partFrom * 2) + part.Length);
        if (first < end)
            stretch[(first - (from * 2))..(end - (from * 2))].CopyTo(part[(first - (partFrom * 2))..]);
    }
}

/// <summary>A tune ready to be played while it is made: its level, its opening, and the ring that a loop lays over its next pass.</summary>
internal sealed record Tune(Score Score, float Gain, int Frames, int LoopFrames, short[] Opening, short[] Ring)
{
    public int OpeningFrames => Opening.Length / 2;
}
