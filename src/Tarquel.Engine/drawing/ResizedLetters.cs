using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// Rasterises the letters of labels that have changed size on the surface since they were last drawn (a panel popping in,
/// a zoom), on the thread pool while the frame is painted; or those of a part held back, while it is held. Skia keeps one
/// cache of letters for drawing on the processor and on the GPU, so the flush that would have rasterised each of them at the
/// new size, one after the other, finds them made. Every letter is drawn as it would have been; only where its pixels are
/// made changes. While runs are out to the workers, a run of text that is let go of waits for them (<see cref="LetGo"/>).
/// For the thread that draws.
/// </summary>
internal sealed class ResizedLetters : IThreadPoolWorkItem
{
    // Fewer than this are left to the flush: the threads cost more than they save.
    private const int FewestRuns = 2;
    private const int MostWorkers = 3;

    // Each thread keeps its own canvas of one pixel.
    [ThreadStatic]
    private static (SKBitmap Bitmap, SKCanvas Canvas, SKPaint Paint)? _onThread;

    /// <summary>Runs let go of while workers may still draw them, and how many lists are out to workers.</summary>
    private static readonly List<SKTextBlob> LetGoLater = [];
    private static int _open;

    private readonly List<(Raster Raster, bool Reduced)> _pictures = [];
    private readonly List<ListedText> _runs = [];
    private int _next, _isOpen, _working;

    /// <summary>Notes a label to be painted with that transform, and lists its text if its size on the surface changed.</summary>
    public void Note(Painter painter, Label label, Matrix3x2 transform, float alpha)
    {
        var scale = new Vector4(transform.M11, transform.M12, transform.M21, transform.M22);
        if (scale == label.SurfaceScale)
            return;

        // A label drawn for the first time is most often at a size drawn before, or its part was held and its letters made.
        bool isFirst = label.SurfaceScale == default;
        label.SurfaceScale = scale;
        if (isFirst || label.ShowsCaret || label.Color.A <= 0)
            return;
        (painter.Listed, painter.ListedTexts) = (_pictures, _runs);
        (painter.Transform, painter.Alpha, painter.Additive) = (transform, alpha, label.Additive);
        try
        {
            label.Draw(painter);
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
        }

        (painter.Listed, painter.ListedTexts) = (null, null);
        _pictures.Clear();
    }

    /// <summary>Lets go of a run of text, or, while workers may still be drawing runs, once they are done.</summary>
    public static void LetGo(SKTextBlob blob)
    {
        if (_open > 0)
            LetGoLater.Add(blob);
        else
            blob.Dispose();
    }

    /// <summary>Adds runs listed elsewhere, drawn as they are listed.</summary>
    public void Include(List<ListedText> runs) => _runs.AddRange(runs);

    /// <summary>Opens what was listed to a few workers from the thread pool, which take a run at a time.</summary>
    public void Start()
    {
        if (_runs.Count < FewestRuns)
        {
            _runs.Clear();
            return;
        }

        _open++;
        _next = 0;
        Interlocked.Exchange(ref _isOpen, 1);
        int workers = Math.Min(MostWorkers, Math.Min(Environment.ProcessorCount - 1, _runs.Count - 1));
        for (int i = 0; i < workers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// Rasterises the runs that no worker has taken yet, closes the rest to workers that start late (a busy machine's may),
    /// and waits for those still drawing, so that no text is let go of while it is drawn.
    /// </summary>
    public void Wait()
    {
        if (_runs.Count == 0)
            return;
        Rasterise();
        Interlocked.Exchange(ref _isOpen, 0);
        var spin = default(SpinWait);
        while (Volatile.Read(ref _working) > 0)
            spin.SpinOnce();
        _runs.Clear();
        if (--_open > 0)
            return;
        foreach (var blob in LetGoLater)
            blob.Dispose();
        LetGoLater.Clear();
    }

    void IThreadPoolWorkItem.Execute()
    {
        Interlocked.Increment(ref _working);
        try
        {
            if (Volatile.Read(ref _isOpen) == 1)
                Rasterise();
        }
        finally
        {
            Interlocked.Decrement(ref _working);
        }
    }

    // Each run as the frame will draw it, onto a canvas of one pixel.
    private void Rasterise()
    {
        try
        {
            for (int i; (i = Interlocked.Increment(ref _next) - 1) < _runs.Count;)
            {
                var (_, canvas, paint) = _onThread ??= OnePixel();
                _runs[i].DrawOnOnePixel(canvas, paint);
            }
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
        }
    }

    private static (SKBitmap, SKCanvas, SKPaint) OnePixel()
    {
        var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        return (bitmap, new SKCanvas(bitmap), new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round });
    }
}
