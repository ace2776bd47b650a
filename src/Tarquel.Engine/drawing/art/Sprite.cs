using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>A named picture. Its size is known at once; its pixels are made when first needed or when its scene warms up.</summary>
public sealed class Sprite
{
    private const float SmallSize = 160, BackdropArea = 400_000;

    private readonly ArtSource? _source;

    internal Sprite(string name, ArtSource? source)
    {
        Name = name;
        _source = source;
        Area = SvgNumbers.Of(source?.Element, "viewBox") is [var x, var y, var w, var h] ? SKRect.Create(x, y, w, h) : SKRect.Create(96, 96);
        Pivot = SvgNumbers.Of(source?.Element, "data-pivot") is [var px, var py] ? new Vector2(px, py) : new Vector2(Area.MidX, Area.MidY);
        Slice = SvgNumbers.Of(source?.Element, "data-slice") is [var l, var t, var r, var b] ? new Vector4(l, t, r, b) : null;
        Plan = source?.Element.Attribute("data-plan")?.Value;
        IsPacked = IsSmall && source?.Element.Parent?.Attribute("data-atlas") != null;
        (Still, Moving) = (new Rendition(this, RasteriseStill), new Rendition(this, RasteriseLayers));
    }

    public string Name { get; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>In world units around the pivot.</summary>
    public Rect Bounds
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => new(
            new Vector2(Area.Left - Pivot.X, Pivot.Y - Area.Bottom) / Screen.PixelsPerUnit,
            new Vector2(Area.Right - Pivot.X, Pivot.Y - Area.Top) / Screen.PixelsPerUnit);
    }

    /// <summary>The body plan whose clips move this picture, when it is a rig.</summary>
    public string? Plan { get; }

    internal SKRect Area { get; }

    internal Vector2 Pivot { get; }

    /// <summary>Left, top, right and bottom borders of a nine-slice picture.</summary>
    internal Vector4? Slice { get; }

    /// <summary>It also lies in the <see cref="SpriteAtlas"/>.</summary>
    internal bool IsPacked { get; }

    internal Rendition Still { get; }

    /// <summary>The picture cut into the layers of its rig.</summary>
    internal Rendition Moving { get; }

    internal Raster? Raster => (Raster?)Still.ToDraw();

    internal bool IsOpaque => Raster is { IsOpaque: true } raster && raster.Bounds.Contains(Area);

    internal Skeleton? Skeleton => (Skeleton?)Moving.ToDraw();

    // Small pictures are often shown enlarged, and cost little. Backdrops are many and large, and few are on screen at once.
    internal float DraftScale => IsSmall ? 1.5f : IsBackdrop ? 0.5f : 1;

    internal float SharpScale => SharpScaleAt(Art.Density);

    internal float SharpScaleAt(float density) => Math.Clamp(density, DraftScale, IsBackdrop ? 1.5f : float.MaxValue);

    private bool IsSmall => MathF.Max(Area.Width, Area.Height) <= SmallSize;

    private bool IsBackdrop => Area.Width * Area.Height > BackdropArea;

    public override string ToString() => Name;

    /// <summary>What is wrong with this picture, for the content check.</summary>
    public IEnumerable<string> Problems()
    {
        if (_source == null)
            return ["there is no such picture"];
        var svg = new SvgComposer(_source);
        foreach (string data in svg.Body.Descendants().Attributes("d").Select(d => d.Value))
        {
            using var path = SKPath.ParseSvgPathData(data);
            if (path == null)
                svg.Problems.Add($"bad path data '{data[..Math.Min(data.Length, 40)]}'");
        }

        if (Plan != null && RigClip.OfPlan(Plan).Count == 0)
            svg.Problems.Add($"the plan '{Plan}' has no clips");
        using var raster = RasteriseStill(DraftScale);
        if (raster == null)
            svg.Problems.Add("the picture is empty");
        return svg.Problems;
    }

    internal Raster? RasteriseStill(float scale)
    {
        if (_source == null)
            return null;
        var svg = new SvgComposer(_source);
        return Raster.Of(svg.Body, svg.Definitions, Area, scale, trim: Slice == null);
    }

    private Skeleton? RasteriseLayers(float scale) => _source == null ? null : new Skeleton(new SvgComposer(_source), Area, Pivot, scale);
}
