using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Writes the three language resources into the source tree, then lists what is wrong with their sources.</summary>
public static class TextsVerb
{
    public static bool Run(Arguments arguments)
    {
        Content.Root = Repository.ContentFolder;
        var sources = TextSources.Read();
        var resources = new LanguageResources(sources, SceneCaptions.Read());
        foreach (var (language, text) in resources.Texts.Index())
            File.WriteAllText(Content.PathOf(Language.ResourceOf(language)), text);

        List<string> problems = [.. TextCheck.OfSources(sources, resources, Repository.GameText())];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"texts: {Language.Count} resources written, {problems.Count} problems");
        return problems.Count == 0;
    }
}
