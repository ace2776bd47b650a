using System.Text.RegularExpressions;

namespace Tarquel.Game;

/// <summary>
/// One language's texts, found by their English. A key may stand for its numbers by {0}, {1}, …:
/// "Day {0}" also translates "Day 12".
/// </summary>
public sealed partial class Phrasebook
{
    private readonly Dictionary<string, string> _phrases = [];

    /// <summary>Whether a text has anything to translate: "x5", "+" and "12 / 30" read alike in every language.</summary>
    public static bool HasWords(string text) => Word().IsMatch(Tag().Replace(text, ""));

    /// <summary>The key under which a text with numbers is found when it has no entry of its own.</summary>
    public static string PatternOf(string english)
    {
        int next = 0;
        return Number().Replace(english, _ => $"{{{next++}}}");
    }

    /// <summary>The first translation of a text stays.</summary>
    public void Add(string english, string translation) => _phrases.TryAdd(english, translation);

    public void AddPairs(IEnumerable<string> english, IEnumerable<string> translations)
    {
        foreach (var (key, translation) in english.Zip(translations))
            Add(key, translation);
    }

    public string? Find(string english)
    {
        if (_phrases.TryGetValue(english, out string? text) || !_phrases.TryGetValue(PatternOf(english), out text))
            return text;
        foreach (var (index, number) in Number().Matches(english).Index())
            text = text.Replace($"{{{index}}}", number.Value);
        return text;
    }

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex Word();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    // Digits inside a markup tag belong to the tag.
    [GeneratedRegex(@"\d+(?:[.,]\d+)*(?![^<>]*>)")]
    private static partial Regex Number();
}
