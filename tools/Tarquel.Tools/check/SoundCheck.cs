/*
 * Renders sounds from their scores and reports those that are missing, unreadable, silent,
 * clipping, too short or clicking at the loop. Problems gathers the names and passes each to the
 * ProblemsOf that takes a name, which renders it and hands the waveform to the other for
 * measuring. No state is kept between sounds, and the names are handled in parallel.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Synthesises every sound that ships or is asked for, and measures it.</summary>
public static class SoundCheck
{
    private const float QuietestPeak = 0.01f;
    private const float LoudestPeak = 0.99f;
    private const double ShortestTune = 30;
    private const double ShortestEffect = 0.03;
    private const int SeamFrames = 200;

    public static IReadOnlyList<string> Problems()
    {
        var coded = SoundTable.MusicClips.Values.Concat(SoundTable.EffectClips.Values).Concat(SoundTable.SpellClips.Values);
        // Union removes duplicates, and the ordinal order, kept by AsOrdered below, makes the
        // report come out in the same order each time.
        var names = Sounds.Names.Union(coded).Union(Sounds.Requested).Order(StringComparer.Ordinal).ToList();
        return [.. names.AsParallel().AsOrdered().SelectMany(name => ProblemsOf(name).Select(problem => $"sound {name}: {problem}"))];
    }

    public static IEnumerable<string> ProblemsOf(Waveform sound, bool isTune)
    {
        float peak = 0;
        // A tune is measured both as first played and as repeated, so clipping that occurs only on
        // the repeat is found too.
        for (int frame = 0; frame < sound.Frames; frame++)
            peak = MathF.Max(peak, MathF.Max(Magnitude(sound, frame, repeated: false), Magnitude(sound, frame, repeated: isTune)));
        if (peak < QuietestPeak)
            yield return "is silent";
        if (peak > LoudestPeak)
            yield return "clips";

        double seconds = (double)sound.LoopFrames / AudioMixer.SampleRate;
        if (seconds < (isTune ? ShortestTune : ShortestEffect))
            yield return $"lasts only {seconds:0.00} s";
        if (ClicksAtSeam(sound, 0) || ClicksAtSeam(sound, 1))
            yield return "clicks when it loops";
    }

    public static IEnumerable<string> ProblemsOf(string name)
    {
        try
        {
            // A name under "music/" is held to the 30-second minimum, any other to 0.03.
            return ProblemsOf(Synthesiser.Render(Sounds.ReadScore(name)), name.StartsWith("music/", StringComparison.Ordinal));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return ["is missing"];
        }
        catch (FormatException e)
        {
            return [e.Message];
        }
    }

    private static float Magnitude(Waveform sound, int frame, bool repeated) =>
        MathF.Max(MathF.Abs(sound.At(frame, 0, repeated)), MathF.Abs(sound.At(frame, 1, repeated)));

    /// <summary>A click is a jump across the seam far greater than any in the samples just before it.</summary>
    private static bool ClicksAtSeam(Waveform sound, int channel)
    {
        int last = sound.LoopFrames - 1;
        // A loop of 200 frames or fewer has too little before the seam to compare with, so it is
        // passed.
        if (last < SeamFrames)
            return false;
        float usual = Enumerable.Range(last - SeamFrames, SeamFrames).Max(f => MathF.Abs(sound.At(f + 1, channel) - sound.At(f, channel)));
        // With a usual step of 0.05 the limit is 0.05 * 2 + 0.01 = 0.11. The added 0.01 keeps a
        // nearly flat ending from turning a tiny jump into a click.
        return MathF.Abs(sound.At(0, channel, repeated: true) - sound.At(last, channel)) > usual * 2 + QuietestPeak;
    }
}
