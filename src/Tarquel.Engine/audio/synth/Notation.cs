using System.Globalization;

namespace Tarquel.Engine;

/// <summary>The words that scores and patches are written in.</summary>
internal static class Notation
{
    public const int Octave = 12;

    /// <summary>Hands over the words of each line that is not a comment, and adds the line's number to any complaint.</summary>
    public static void ReadLines(string text, Action<string[]> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is [[not '#', ..], ..])
                    read(words);
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {index + 1}: {e.Message}", e);
            }
        }
    }

    public static IEnumerable<(string Name, string Value)> Settings(IEnumerable<string> words) => words.Select(word =>
        word.Split('=') is [var name, var value] ? (name, value) : throw new FormatException($"'{word}' is not a setting"));

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    public static float Positive(string word) => Number(word) is > 0 and var n ? n : throw new FormatException($"'{word}' is not above 0");

    public static int Count(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : throw new FormatException($"'{word}' is not a count");

    public static T Choice<T>(string word)
        where T : struct, Enum => Enum.TryParse(word, true, out T value) ? value : throw new FormatException($"'{word}' is not a choice");

    /// <summary>Semitones, with C4 (middle C) at 60.</summary>
    public static int Pitch(string word) => PitchClass(word) is (var semitone, [>= '0' and <= '8' and var octave])
        ? semitone + (octave - '0' + 1) * Octave
        : throw new FormatException($"'{word}' is not a note");

    /// <summary>The semitones above C of the letter and accidental that start a word, and the rest of the word.</summary>
    public static (int Semitone, string Suffix) PitchClass(string word)
    {
        int semitone = word is [>= 'A' and <= 'G' and var letter, ..]
            ? "C.D.EF.G.A.B".IndexOf(letter)
            : throw new FormatException($"'{word}' does not start with a note's letter");
        return word switch
        {
            [_, '#', ..] => (semitone + 1, word[2..]),
            [_, 'b', ..] => (semitone - 1, word[2..]),
            _ => (semitone, word[1..]),
        };
    }
}
