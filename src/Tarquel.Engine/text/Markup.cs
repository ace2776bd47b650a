/*
 * Turns label text into a flat list of letters, one for each code point or inline picture, with
 * the colour in force at that place. Parse walks the text and offers each bracketed stretch to
 * ReadTag, which changes the colour stack or adds a picture, or else declines and leaves the
 * bracket as text. Strip goes through the same parse, so plain text and drawn text agree on what
 * is a tag.
 */
using System.Text;

namespace Tarquel.Engine;

/// <summary>A character with its colour (null for the label's own), or an inline picture.</summary>
internal readonly record struct Letter(int Character, Color? Color, int Sprite = -1);

/// <summary>Reads <c>&lt;color=green&gt;</c>, <c>&lt;color=#00FF00&gt;</c> and <c>&lt;sprite=0&gt;</c>. Other brackets are text.</summary>
public static class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["green"] = Color.Hex("#7be86a"),
        ["red"] = Color.Hex("#ff6b6b"),
        ["yellow"] = Color.Hex("#ffe066"),
        ["orange"] = Color.Hex("#ffb020"),
        ["blue"] = Color.Hex("#6cb8ff"),
        ["purple"] = Color.Hex("#c79bff"),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    public static string Strip(string text) =>
        string.Concat(Parse(text, rich: true).Where(l => l.Sprite < 0).Select(l => char.ConvertFromUtf32(l.Character)));

    /// <summary>Makes text that a player typed show as typed, whatever brackets it holds.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u200b");

    internal static List<Letter> Parse(string text, bool rich)
    {
        var letters = new List<Letter>(text.Length);
        Stack<Color>? colors = null;
        for (int i = 0; i < text.Length;)
        {
            int close = rich && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > 0 && ReadTag(text[(i + 1)..close], colors ??= new(), letters))
            {
                i = close + 1;
                continue;
            }

            // Decoding whole runes keeps a surrogate pair as one letter. The zero-width space
            // dropped here is what Escape puts after each <, where it has already kept ReadTag
            // from recognising a tag.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            if (rune.Value is not ('\r' or '\u200b'))
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, colors?.Count > 0 ? colors.Peek() : null));
            i += length;
        }

        return letters;
    }

    private static bool ReadTag(string tag, Stack<Color> colors, List<Letter> letters)
    {
        switch (tag.Replace("\"", "").Split('=', StringSplitOptions.TrimEntries))
        {
            case ["/color"]:
                // A closing tag with no colour open is swallowed and changes nothing.
                colors.TryPop(out _);
                return true;
            case ["color", var name] when NamedColors.TryGetValue(name, out var color) || Color.TryHex(name, out color):
                colors.Push(color);
                return true;
            case ["sprite", var number] when int.TryParse(number, out int index) && index >= 0:
                // A Sprite of 0 or more marks the picture; the asterisk only gives the
                // line-breaking rules an ordinary character to look at.
                letters.Add(new Letter('*', null, index));
                return true;
            default:
                return false;
        }
    }
}
