using System.Diagnostics;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// One small example of each kind of drawing that the screens make, drawn where nobody sees, a few milliseconds a frame while
/// the first scene stands. A software GL driver compiles a program the first time it draws with a new combination of shader,
/// blending, sampling and texture (whether it has mipmaps, whether each side is a power of two, whether they are made from
/// the texture itself), 1 to 10 ms each and up to 90 ms for mipmaps, and a panel's or a battle's first frames paid for every
/// kind that they were the first to draw. For the thread that draws.
/// </summary>
internal static class Rehearsal
{
    /// <summary>Milliseconds that a frame spends on it, at most, past its first example.</summary>
    private const double MillisecondsAFrame = 3;

    private static readonly SKSamplingOptions Nearest = SKSamplingOptions.Default;
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Color[] Tints = [Color.White, new(0.8f, 0.6f, 0.4f)];
    private static readonly float[] Turns = [0, 0.3f];
    private static readonly Color[] GrowingTints = [new(0.9f, 0.2f, 0.2f), new(0.2f, 0.9f, 0.2f), new(0.2f, 0.2f, 0.9f), new(0.9f, 0.9f, 0.2f), new(0.2f, 0.9f, 0.9f)];

    // Whole or faded, covering or adding light.
    private static readonly (float Alpha, bool Additive)[] Blends = [(1, false), (1, true), (0.5f, false), (0.5f, true)];

    private static GRContext? _gpu;
    private static List<Action<SKCanvas>>? _steps;
    private static readonly List<IDisposable> Made = [];
    private static int _next;

    /// <summary>Whether every example has been drawn on that GPU.</summary>
    public static bool IsDone(GRContext gpu) => ReferenceEquals(gpu, _gpu) && _steps == null;

    /// <summary>
    /// Draws the next examples onto the window's canvas, which the frame then clears, and hands them to GL at once, so that the
    /// clear does not drop them; and those of the surface where held frames upload their pictures onto that surface.
    /// </summary>
    public static void Next(SKCanvas window, SKCanvas? unseen, GRContext gpu)
    {
        if (!ReferenceEquals(gpu, _gpu))
            Begin(gpu, unseen);
        if (_steps == null)
            return;
        long began = Stopwatch.GetTimestamp();
        int saved = window.Save();
        while (_next < _steps.Count)
        {
            _steps[_next++](window);
            window.ResetMatrix();
            gpu.Flush();
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds >= MillisecondsAFrame)
                break;
        }

