using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Makes the three language resources from the story scripts, the game's English and the keyed translations.</summary>
public sealed class LanguageResources
{
    /// <summary>The scripts hold these in every language, so they need no lookup.</summary>
    private static readonly string[] StoryMembers =
    [
        nameof(LangManager.tips), nameof(LangManager.mainMenuDialogues), nameof(LangManager.majorMainMenuDialogues),
        nameof(LangManager.tutorialMainMenuDialogues), nameof(LangManager.gamePlayDialogues), nameof(LangManager.storyTitles),
        nameof(LangManager.heroStoryName), nameof(LangManager.additionalHeroStoryName),
    ];

    private static readonly string[] InterfaceMembers =
        [nameof(LangManager.txtGameStartMenu), nameof(LangManager.txtMainMenu), nameof(LangManager.txtGamePlay), nameof(LangManager.txtOther)];

    private static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly StoryScript _script = StoryScript.Shipped;
    private readonly TextSources _sources;
    private readonly IReadOnlyDictionary<int, UITexts> _captions;
    private readonly List<LocalText> _scriptCaptions;

    /// <param name="sources">The keyed translations.</param>
    /// <param name="captions">The English captions by scene. The game must be in English.</param>
    public LanguageResources(TextSources sources, IReadOnlyDictionary<int, UITexts> captions)
    {
        (_sources, _captions) = (sources, captions);
        _scriptCaptions = [.. _script.CutScene, .. _script.Credits, .. _script.Tips];
        Texts = [.. Enumerable.Range(0, Language.Count).Select(Generate)];
    }

    /// <summary>Each language's resource.</summary>
    public string[] Texts { get; }

    /// <summary>English texts without a translation, each with the member that wants it. They stay English in the resources.</summary>
    public SortedDictionary<string, string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>The keys that a scene, a definition or a table asks for.</summary>
    public HashSet<string> UsedKeys { get; } = [];

    /// <summary>Every text under a node, in document order.</summary>
    public static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray entries => entries.SelectMany(Leaves),
        null => [],
        _ => [node],
    };

    private string Generate(int language)
    {
        var resource = JsonNode.Parse(Json.Write(Gather(language)))!.AsObject();
        var (interfaceBook, tableBook) = (_sources.Book(language, forInterface: true), _sources.Book(language, forInterface: false));
        _scriptCaptions.ForEach(text => interfaceBook.Add(text.English, text[language]));

        foreach (var (member, node) in resource.Where(member => !StoryMembers.Contains(member.Key)).ToList())
        {
            foreach (var leaf in Leaves(node).ToList())
                leaf.ReplaceWith(Translate(leaf.ToString(), InterfaceMembers.Contains(member) ? interfaceBook : tableBook, member));
        }

        return resource.ToJsonString(Readable) + "\n";
    }

    private LangManager Gather(int language)
    {
        var definitions = new DefinitionsList();
        GameData.Fill(definitions);
        var texts = new LangManager();
        texts.Gather(StoryLoader.Load(_script, language), definitions, _script.Tips.ConvertAll(tip => tip[language]));
        foreach (var (scene, captions) in _captions)
            texts.SetCaptions(scene, captions);

        var keys = _sources.Entries.Where(entry => entry.IsInterface).Select(entry => entry.Text).Concat(_scriptCaptions.Except(_script.Tips));
        var inScenes = _captions.Values.SelectMany(scene => scene.oldTxts.Concat(scene.richTxts));
        texts.txtOther = [.. keys.Select(text => text.English).Except(inScenes)];
        return texts;
    }

    private string Translate(string english, Phrasebook book, string member)
    {
        if (member != nameof(LangManager.txtOther))
            UsedKeys.UnionWith([english, Phrasebook.PatternOf(english)]);
        string? text = book.Find(english);
        if (text == null && Phrasebook.HasWords(english))
            Missing.TryAdd(english, member);
        return text ?? english;
    }
}
