using System.Collections.Concurrent;

namespace Tarquel.Engine;

/// <summary>Every picture under content/art, by name. Pictures are immutable, so the library outlives a game.</summary>
public static class Art
{
    private static readonly Lazy<ArtSheets> LazySheets = new(() => new ArtSheets());
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>Device pixels per canvas pixel at which pictures are rasterised.</summary>
    public static float Density { get; set; } = 1;

    public static IEnumerable<string> Names => Sheets.Pictures.Keys.Order(StringComparer.Ordinal);

    /// <summary>The names asked for so far, whether or not such a picture exists.</summary>
    public static IEnumerable<string> Requested => Sprites.Keys;

    /// <summary>Sheets that could not be read, and names given twice.</summary>
    public static IEnumerable<string> SheetProblems => Sheets.Problems;

    internal static ArtSheets Sheets => LazySheets.Value;

    /// <summary>A missing picture draws nothing; the content check reports it.</summary>
    public static Sprite Get(string name) => Sprites.GetOrAdd(name, static n => new Sprite(n, Sheets.Pictures.GetValueOrDefault(n)));

    public static bool Exists(string name) => Sheets.Pictures.ContainsKey(name);

    public static IEnumerable<string> Under(string prefix) => Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A private copy for inspection, which does not count as a use of the picture.</summary>
    public static Sprite Inspect(string name) => new(name, Sheets.Pictures.GetValueOrDefault(name));

    /// <summary>Frees the full-screen pictures, which would otherwise pile up as the player travels.</summary>
    internal static void ReleaseLarge(HashSet<Sprite> keep)
    {
        foreach (var sprite in Sprites.Values.Where(s => s.Size.X * s.Size.Y > 400_000 && !keep.Contains(s)))
            sprite.Release();
    }
}
