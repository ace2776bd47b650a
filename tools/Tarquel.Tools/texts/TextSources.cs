using System.Text.Json;
using System.Text.RegularExpressions;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>A translation, and the file of content/Text/source that holds it.</summary>
public sealed record SourceEntry(string File, LocalText Text)
{
    /// <summary>Interface texts are in the ui folder; the other files translate the definitions and the message tables.</summary>
    public bool IsInterface => File.StartsWith("ui/", StringComparison.Ordinal);
}

/// <summary>The translations that are kept under their English, as <c>{"Close": {"ch": "…", "pt": "…"}}</c>.</summary>
public sealed partial class TextSources
{
    private const string Folder = "Text/source";

    public TextSources(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            try
            {
                foreach (var (english, texts) in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(text) ?? [])
                    Add(name, new LocalText(english, texts.GetValueOrDefault("ch", ""), texts.GetValueOrDefault("pt", "")));
            }
            catch (JsonException error)
            {
                Problems.Add($"unreadable: {name}: {error.Message}");
            }
        }
    }

    public List<SourceEntry> Entries { get; } = [];

    public List<string> Problems { get; } = [];

    public static TextSources Read() => new(Content.Files(Folder, "*.json").Select(path =>
        (Path.GetRelativePath(Content.PathOf(Folder), path).Replace('\\', '/'), File.ReadAllText(path))));

    /// <summary>One English word can mean two things, so captions prefer the interface files and everything else the other files.</summary>
    public Phrasebook Book(int language, bool forInterface)
    {
        var book = new Phrasebook();
        foreach (var entry in Entries.OrderBy(entry => entry.IsInterface != forInterface))
            book.Add(entry.Text.English, entry.Text[language]);
        return book;
    }

    private static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal);

    // A markup tag, or the start of a placeholder: its format may differ between languages.
    [GeneratedRegex(@"<[^<>]+>|\{\d+")]
    private static partial Regex Mark();

    private void Add(string file, LocalText text)
    {
        string[] translations = [text.Chinese, text.Portuguese];
        if (translations.Any(string.IsNullOrWhiteSpace))
            Problems.Add($"missing: {file}: \"{text.English}\" needs both \"ch\" and \"pt\"");
        else if (translations.Any(translation => !MarksOf(translation).SequenceEqual(MarksOf(text.English))))
            Problems.Add($"malformed: {file}: a translation of \"{text.English}\" has other placeholders or tags");
        else
            Entries.Add(new SourceEntry(file, text));
    }
}
