/*
 * Describes an instrument and reads instruments from text. ReadAll takes the first word of a line
 * as the name and folds the settings after it over a new Patch by way of With, so a setting left
 * out keeps its default and the last of two equal names wins. Track.With hands on the settings it
 * does not know to the same With, which lets a track alter its own copy of a patch while others
 * keep the shared one.
 */
namespace Tarquel.Engine;

/// <summary>
/// The first member is what a patch gets when it names no wave, so the order matters; the same
/// holds for FilterKind.
/// </summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pluck,
    Noise,
}

public enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>An instrument. Times are in seconds; docs/content/sound.md describes each setting.</summary>
public sealed record Patch
{
    public Wave Wave { get; init; }
    public float Detune { get; init; }
    public float Noise { get; init; }
    public float FmRatio { get; init; } = 1;
    public float FmDepth { get; init; }
    public float FmTime { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.2f;
    /// <summary>
    /// The share of the peak that the decay falls towards. At 0 a held note dies away.
    /// </summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.1f;
    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; } = 9000;
    public float Resonance { get; init; } = 0.7f;
    /// <summary>
    /// Octaves above the cutoff at which the filter starts: 2 with a cutoff of 1000 begins at 4000
    /// Hz and sinks back towards 1000.
    /// </summary>
    public float Open { get; init; }
    public float OpenTime { get; init; } = 0.1f;
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.2f;
    /// <summary>
    /// Semitones added to the pitch at the start, fading over SweepTime; 12 starts an octave high.
    /// </summary>
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.05f;

    /// <summary>Reads lines of the form <c>name setting=value …</c>.</summary>
    public static Dictionary<string, Patch> ReadAll(string text)
    {
        var patches = new Dictionary<string, Patch>();
        Notation.ReadLines(text, words => patches[words[0]] = Notation.Settings(words[1..]).Aggregate(new Patch(), With));
        return patches;
    }

    internal static Patch With(Patch patch, (string Name, string Value) setting)
    {
        float Number() => Notation.Number(setting.Value);
        // The times and the resonance become divisors in NoteRenderer and ResonantFilter, so a
        // zero has to be refused here.
        float Positive() => Notation.Positive(setting.Value);
        return setting.Name switch
        {
            "wave" => patch with { Wave = Notation.Choice<Wave>(setting.Value) },
            "detune" => patch with { Detune = Number() },
            "noise" => patch with { Noise = Number() },
            "fm-ratio" => patch with { FmRatio = Positive() },
            "fm-depth" => patch with { FmDepth = Number() },
            "fm-time" => patch with { FmTime = Positive() },
            "attack" => patch with { Attack = Positive() },
            "decay" => patch with { Decay = Positive() },
            "sustain" => patch with { Sustain = Number() },
            "release" => patch with { Release = Positive() },
            "filter" => patch with { Filter = Notation.Choice<FilterKind>(setting.Value) },
            "cutoff" => patch with { Cutoff = Positive() },
            "resonance" => patch with { Resonance = Positive() },
            "open" => patch with { Open = Number() },
            "open-time" => patch with { OpenTime = Positive() },
            "vibrato" => patch with { Vibrato = Number() },
            "vibrato-rate" => patch with { VibratoRate = Positive() },
            "sweep" => patch with { Sweep = Number() },
            "sweep-time" => patch with { SweepTime = Positive() },
            _ => throw new FormatException($"unknown setting '{setting.Name}'"),
        };
    }
}
