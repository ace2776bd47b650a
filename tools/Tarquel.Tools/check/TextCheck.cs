using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Finds translations that are missing or unused, and language resources that differ from their sources.</summary>
public static partial class TextCheck
{
    private const string Remedy = "run the 'texts' verb";

    public static List<string> Problems()
    {
        var sources = TextSources.Read();
        var resources = new LanguageResources(sources, SceneCaptions.Read());
        List<string> problems = [.. OfSources(sources, resources, Repository.GameText())];
        foreach (var (language, expected) in resources.Texts.Index())
        {
            string file = Language.ResourceOf(language);
            problems.AddRange(Content.Exists(file) ? OfResource(file, Content.ReadText(file), expected) : [$"missing: {file}; {Remedy}"]);
        }

        return problems;
    }

    /// <param name="sources">The keyed translations.</param>
    /// <param name="resources">What was generated from them.</param>
    /// <param name="gameText">The game's code and data, for the texts that no built scene shows.</param>
    public static IEnumerable<string> OfSources(TextSources sources, LanguageResources resources, string gameText)
    {
        var book = sources.Book(Language.English, forInterface: true);
        var unknownInCode = TranslatedLiteral().Matches(gameText).Select(call => Regex.Unescape(call.Groups[1].Value)).Distinct()
            .Where(english => Phrasebook.HasWords(english) && book.Find(english) == null);
        var unused = sources.Entries.Where(entry =>
            !resources.UsedKeys.Contains(entry.Text.English) && !(entry.IsInterface && IsWrittenIn(gameText, entry.Text.English)));
        return
        [
            .. sources.Problems,
            .. resources.Missing.Select(text => $"missing: \"{text.Key}\" of {text.Value} has no translation"),
            .. unknownInCode.Select(english => $"missing: \"{english}\" in the code has no translation"),
            .. unused.Select(entry => $"unused: {entry.File}: \"{entry.Text.English}\""),
        ];
    }

    /// <summary>The first difference in each member: one inserted caption shifts all that follow it.</summary>
    public static IEnumerable<string> OfResource(string file, string actual, string expected)
    {
        JsonObject found;
        try
        {
            found = JsonNode.Parse(actual) as JsonObject ?? [];
        }
        catch (JsonException error)
        {
            return [$"unreadable: {file}: {error.Message}"];
        }

        return JsonNode.Parse(expected)!.AsObject()
            .Select(member => Difference(TextsOf(found[member.Key]), TextsOf(member.Value)))
            .Where(difference => difference != null)
            .Select(difference => $"{difference!.Value.Kind}: {file}: {difference.Value.Path}; {Remedy}");
    }

    private static Dictionary<string, string> TextsOf(JsonNode? member) =>
        LanguageResources.Leaves(member).ToDictionary(leaf => leaf.GetPath().TrimStart('$', '.'), leaf => leaf.ToString());

    private static (string Kind, string Path)? Difference(Dictionary<string, string> actual, Dictionary<string, string> expected)
    {
        foreach (var (path, text) in expected)
        {
            if (!actual.TryGetValue(path, out string? found))
                return ("missing", path);
            if (found != text)
                return (expected.ContainsValue(found) ? "misplaced" : "stale", path);
        }

        return actual.Keys.Except(expected.Keys).FirstOrDefault() is { } surplus ? ("stale", surplus) : null;
    }

    private static bool IsWrittenIn(string gameText, string key) =>
        Placeholder().Split(key).All(part => gameText.Contains(part.Trim(), StringComparison.Ordinal));

    [GeneratedRegex("""Translate\("((?:[^"\\]|\\.)*)"\)""")]
    private static partial Regex TranslatedLiteral();

    // Where a key's words may be broken up in the code: at a number, a line break, a quotation mark or a tag.
    [GeneratedRegex("""\{\d+\}|\n|"|<[^<>]+>""")]
    private static partial Regex Placeholder();
}
