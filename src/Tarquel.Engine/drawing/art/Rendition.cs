namespace Tarquel.Engine;

/// <summary>Rasterised pixels: one image, or the layers of a rig.</summary>
internal interface IPixels : IDisposable
{
    long Bytes { get; }

    /// <summary>Gives up its pixels for a copy about a tenth the size, which Skia unpacks into its bounded cache when it is drawn.</summary>
    IPixels Compress();

    /// <summary>
    /// Lets a compressed copy go of all that drawing it unpacked: its texture, or its pixels where it was drawn on the processor.
    /// The next drawing unpacks it again, as the first did.
    /// </summary>
    void Rest();

    /// <summary>Writes its packed pixels to the file of spilled drafts and lets go of them, and of all that drawing unpacked; false where it kept them.</summary>
    bool Spill(string folder);

    /// <summary>Reads back what <see cref="Spill"/> wrote; false where the file failed.</summary>
    bool Unspill();

    /// <summary>
    /// Its first drawing on the GPU moves its pixels into a texture of their own and lets go of them in memory, where they
    /// would otherwise stay beside the texture that Skia makes of them. For sharp copies, which are never packed or spilled.
    /// </summary>
    void MoveToTextureWhenDrawn();
}

/// <summary>
/// One form of a picture (still, or cut into layers) at up to two resolutions. The draft is made ahead of use and kept,
/// compressed. Where the window calls for more, a sharp copy is made in the background once the picture is drawn, and the draft
/// stands in until then.
/// </summary>
internal sealed class Rendition(Sprite sprite, Func<float, IPixels?> rasterise)
{
    /// <summary>
    /// Sharp copies made in the background at once. Each holds a canvas of its picture's full size and the trimmed copy while it
    /// is made, and a panel that opens draws dozens of pictures for the first time in one frame.
    /// </summary>
    private static readonly SemaphoreSlim Sharpening = new(2);

    private readonly Lock _draftGate = new(), _sharpGate = new();
    private volatile Copy? _draft, _sharp;
    private volatile bool _isSharpening, _isUnpacked, _isSpilled, _isSharpShown;

    /// <summary>When it was last drawn, as <see cref="Environment.TickCount64"/>.</summary>
    public long DrawnAt { get; private set; }

    public long SharpBytes => _sharp?.Pixels?.Bytes ?? 0;

    /// <summary>False while the draft waits in the file of spilled drafts: <see cref="Draft"/> reads it back.</summary>
    public bool HasDraft => _draft != null && !_isSpilled;

    public bool IsSharp => IsSharpAt(Art.Density);

    private Copy? Best => _sharp ?? _draft;

    /// <summary>The best that there is without waiting. Only a picture that nobody prepared is rasterised here.</summary>
    public IPixels? ToDraw()
    {
        DrawnAt = Environment.TickCount64;
        if (_isSpilled && _sharp == null)
            Draft();
        if (!_isUnpacked && _draft != null && _sharp == null)
        {
            _isUnpacked = true;
            UnpackedDrafts.Add(this);
        }

        if (IsSharp)
        {
            // A sharp copy that came while its draft was on screen waits for its upload where nobody sees; the draft stands in.
            if (!_isSharpShown && _sharp != null && SharpCopies.WaitsToShow(this, _draft?.Pixels))
                return _draft!.Pixels;
            _isSharpShown = true;

            // Once its sharp copy is drawn, the draft lets go of what drawing it unpacked, its texture among it.
            if (_isUnpacked && _sharp != null)
                RestDraft();
            return Best!.Pixels;
        }

        if (Runtime.Current is not { WarmsArt: true })
            return Sharpen();

        if (Best == null)
        {
            Art.ReportUnprepared(sprite);
            Draft();
        }

        if (!IsSharp && !_isSharpening)
            SharpenLater();
        return Best!.Pixels;
    }

    public void Draft()
    {
        lock (_draftGate)
        {
            if (_isSpilled)
            {
                _isSpilled = false;
                if (_draft!.Pixels!.Unspill())
                    return;
                _draft.Pixels.Dispose();
                _draft = null;
            }

            _draft ??= new Copy(Rasterise(sprite.DraftScale)?.Compress(), sprite.DraftScale);
        }
    }

    /// <summary>Only the thread that draws may call this.</summary>
    public void SpillDraft(string folder)
    {
        lock (_draftGate)
        {
            if (_isSpilled || _draft?.Pixels is not { } pixels || !pixels.Spill(folder))
                return;
            _isSpilled = true;
            _isUnpacked = false;
        }
    }

    /// <summary>The bytes of the canvas in which its sharp copy at that density is rasterised.</summary>
    public long CanvasBytesAt(float density)
    {
        float scale = sprite.SharpScaleAt(density);
        return (long)MathF.Ceiling(sprite.Area.Width * scale) * (long)MathF.Ceiling(sprite.Area.Height * scale) * sizeof(uint);
    }

    public bool IsSharpAt(float density) => Best?.Scale >= sprite.SharpScaleAt(density);

    public IPixels? Sharpen() => Sharpen(Art.Density);

    public IPixels? Sharpen(float density)
    {
        lock (_sharpGate)
        {
            if (!IsSharpAt(density))
            {
                float scale = sprite.SharpScaleAt(density);
                var pixels = Rasterise(scale);

                // At density 1 the texture cache is small, a battle fills it, and a copy that only lives in a texture would
                // make the cache unpack drafts again in its place.
                if (density > 1)
                    pixels?.MoveToTextureWhenDrawn();
                SharpCopies.Replaced(Interlocked.Exchange(ref _sharp, new Copy(pixels, scale))?.Pixels);
                _isSharpShown = false;
                DrawnAt = Environment.TickCount64;
                SharpCopies.Add(this);
            }

            return Best!.Pixels;
        }
    }

    /// <summary>False when there is no draft to fall back on. Only the thread that draws may call this.</summary>
    public bool DropSharp()
    {
        if (_draft == null || Interlocked.Exchange(ref _sharp, null) is not { } dropped)
            return false;
        _isSharpShown = false;
        dropped.Pixels?.Dispose();
        return true;
    }

    /// <summary>The sharp copy, once it is there; for the thread that draws, which shows it from its next drawing on.</summary>
    public IPixels? SharpToShow() => _sharp?.Pixels;

    /// <summary>Its sharp copy has been uploaded where nobody sees, and is drawn from now on. Only the thread that draws may call this.</summary>
    public void SharpShown() => _isSharpShown = true;

    /// <summary>Only the thread that draws may call this.</summary>
    public void RestDraft()
    {
        _isUnpacked = false;
        _draft?.Pixels?.Rest();
    }

    private IPixels? Rasterise(float scale)
    {
        var pixels = rasterise(scale);
        Art.ReportRasterised(sprite, scale);
        return pixels;
    }

    private void SharpenLater()
    {
        _isSharpening = true;
        Task.Run(async () =>
        {
            await Sharpening.WaitAsync();
            try
            {
                Sharpen();
            }
            finally
            {
                Sharpening.Release();
                _isSharpening = false;
            }
        });
    }

    private sealed record Copy(IPixels? Pixels, float Scale);
}
