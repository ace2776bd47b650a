using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Tarquel.Engine;

/// <summary>An element of a sheet, with the file that its references are relative to.</summary>
internal sealed record ArtSource(XElement Element, string File, ArtSheets Sheets);

/// <summary>The parsed SVG sheets and palettes: the index from which pictures are composed.</summary>
internal sealed class ArtSheets
{
    private readonly ConcurrentDictionary<(string File, string Id), XElement> _elements = new();

    private readonly string _folder;

    public ArtSheets(string folder)
    {
        // The SVG reader takes about as long to set itself up, once, as the sheets take to read. It has a thread of its own, as
        // the pool's threads may all be reading the game's data at the start.
        Task.Factory.StartNew(Raster.WarmUp, TaskCreationOptions.LongRunning);
        _folder = Path.GetFullPath(folder);
        string palettes = Path.Combine(_folder, "palettes.json");
        Palettes = File.Exists(palettes) ? ReadPalettes(palettes) : [];
        string[] files = Directory.Exists(_folder)
            ? [.. Directory.EnumerateFiles(_folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
        Parallel.ForEach(files, Read);
    }

    public ConcurrentDictionary<string, ArtSource> Pictures { get; } = new();

    /// <summary>Light, base and dark tone of each named material.</summary>
    public Dictionary<string, string[]> Palettes { get; }

    public ConcurrentQueue<string> Problems { get; } = new();

    public ArtSource? Resolve(string reference, string fromFile)
    {
        int hash = reference.IndexOf('#');
        if (hash < 0)
            return null;
        string file = hash == 0 ? fromFile : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(fromFile)!, reference[..hash]));
        return _elements.TryGetValue((file, reference[(hash + 1)..]), out var element) ? new ArtSource(element, file, this) : null;
    }

    private static Dictionary<string, string[]> ReadPalettes(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        return json.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.EnumerateArray().Select(t => t.GetString()!).ToArray());
    }

    private void Read(string file)
    {
        string sheet = Path.ChangeExtension(Path.GetRelativePath(_folder, file), null).Replace('\\', '/');
        XElement root;
        try
        {
            root = XElement.Load(file);
        }
        catch (XmlException e)
        {
            Problems.Enqueue($"{sheet}.svg: {e.Message}");
            return;
        }

        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id && !_elements.TryAdd((file, id.Value), element))
                Problems.Enqueue($"{sheet}.svg: the id '{id.Value}' is given twice");
        }

        string family = root.Attribute("data-name")?.Value ?? sheet;
        var symbols = root.Elements().Where(e => e.Name.LocalName == "symbol").ToList();
        foreach (var symbol in symbols)
            Add($"{family}/{symbol.Attribute("id")?.Value}", symbol, file);
        if (symbols.Count == 0 && root.Attribute("viewBox") != null)
            Add(family, root, file);
    }

    private void Add(string name, XElement element, string file)
    {
        if (!Pictures.TryAdd(name, new ArtSource(element, file, this)))
            Problems.Enqueue($"{name}: two sheets hold this picture");
    }
}
