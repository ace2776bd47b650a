/*
 * Tests both halves of the text check. OfResource compares a language resource with what its
 * sources would give, and OfSources looks for faults in the translations and for English without
 * one. The second test also builds the resources, to see that captions are translated in their
 * places.
 */
using System.Text.Json.Nodes;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class TextCheckTests
{
    /// <summary>
    /// The sources give "a" and "b" in each case. A text that they do not give is stale, while one
    /// that they give at another position is misplaced.
    /// </summary>
    [Theory]
    [InlineData("""{"tips": ["a", "b"]}""", null)]
    [InlineData("""{"tips": ["a"]}""", "missing: f: tips[1]")]
    [InlineData("{}", "missing: f: tips[0]")]
    [InlineData("""{"tips": ["a", "old"]}""", "stale: f: tips[1]")]
    [InlineData("""{"tips": ["a", "b", "c"]}""", "stale: f: tips[2]")]
    [InlineData("""{"tips": ["b", "a"]}""", "misplaced: f: tips[0]")]
    [InlineData("<<<<<<<", "unreadable: f")]
    public void AResourceIsComparedWithWhatItsSourcesGive(string actual, string? problem)
    {
        var problems = TextCheck.OfResource("f", actual, """{"tips": ["a", "b"]}""");

        if (problem == null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(problem, Assert.Single(problems));
    }

    [Fact]
    public void CaptionsAreTranslatedInPlaceAndFaultsOfTheSourcesAreNamed()
    {
        // These classes keep static state, so it is reset and the game data loaded before any
        // resource is built.
        LangManager.Reset();
        Strings.Reset();
        GameData.Load();
        var sources = new TextSources([("ui/test.json", """
            {
              "Moon {0}": {"ch": "月 {0}", "pt": "Lua {0}"},
              "In a template": {"ch": "模板", "pt": "No molde"},
              "Forgotten": {"ch": "忘", "pt": "Esquecido"},
              "Half done": {"ch": "半"},
              "Sun {0}": {"ch": "日", "pt": "Sol {0}"}
            }
            """)]);
        var menu = new UITexts { richTxts = ["Moon 12", "x5", "Brand new"] };

        var resources = new LanguageResources(sources, new Dictionary<int, UITexts> { [SceneIndex.MainMenu] = menu });
        var problems = TextCheck.OfSources(sources, resources, """Caption("In a template"); Translate("From code")""").ToList();

        var portuguese = JsonNode.Parse(resources.Texts[Language.Portuguese])!;
        // "Moon 12" matches "Moon {0}" and carries the 12 over to "Lua 12". Captions without a
        // translation keep their place and their text, so the indexes still fit.
        Assert.Equal(["Lua 12", "x5", "Brand new"], portuguese["txtMainMenu"]!["richTxts"]!.AsArray().GetValues<string>());
        Assert.Contains("No molde", portuguese["txtOther"]!.AsArray().GetValues<string>());
        // Takes the word before the first colon of the problem that quotes the text, or "sound" if
        // there is none. Two problems for one text would make SingleOrDefault throw.
        string KindFor(string text) => problems.SingleOrDefault(problem => problem.Contains($"\"{text}\""))?.Split(':')[0] ?? "sound";
        // "Half done" lacks Portuguese, and the Chinese of "Sun {0}" drops its placeholder. "x5"
        // needs no translation, while "Brand new" and "From code" are used without a source.
        Assert.Equal(
            ["sound", "sound", "sound", "unused", "missing", "malformed", "missing", "missing"],
            new[] { "Moon {0}", "x5", "In a template", "Forgotten", "Half done", "Sun {0}", "Brand new", "From code" }.Select(KindFor));
    }
}
