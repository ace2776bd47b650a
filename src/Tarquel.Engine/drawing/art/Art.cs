using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Every picture under content/art, by name. Pictures are immutable, so the library outlives a game.</summary>
public static class Art
{
    private static readonly Lazy<ArtSheets> LazySheets = new(() => new ArtSheets(Content.PathOf("art")));
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>Raised when a game that prepares its art draws a picture that it has not prepared, which holds up the frame.</summary>
    public static event Action<Sprite>? WantedUnprepared;

    /// <summary>Device pixels per canvas pixel at which pictures are rasterised.</summary>
    public static float Density { get; set; } = 1;

    public static IEnumerable<string> Names => field ??= [.. Sheets.Pictures.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The names asked for so far, whether or not such a picture exists.</summary>
    public static IEnumerable<string> Requested => Sprites.Keys;

    /// <summary>Sheets that could not be read, and names given twice.</summary>
    public static IEnumerable<string> SheetProblems => Sheets.Problems;

    /// <summary>The packed bytes of the drafts that wait in a file until a scene lists them again.</summary>
    public static long SpilledBytes => SpilledDrafts.Waiting;

    /// <summary>The drafts that have been drawn and keep what drawing unpacked (on the GPU, their textures) until they are put to rest.</summary>
    public static int UnpackedCount => UnpackedDrafts.Count;

    /// <summary>The bytes of pixels unpacked on other threads for a held part and not yet made into textures. For inspection.</summary>
    public static long UnpackedAheadBytes => Raster.UnpackedAheadBytes;

    /// <summary>The shipped pictures, for inspection.</summary>
    public static ArtFolder Shipped => field ??= new ArtFolder(Sheets);

    internal static ArtSheets Sheets => LazySheets.Value;

    /// <summary>The pictures asked for so far.</summary>
    internal static ICollection<Sprite> Made => Sprites.Values;

    /// <summary>A missing picture draws nothing; the content check reports it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Sprite Get(string name) => Sprites.GetOrAdd(name, static n => new Sprite(n, Sheets.Pictures.GetValueOrDefault(n)));

    public static bool Exists(string name) => Sheets.Pictures.ContainsKey(name);

    public static IEnumerable<string> Under(params string[] prefixes) =>
        prefixes.SelectMany(prefix => Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)));

    public static IEnumerable<string> Outside(params string[] prefixes) => Names.Except(Under(prefixes));

    /// <summary>A private copy for inspection, which does not count as a use of the picture.</summary>
    public static Sprite Inspect(string name) => new(name, Sheets.Pictures.GetValueOrDefault(name));

    /// <summary>
    /// A picture's draft as rasterised, and as it unpacks from the form it is kept in, to be drawn; null for a picture with nothing
    /// painted. The caller disposes both. For inspection.
    /// </summary>
    public static (SKImage Rasterised, SKImage Unpacked)? Draft(string name)
    {
        var sprite = Inspect(name);
        if (sprite.RasteriseStill(sprite.DraftScale) is not { } rasterised)
            return null;
        SKImage copy;
        using (var pixels = rasterised.Image.PeekPixels())
            copy = SKImage.FromPixelCopy(pixels);
        using var packed = rasterised.Compress();
        using var unpacked = ((Raster)packed).Image.PeekPixels();
        return (copy, SKImage.FromPixelCopy(unpacked));
    }

    /// <summary>
    /// Raised with the scale of each rasterisation of a picture, still or cut into layers, draft or sharp copy; on the thread that
    /// made it. For inspection.
    /// </summary>
    public static event Action<Sprite, float>? Rasterised;

    /// <summary>Rasterises pictures for a window of that density, on several threads, and returns when they are done.</summary>
    public static void Prepare(IEnumerable<Sprite> stills, float density) =>
        ArtWarmUp.Sharp(stills.Select(sprite => sprite.Still), density).Finish();

    internal static void ReportUnprepared(Sprite sprite) => WantedUnprepared?.Invoke(sprite);

    internal static void ReportRasterised(Sprite sprite, float scale) => Rasterised?.Invoke(sprite, scale);
}

/// <summary>The pictures of one art folder, for inspection: reading one does not count as a use of it.</summary>
public sealed class ArtFolder
{
    private readonly ArtSheets _sheets;

    public ArtFolder(string path)
        : this(new ArtSheets(path))
    {
    }

    internal ArtFolder(ArtSheets sheets) => _sheets = sheets;

    public IEnumerable<string> Names => _sheets.Pictures.Keys.Order(StringComparer.Ordinal);

    /// <summary>Sheets that could not be read, and names given twice.</summary>
    public IEnumerable<string> SheetProblems => _sheets.Problems;

    public bool Exists(string name) => _sheets.Pictures.ContainsKey(name);

    public Sprite Inspect(string name) => new(name, _sheets.Pictures.GetValueOrDefault(name));
}
