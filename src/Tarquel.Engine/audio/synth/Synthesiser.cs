namespace Tarquel.Engine;

/// <summary>Plays a score into samples. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    private const float HighestPeak = 0.85f;
    private const int FadeFrames = AudioMixer.SampleRate / 20;

    public static Waveform Render(Score score)
    {
        double lastNoteEnd = score.Notes.Select(n => n.Start + n.Seconds + n.Track.Patch.Release).Append(score.Seconds).Max();
        int frames = Frames(lastNoteEnd + score.Room) + 1;
        using var buffer = new SampleBuffer(frames * 3);
        Span<float> send = buffer.Samples[..frames], mix = buffer.Samples[frames..];

        // Music repeats its notes, so each is made once and laid down wherever it occurs.
        foreach (var alike in score.Notes.GroupBy(note => (note.Track, note.Pitch, note.Seconds)))
        {
            float[] samples = NoteRenderer.Render(alike.Key.Track.Patch, alike.Key.Pitch, alike.Key.Seconds);
            foreach (var note in alike)
                LayDown(note, samples, mix, send);
        }

        Reverb.Add(send, mix, score.Room);
        return new Waveform(Master(mix, score.Loudness), Frames(score.Seconds));
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    private static void LayDown(Note note, float[] samples, Span<float> mix, Span<float> send)
    {
        float gain = Levels.Gain(note.Track.Level) * note.Strength;
        var (right, left) = MathF.SinCos((note.Track.Pan + 1) * MathF.PI / 4);
        float reverb = note.Track.Reverb;
        int start = Frames(note.Start);
        for (int i = 0; i < samples.Length; i++)
        {
            float value = samples[i] * gain;
            mix[(start + i) * 2] += value * left;
            mix[(start + i) * 2 + 1] += value * right;
            send[start + i] += value * reverb;
        }
    }

    private static short[] Master(Span<float> mix, float loudness)
    {
        float peak = 1e-6f;
        foreach (float sample in mix)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float gain = MathF.Min(Levels.Gain(loudness) / MathF.Max(Levels.Loudness(mix, 2), 1e-6f), HighestPeak / peak);

        short[] samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            float fade = MathF.Min(1, (mix.Length - 1 - i) / 2 / (float)FadeFrames);
            samples[i] = (short)MathF.Round(mix[i] * gain * fade * short.MaxValue);
        }

        return samples;
    }
}
