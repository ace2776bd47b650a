namespace Tarquel.Tools;

/// <summary>The source tree that these tools were built from.</summary>
public static class Repository
{
    private const string Solution = "Tarquel.slnx";

    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder != null && !File.Exists(Path.Combine(folder.FullName, Solution)))
                folder = folder.Parent;
            return folder?.FullName ?? throw new DirectoryNotFoundException($"No {Solution} above {AppContext.BaseDirectory}");
        }
    }

    public static string ContentFolder => Path.Combine(Root, "content");

    /// <summary>The game's code and data as one text, to search for the English that they hold.</summary>
    public static string GameText()
    {
        var code = Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories);
        var data = Directory.EnumerateFiles(Path.Combine(ContentFolder, "data"), "*.json", SearchOption.AllDirectories);
        return string.Join('\n', code.Concat(data).Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }
}
