namespace Tarquel.Game;

/// <summary>A line of a script: its directions (speaker first) and its text. <paramref name="Origin"/> is for messages.</summary>
public sealed record ScriptLine(string[] Directions, LocalText Text, string Origin);

/// <summary>What stands under one heading, such as <c>[day 5] scene=meadows</c> or <c>[tips]</c>.</summary>
public sealed record ScriptSection(string Kind, int Number, string[] Directions, string Origin)
{
    public List<ScriptLine> Lines { get; } = [];
}

/// <summary>The scripts of content/story, which hold each line in all three languages. A malformed line is refused with its place.</summary>
public sealed class StoryScript
{
    private static readonly Lazy<StoryScript> ShippedScript =
        new(() => new StoryScript(Content.Files("story", "*.txt").Select(path => (Path.GetFileName(path), File.ReadAllText(path)))));

    private readonly List<ScriptSection> _sections = [];

    public StoryScript(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
            Read(name, text);
    }

    public static StoryScript Shipped => ShippedScript.Value;

    public IReadOnlyList<ScriptSection> Sections => _sections;

    /// <summary>One text for each picture of the opening cut scene.</summary>
    public List<LocalText> CutScene => TextsOf("cutscene");

    /// <summary>A heading, the line under it, the next heading, and so on.</summary>
    public List<LocalText> Credits => TextsOf("credits");

    public List<LocalText> Tips => TextsOf("tips");

    public List<LocalText> TextsOf(string kind) =>
        [.. _sections.Where(section => section.Kind == kind).SelectMany(section => section.Lines).Select(line => line.Text)];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static ScriptLine ReadLine(string line, string origin)
    {
        // Cells are trimmed, so a space that must stay at a text's end is written \s.
        string[] cells = [.. line.Split('|', StringSplitOptions.TrimEntries).Select(cell => cell.Replace(@"\s", " "))];
        if (cells.Length is not (Language.Count or Language.Count + 1) || cells.Contains(""))
            throw new InvalidDataException($"{origin}: expected English | Chinese | Portuguese");
        return new ScriptLine(cells.Length > Language.Count ? Words(cells[0]) : [], new LocalText(cells[^3], cells[^2], cells[^1]), origin);
    }

    private void Read(string name, string text)
    {
        ScriptSection? section = null;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            string origin = $"{name}:{index + 1}";
            if (line is "" or ['#', ..])
                continue;
            if (line[0] == '[')
                _sections.Add(section = ReadHeading(line, origin));
            else
                (section ?? throw new InvalidDataException($"{origin}: a line before any heading")).Lines.Add(ReadLine(line, origin));
        }
    }

    private ScriptSection ReadHeading(string line, string origin)
    {
        int end = line.IndexOf(']');
        var section = (end < 0 ? [] : Words(line[1..end])) switch
        {
            [var kind] => new ScriptSection(kind, 0, Words(line[(end + 1)..]), origin),
            [var kind, var digits] when ushort.TryParse(digits, out ushort number) =>
                new ScriptSection(kind, number, Words(line[(end + 1)..]), origin),
            _ => throw new InvalidDataException($"{origin}: expected [kind] or [kind number]"),
        };
        if (_sections.Find(other => other.Kind == section.Kind && other.Number == section.Number) is { } first)
            throw new InvalidDataException($"{origin}: repeats the heading of {first.Origin}");
        return section;
    }
}
