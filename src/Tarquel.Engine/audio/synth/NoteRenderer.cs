namespace Tarquel.Engine;

internal static class NoteRenderer
{
    private const float Rate = AudioMixer.SampleRate;

    /// <summary>Pitch and filter move slowly enough to be worked out once in this many samples.</summary>
    private const int ControlFrames = 16;

    private const float VibratoOnset = 0.35f;

    /// <summary>The samples of a note that is held for the given seconds, with its release.</summary>
    public static int Length(Patch patch, float seconds) => (int)((seconds + patch.Release) * Rate);

    /// <summary>One note in mono, as long as <see cref="Length"/>. All come out equally loud, so a track's level means the same for every instrument.</summary>
    public static void Render(Patch patch, int pitch, float seconds, Span<float> samples)
    {
        var oscillator = new Oscillator(patch, Step(pitch), pitch);
        var filter = new ResonantFilter(patch.Filter, patch.Resonance);
        float decayPerSample = MathF.Exp(-1 / (patch.Decay * Rate));
        float step = 0, fmDepth = 0, decay = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            if (i % ControlFrames == 0)
            {
                float vibrato = patch.Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * patch.VibratoRate * time);
                step = Step(pitch + vibrato + patch.Sweep * MathF.Exp(-time / patch.SweepTime));
                fmDepth = patch.FmDepth * MathF.Exp(-time / patch.FmTime);
                filter.Tune(patch.Cutoff * MathF.Pow(2, patch.Open * MathF.Exp(-time / patch.OpenTime)));
            }

            if (time > patch.Attack && decay > 1e-6f)
                decay *= decayPerSample;
            float rise = MathF.Min(1, time / patch.Attack);
            float fall = MathF.Min(1, 1 - (time - seconds) / patch.Release);
            float envelope = rise * (patch.Sustain + (1 - patch.Sustain) * decay) * fall * fall;
            samples[i] = filter.Next(oscillator.Next(step, fmDepth)) * envelope;
        }

        float gain = 1 / MathF.Max(Levels.Loudness(samples, 1), 1e-6f);
        foreach (ref float sample in samples)
            sample *= gain;
    }

    private static float Step(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Notation.Octave) / Rate;
}
