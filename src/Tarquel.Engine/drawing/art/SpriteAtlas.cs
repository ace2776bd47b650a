using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// One image that holds the small pictures of the sheets marked <c>data-atlas</c>: the sparks, glows and shots that a battle draws
/// by the hundred. Any run of them, whatever their tints, is then a single draw call.
/// </summary>
internal sealed class SpriteAtlas
{
    // The gap keeps neighbours out of each other's mipmaps.
    private const int Width = 1024, Gap = 8;

    private static readonly Lazy<SpriteAtlas> Shared = new(() => new SpriteAtlas());

    private readonly Dictionary<string, Cell> _cells = [];
    private SKImage? _texture;
    private GRContext? _textureOn;

    private SpriteAtlas()
    {
        // Rasterised side by side, then laid out in the order of their names, so the atlas is the same whichever thread came first.
        var rasters = Art.Names.Select(Art.Inspect).Where(sprite => sprite.IsPacked).AsParallel().AsOrdered()
            .Select(sprite => (sprite.Name, Raster: sprite.RasteriseStill(sprite.DraftScale)!))
            .ToList()
            .Where(picture => picture.Raster != null)
            .OrderByDescending(picture => picture.Raster.Image.Height)
            .ToList();

        int x = Gap, y = Gap, bottom = Gap;
        foreach (var (name, (image, bounds)) in rasters)
        {
            if (x + image.Width + Gap > Width)
                (x, y) = (Gap, bottom);
            _cells[name] = new Cell(SKRect.Create(x, y, image.Width, image.Height), bounds);
            (x, bottom) = (x + image.Width + Gap, Math.Max(bottom, y + image.Height + Gap));
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, bottom, SKColorType.Rgba8888));
        foreach (var (name, raster) in rasters)
        {
            surface.Canvas.DrawImage(raster.Image, _cells[name].Source, SKSamplingOptions.Default);
            raster.Dispose();
        }

        Image = surface.Snapshot();
    }

    /// <summary>Null while it is being made in the background; its pictures are drawn one by one until then.</summary>
    public static SpriteAtlas? Ready => Shared.IsValueCreated || Runtime.Current is not { WarmsArt: true } ? Shared.Value : null;

    public SKImage Image { get; }

    public static void Prepare() => _ = Shared.Value;

    /// <summary>
    /// The image to draw with that context: on the GPU a texture of its own, with its mipmaps, made once and kept. Left to
    /// Skia's cache, it went whenever a panel's pictures came in, and came back with its mipmaps made anew in the frame that
    /// showed the panel.
    /// </summary>
    public SKImage ImageFor(GRContext? gpu)
    {
        if (gpu == null)
            return Image;
        if (!ReferenceEquals(gpu, _textureOn))
        {
            _texture?.Dispose();
            (_texture, _textureOn) = (Image.ToTextureImage(gpu, mipmapped: true, budgeted: true), gpu);
        }

        return _texture ?? Image;
    }

    public bool TryFind(Sprite sprite, out Cell cell) => _cells.TryGetValue(sprite.Name, out cell);

    /// <summary>Where a picture lies in the atlas, and where those pixels lie in the picture.</summary>
    public readonly record struct Cell(SKRect Source, SKRect Bounds);
}
