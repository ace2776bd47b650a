namespace Tarquel.Engine;

/// <summary>A root, in semitones above C, and the semitones of its tones above that root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>The root, third and fifth, over two octaves.</summary>
    private static readonly string[] Degrees = ["1", "3", "5", "8", "10", "12", "15"];

    public static Chord Read(string word)
    {
        var (root, quality) = Notation.PitchClass(word);
        return new Chord(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{word}' is not a chord"));
    }

    /// <summary>All tones within the octave above a pitch, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(lowest, Root + interval));

    public int Tone(string degree, int lowest) => Array.IndexOf(Degrees, degree) is >= 0 and var index
        ? AtOrAbove(lowest, Root) + Intervals[index % 3] + index / 3 * Notation.Octave
        : throw new FormatException($"'{degree}' is not a chord tone");

    private static int AtOrAbove(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