        window.RestoreToCount(saved);
        if (_next >= _steps.Count)
            LetGo();
    }

    private static void LetGo()
    {
        foreach (var made in Made)
            made.Dispose();
        Made.Clear();
        _steps = null;
    }

    private static void Begin(GRContext gpu, SKCanvas? unseen)
    {
        LetGo();
        (_gpu, _next) = (gpu, 0);
        var steps = _steps = [];
        var painter = new Painter { Gpu = gpu };

        // Each side a power of two or not, opaque or not, with mipmaps or without: the driver's programs differ by all three.
        var pictures = new List<(Raster Raster, bool Mipmapped)>();
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(12, 10), (8, 10), (12, 8), (8, 16)])
        {
            foreach (bool opaque in (ReadOnlySpan<bool>)[false, true])
            {
                using var pixels = Pixels(width, height, opaque);
                foreach (bool mipmapped in (ReadOnlySpan<bool>)[false, true])
                {
                    var raster = new Raster(pixels.ToTextureImage(gpu, mipmapped, budgeted: false), SKRect.Create(width, height));
                    Made.Add(raster);
                    pictures.Add((raster, mipmapped));
                }
            }
        }

        // Pictures as the painter draws them: sharp, or reduced from their mipmaps, plain or tinted, whole or faded, covering or
        // adding light, upright or turned.
        foreach (var (raster, mipmapped) in pictures)
        {
            foreach (float scale in mipmapped ? (float[])[1, 0.25f] : [1])
            {
                foreach (var (tint, (alpha, additive), turn) in Looks(Tints, Blends, Turns))
                {
                    steps.Add(canvas =>
                    {
                        Set(painter, canvas, scale, turn, alpha, additive);
                        painter.DrawRaster(raster, tint);
                    });
                }
            }
        }

        // The painter keeps a filter for each tint that it draws with, and its first few make that store grow.
        steps.Add(canvas =>
        {
            Set(painter, canvas, 1, 0, 1, false);
            foreach (var tint in GrowingTints)
                painter.DrawRaster(pictures[0].Raster, tint);
        });

        // Sliced panels.
        foreach (var (raster, _) in pictures.Where(picture => !picture.Mipmapped))
        {
            foreach (var (tint, (alpha, additive), _) in Looks(Tints, Blends, [0]))
            {
                steps.Add(canvas =>
                {
                    Set(painter, canvas, 1, 0, alpha, additive);
                    painter.DrawSliced(raster, new Vector4(3), SKRect.Create(2, 2, 30, 20), tint);
                });
            }
        }

        // Boxes, rounded boxes, pills and circles, and lines along an axis and across.
        foreach (var (_, (alpha, additive), turn) in Looks([Color.White], Blends, Turns))
            steps.Add(canvas => Shapes(painter, canvas, turn, alpha, additive));

        // Text, filled and outlined, in both fonts.
        var texts = new List<SKTextBlob>();
        foreach (var font in (FontAsset[])[FontAsset.Body, FontAsset.Heavy])
        {
            var blob = SKTextBlob.Create("Tarquel", font.Sized(font.GlyphOf('T').Face, 24));
            if (blob == null)
                continue;
            Made.Add(blob);
            texts.Add(blob);
            foreach (var ((alpha, additive), stroke) in Blends.SelectMany(blend => ((float[])[0, 4]).Select(stroke => (blend, stroke))))
            {
                steps.Add(canvas =>
                {
                    Set(painter, canvas, 1, 0, alpha, additive);
                    painter.DrawText(blob, 4, 30, painter.Shape(Color.White, stroke));
                });
            }
        }

        // The atlas's batches, once it is made.
        foreach (bool additive in (ReadOnlySpan<bool>)[false, true])
        {
            steps.Add(canvas =>
            {
                if (SpriteAtlas.Ready is not { } atlas)
                    return;
                var batch = new SpriteBatch();
                batch.Add(atlas.ImageFor(gpu), SKRect.Create(0, 0, 8, 8), Matrix3x2.CreateTranslation(2, 2), new SKColor(255, 200, 150, 200), additive);
                batch.DrawTo(canvas);
            });
        }

        // A held frame's uploads, drawn into its surface of one pixel, and its text.
        if (unseen != null)
        {
            foreach (var (raster, mipmapped) in pictures)
            {
                var image = raster.Image;
                steps.Add(_ => unseen.DrawImage(image, SKRect.Create(1, 1), Nearest));
                if (mipmapped)
                    steps.Add(_ => unseen.DrawImage(image, SKRect.Create(1, 1), Reduced));
            }

            var letters = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
            Made.Add(letters);
            foreach (var blob in texts)
            {
                foreach (float stroke in (ReadOnlySpan<float>)[0, 4])
                {
                    steps.Add(_ =>
                    {
                        (letters.IsStroke, letters.StrokeWidth) = (stroke > 0, stroke);
                        unseen.DrawText(blob, -2, 12, letters);
                    });
                }
            }
        }

        // Mipmaps made from a texture that had none, as for a picture drawn sharp and later reduced: made by GL, whose own
        // programs for that differ by the texture's sides. A battle that comes in before these are done makes the rest.
        for (int kind = 0; kind < MipmapRehearsal.KindCount; kind++)
            steps.Add(canvas => MipmapRehearsal.Make(gpu, canvas, all: false));
    }

    // Every tint with every blend at every turn, in that order.
    private static IEnumerable<(Color Tint, (float Alpha, bool Additive) Blend, float Turn)> Looks(
        Color[] tints, (float, bool)[] blends, float[] turns) =>
        from tint in tints from blend in blends from turn in turns select (tint, blend, turn);

    private static void Set(Painter painter, SKCanvas canvas, float scale, float turn, float alpha, bool additive)
    {
        painter.Canvas = canvas;
        painter.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(20, 20);
        (painter.Alpha, painter.Additive) = (alpha, additive);
    }

    private static void Shapes(Painter painter, SKCanvas canvas, float turn, float alpha, bool additive)
    {
        Set(painter, canvas, 1, turn, alpha, additive);
        var color = new Color(0.9f, 0.7f, 0.3f);
        painter.FillBox(SKRect.Create(0, 0, 20, 12), color);
        painter.FillBox(SKRect.Create(0, 0, 20, 12), color, 3);
        painter.FillBox(SKRect.Create(0, 0, 20, 10), color, 5);
        painter.FillBox(SKRect.Create(0, 0, 10, 10), color, 5);
        painter.DrawLine(new Vector2(0, 0), new Vector2(20, 0), 3, color);
        painter.DrawLine(new Vector2(0, 0), new Vector2(20, 12), 3, color);
        painter.DrawLine(new Vector2(0, 0), new Vector2(0, 20), 2, color);
    }

    private static SKImage Pixels(int width, int height, bool opaque)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        bitmap.Erase(opaque ? new SKColor(40, 80, 120) : new SKColor(60, 30, 20, 128));
        return SKImage.FromBitmap(bitmap);
    }
}
