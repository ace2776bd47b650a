namespace Tarquel.Engine;

/// <summary>A tune or an effect, ready to be synthesised. Its loudest moment comes out at <paramref name="Loudness"/> decibels.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, double Seconds, float Loudness, float Room);

public readonly record struct Note(Track Track, int Pitch, double Start, float Seconds, float Strength);

/// <summary>One player: an instrument and its place in the mix.</summary>
public sealed record Track(string Name, Patch Patch)
{
    /// <summary>Decibels, against the other tracks.</summary>
    public float Level { get; init; }

    public float Pan { get; init; }

    public float Reverb { get; init; } = 0.3f;

    /// <summary>The pitch of a drum's hits, and the lowest pitch that chords are built on.</summary>
    public int BasePitch { get; init; } = Notation.Pitch("C4");

    public int Transpose { get; init; }

    internal static Track With(Track track, (string Name, string Value) setting) => setting.Name switch
    {
        "level" => track with { Level = Notation.Number(setting.Value) },
        "pan" => track with { Pan = Math.Clamp(Notation.Number(setting.Value), -1, 1) },
        "reverb" => track with { Reverb = Notation.Number(setting.Value) },
        "base" => track with { BasePitch = Notation.Pitch(setting.Value) },
        "transpose" => track with { Transpose = (int)Notation.Number(setting.Value) },
        _ => track with { Patch = Patch.With(track.Patch, setting) },
    };
}
