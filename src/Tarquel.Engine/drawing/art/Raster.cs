using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarquel.Engine;

/// <summary>Rasterised pixels, trimmed to what was painted, and where they lie in their picture (y down).</summary>
internal sealed unsafe record Raster(SKImage Image, SKRect Bounds) : IPixels
{
    private static readonly SKImageRasterReleaseDelegate FreePixels = static (pixels, _) => NativeMemory.Free((void*)pixels);
    private static readonly SKColorSpace Srgb = SKColorSpace.CreateSrgb();

    /// <summary>Where the thread that draws on the GPU unpacks a compressed copy before it becomes a texture, kept from one to the next.</summary>
    [ThreadStatic]
    private static Unpacking? _unpacking;

    /// <summary>The bytes of pixels unpacked ahead and not yet let go of, in all pictures.</summary>
    private static long _unpackedAheadBytes;

    /// <summary>The packed pixels of a compressed copy (<see cref="PixelPacking"/>), from which its image unpacks.</summary>
    private SKData? _packed;

    /// <summary>Where the packed pixels lie in the file of spilled drafts, once written there.</summary>
    private (long Offset, int Length)? _spilled;

    private readonly long _bytes = Image.Info.BytesSize64;
    private SKImageInfo _info = Image.Info;
    private SKImage? _image = Image;
    private bool _movesToTexture;

    /// <summary>The texture that a compressed copy is drawn from on the GPU, and whether it has mipmaps.</summary>
    private SKImage? _texture;
    private bool _isMipmapped;

    /// <summary>The unpacking on another thread ahead of <see cref="MakeTexture"/>, until it is done and let go of.</summary>
    private Ahead? _ahead;

    public static long UnpackedAheadBytes => Interlocked.Read(ref _unpackedAheadBytes);

    public int Width => _info.Width;

    public int Height => _info.Height;

    /// <summary>The frame, as <see cref="DraftTextures"/> counts them, in which its texture was last drawn or made.</summary>
    public int TextureDrawnIn { get; private set; }

    /// <summary>A compressed copy that is drawn from a texture of its own on the GPU.</summary>
    public bool IsPacked => _packed != null;

    /// <summary>Whether <see cref="UnpackAhead"/> has done its work, or was never asked to.</summary>
    public bool IsUnpackedAhead => _ahead?.Work.IsCompleted ?? true;

    /// <summary>Waits up to that long for <see cref="UnpackAhead"/> to be done; whether it is.</summary>
    public bool AwaitUnpackedAhead(int milliseconds) => _ahead is not { } ahead || ((IAsyncResult)ahead.Work).AsyncWaitHandle.WaitOne(milliseconds);

    /// <summary>
    /// Unpacks a compressed copy's pixels on another thread, for the thread that draws to upload; the packed bytes never change,
    /// and the pixels unpacked there are their own. The packed bytes are let go of only once that thread is done with them.
    /// </summary>
    public void UnpackAhead()
    {
        if (_packed is not { } packed || _texture != null || _ahead is { Work.IsCompleted: false } or { IsLetGo: false })
            return;
        var ahead = _ahead = new Ahead();
        var info = _info;
        ahead.Work = Task.Run(() => ahead.Take(() => Unpacked(packed, info)));
    }

    /// <summary>A compressed copy unpacks its image when it is first drawn on the processor; on the GPU see <see cref="ImageFor"/>.</summary>
    public SKImage Image => _image ??= Unpacked(_packed!, _info);

    public long Bytes => _image != null || _packed != null ? _bytes : 0;

    public bool IsOpaque => _info.AlphaType == SKAlphaType.Opaque;

    /// <summary>
    /// Pixels of the image (not of its picture) that are all fully opaque: the whole of an opaque picture, the inside of a
    /// panel with a rounded rim; empty where there is none worth knowing of. What is drawn before it there is covered.
    /// </summary>
    public SKRectI OpaqueCore { get; private init; }

    /// <summary>Null when nothing was painted.</summary>
    public static Raster? Of(XElement body, XElement definitions, SKRect area, float scale, bool trim = true)
    {
        int width = (int)MathF.Ceiling(area.Width * scale), height = (int)MathF.Ceiling(area.Height * scale);
        var document = new XElement(
            SvgComposer.Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {width / scale} {height / scale}")),
            new XElement(definitions),
            new XElement(body));

        using var svg = new SKSvg();
        if (svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is not { } picture)
            return null;

        // The canvas is trimmed in place, so that no second copy of it is held while a large picture is made.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte* pixels = (byte*)NativeMemory.Alloc((nuint)info.BytesSize64);
        try
        {
            using (var bitmap = new SKBitmap())
            {
                bitmap.InstallPixels(info, (nint)pixels, info.RowBytes);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.DrawPicture(picture);
            }

            var painted = Painted(new ReadOnlySpan<uint>(pixels, width * height), width, height);
            if (painted.IsEmpty)
                return null;
            if (!trim)
                painted = SKRectI.Create(width, height);
            int rowBytes = painted.Width * sizeof(uint);
            for (int y = painted.Top == 0 && painted.Width == width ? painted.Height : 0; y < painted.Height; y++)
            {
                new ReadOnlySpan<byte>(pixels + ((long)(painted.Top + y) * width + painted.Left) * sizeof(uint), rowBytes)
                    .CopyTo(new Span<byte>(pixels + (long)y * rowBytes, rowBytes));
            }

            pixels = (byte*)NativeMemory.Realloc(pixels, (nuint)((long)rowBytes * painted.Height));
            var bounds = SKRect.Create(
                area.Left + painted.Left / scale, area.Top + painted.Top / scale, painted.Width / scale, painted.Height / scale);

            // An opaque picture is drawn without blending.
            var part = new SKImageInfo(painted.Width, painted.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var pixmap = new SKPixmap(part, (nint)pixels, rowBytes))
                part.AlphaType = pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var typed = new SKPixmap(part, (nint)pixels, rowBytes);
            var core = part.AlphaType == SKAlphaType.Opaque ? SKRectI.Create(painted.Width, painted.Height)
                : Core(new ReadOnlySpan<uint>(pixels, painted.Width * painted.Height), painted.Width, painted.Height);
            var image = SKImage.FromPixels(typed, FreePixels);
            if (image != null)
                pixels = null;
            return image == null ? null : new Raster(image, bounds) { OpaqueCore = core };
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><rect width="1" height="1"/></svg>""");
    }

    /// <summary>
    /// Packs the pixels as they came out of the PNG round trip that drafts were once kept in (so no picture changes), in the
    /// canvas's own byte order, premultiplied, as they are to be drawn.
    /// </summary>
    public IPixels Compress()
    {
        using var image = Image;
        using var pixmap = image.PeekPixels();
        int count = _info.Width * _info.Height;

        // Nothing else holds these pixels: the copy that drew them is let go of here.
        var pixels = new Span<uint>((void*)pixmap.GetPixels(), count);
        RoundTrip.Apply(pixels, IsOpaque);
        int most = PixelPacking.MostBytes(count);
        byte* room = (byte*)NativeMemory.Alloc((nuint)most);
        try
        {
            int length = PixelPacking.Pack(pixels, _info.Width, new Span<byte>(room, most));
            var packed = SKData.CreateCopy((nint)room, length);
            var info = new SKImageInfo(_info.Width, _info.Height, SKColorType.Rgba8888, _info.AlphaType, Srgb);
            return this with { _image = null, _packed = packed, _info = info };
        }
        finally
        {
            NativeMemory.Free(room);
        }
    }

    public void Rest()
    {
        if (_packed == null)
            return;
        DropTexture();
        LetGoOfUnpacked();
        _image?.Dispose();
        _image = null;
    }

    public bool Spill(string folder)
    {
        if (_packed == null)
            return false;
        if (_spilled == null && SpilledDrafts.Write(_packed.AsSpan(), folder) is { } offset)
            _spilled = (offset, (int)_packed.Size);
        if (_spilled == null)
            return false;
        DropTexture();
        FinishUnpackingAhead();
        _image?.Dispose();
        _packed.Dispose();
        (_image, _packed) = (null, null);
        SpilledDrafts.Left(_spilled.Value.Length);
        return true;
    }

    public bool Unspill()
    {
        if (_spilled is not var (offset, length) || SpilledDrafts.Read(offset, length) is not { } packed)
            return false;
        _packed = packed;
        SpilledDrafts.CameBack(length);
        return true;
    }

    public void MoveToTextureWhenDrawn() => _movesToTexture = true;

    /// <summary>
    /// The image to draw with that context, or with none on a canvas in memory: on the GPU, a compressed copy is drawn from a
    /// texture of its own, made ahead by a held frame or else now, and a picture that asks for it moves into one.
    /// </summary>
    /// <param name="reduced">Whether this drawing samples its mipmaps, which the texture is then made with, as Skia makes them for its own.</param>
    public SKImage ImageFor(GRContext? gpu, bool reduced)
    {
        if (gpu == null)
            return Image;
        if (_packed != null)
        {
            if (!HasTextureFor(reduced))
                MakeTexture(gpu, reduced);
            TextureDrawnIn = DraftTextures.Frame;
            return _texture ?? Image;
        }

        if (!_movesToTexture)
            return Image;
        _movesToTexture = false;
        if (Image.ToTextureImage(gpu, mipmapped: reduced, budgeted: true) is { } texture)
        {
            var pixels = Image;
            _image = texture;
            pixels.Dispose();
        }

        return Image;
    }

    /// <summary>A compressed copy whose texture is made.</summary>
    public bool HasTexture => _texture != null;

    /// <summary>Whether a drawing on the GPU would find its texture made: always, but for a compressed copy.</summary>
    public bool HasTextureFor(bool reduced) => _packed == null || (_texture != null && (_isMipmapped || !reduced));

    /// <summary>The bytes of the texture that a compressed copy would be drawn from.</summary>
    public long TextureBytes(bool reduced) => (long)Width * Height * sizeof(uint) * (reduced ? 4 : 3) / 3;

    /// <summary>Unpacks a compressed copy into the texture that it will be drawn from, ahead of its drawing; null where it made none.</summary>
    public SKImage? MakeTexture(GRContext gpu, bool reduced)
    {
        if (_packed == null || HasTextureFor(reduced))
            return null;

        // Mipmaps asked for later are made from the texture, not unpacked again.
        var unpacked = _ahead is { Work.IsCompleted: true } ahead ? ahead.Pixels : null;
        var made = (_texture ?? unpacked ?? _image) is { } image ? image.ToTextureImage(gpu, mipmapped: reduced, budgeted: true)
            : Uploaded(gpu, reduced);
        LetGoOfUnpacked();
        if (made == null || ReferenceEquals(made, _texture))
            return null;
        DropTexture();
        (_texture, _isMipmapped, TextureDrawnIn) = (made, reduced, DraftTextures.Frame);
        DraftTextures.Added(this, TextureBytes(reduced));
        return made;
    }

    /// <summary>
    /// Lets go of pixels unpacked ahead; those still being unpacked are let go of by their thread when it is done. Only the
    /// thread that draws may call this.
    /// </summary>
    public void LetGoOfUnpacked()
    {
        if (_ahead is not { } ahead)
            return;
        ahead.LetGo();
        if (ahead.Work.IsCompleted)
            _ahead = null;
    }

    public void DropTexture()
    {
        if (_texture == null)
            return;
        DraftTextures.Removed(this, TextureBytes(_isMipmapped));
        _texture.Dispose();
        _texture = null;
    }

    public void Dispose()
    {
        DropTexture();
        FinishUnpackingAhead();
        _image?.Dispose();
        _packed?.Dispose();
    }

    /// <summary>Waits for an unpacking ahead that may still read the packed bytes, and lets go of what it made.</summary>
    private void FinishUnpackingAhead()
    {
        _ahead?.Work.Wait();
        LetGoOfUnpacked();
    }

    private static SKImage Unpacked(SKData packed, SKImageInfo info)
    {
        int count = info.Width * info.Height;
        void* pixels = NativeMemory.Alloc((nuint)info.BytesSize64);
        try
        {
            PixelPacking.Unpack(packed.AsSpan(), new Span<uint>(pixels, count), info.Width);
            using var pixmap = new SKPixmap(info, (nint)pixels, info.RowBytes);
            var image = SKImage.FromPixels(pixmap, FreePixels) ?? throw new InvalidOperationException("A picture could not be unpacked");
            pixels = null;
            return image;
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    /// <summary>
    /// Unpacks into a buffer kept for the next and makes a texture of it. With a context that draws directly, the upload copies
    /// the pixels at once, so the buffer is free again when it returns.
    /// </summary>
    private SKImage? Uploaded(GRContext gpu, bool reduced)
    {
        var unpacking = _unpacking ??= new Unpacking();
        var pixels = unpacking.Room(_info);
        PixelPacking.Unpack(_packed!.AsSpan(), new Span<uint>((void*)pixels.GetPixels(), _info.Width * _info.Height), _info.Width);
        using var image = SKImage.FromPixels(pixels);
        return image?.ToTextureImage(gpu, mipmapped: reduced, budgeted: true);
    }

    private static SKRectI Painted(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            top = Math.Min(top, y);
            bottom = y;
        }

        // A clear border keeps the edges smooth when the picture turns.
        return right < 0
            ? SKRectI.Empty
            : new SKRectI(Math.Max(0, left - 2), Math.Max(0, top - 2), Math.Min(width, right + 3), Math.Min(height, bottom + 3));
    }

    // Grown from the middle along its row and its column, then drawn in from the corners until every pixel in it is opaque.
    private static SKRectI Core(ReadOnlySpan<uint> pixels, int width, int height)
    {
        const int fewest = 96 * 96;
        if (width * height < fewest || !IsOpaqueAt(pixels, width, width / 2, height / 2))
            return SKRectI.Empty;
        int x = width / 2, y = height / 2, left = x, right = x, top = y, bottom = y;
        while (left > 0 && IsOpaqueAt(pixels, width, left - 1, y))
            left--;
        while (right < width - 1 && IsOpaqueAt(pixels, width, right + 1, y))
            right++;
        while (top > 0 && IsOpaqueAt(pixels, width, x, top - 1))
            top--;
        while (bottom < height - 1 && IsOpaqueAt(pixels, width, x, bottom + 1))
            bottom++;

        // Insets that fail and that hold: the smallest that holds is searched between them.
        int failed = -1, held = Math.Min(right - left, bottom - top) / 2;
        if (!AllOpaque(pixels, width, new SKRectI(left + held, top + held, right + 1 - held, bottom + 1 - held)))
            return SKRectI.Empty;
        while (held - failed > 1)
        {
            int inset = (failed + held) / 2;
            if (AllOpaque(pixels, width, new SKRectI(left + inset, top + inset, right + 1 - inset, bottom + 1 - inset)))
                held = inset;
            else
                failed = inset;
        }

        var core = new SKRectI(left + held, top + held, right + 1 - held, bottom + 1 - held);
        return (long)core.Width * core.Height < fewest ? SKRectI.Empty : core;
    }

    private static bool IsOpaqueAt(ReadOnlySpan<uint> pixels, int width, int x, int y) => pixels[y * width + x] >= 0xFF000000u;

    private static bool AllOpaque(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
        {
            foreach (uint pixel in pixels.Slice(y * width + area.Left, area.Width))
            {
                if (pixel < 0xFF000000u)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Pixels unpacked on another thread. An unpacking that fails leaves none, and the drawing then unpacks the picture itself,
    /// where a failure is reported as any drawing's is.
    /// </summary>
    private sealed class Ahead
    {
        private readonly Lock _gate = new();
        private SKImage? _pixels;

        public Task Work { get; set; } = Task.CompletedTask;

        /// <summary>Once <see cref="Work"/> is done.</summary>
        public SKImage? Pixels => _pixels;

        public bool IsLetGo { get; private set; }

        public void Take(Func<SKImage> unpack)
        {
            SKImage? pixels;
            try
            {
                pixels = unpack();
            }
            catch (Exception)
            {
                return;
            }

            lock (_gate)
            {
                if (IsLetGo)
                {
                    pixels.Dispose();
                    return;
                }

                _pixels = pixels;
                Interlocked.Add(ref _unpackedAheadBytes, pixels.Info.BytesSize64);
            }
        }

        public void LetGo()
        {
            lock (_gate)
            {
                IsLetGo = true;
                if (_pixels == null)
                    return;
                Interlocked.Add(ref _unpackedAheadBytes, -_pixels.Info.BytesSize64);
                _pixels.Dispose();
                _pixels = null;
            }
        }
    }

    /// <summary>A block that grows to the largest picture unpacked on its thread, so that unpacking writes to pages already there.</summary>
    private sealed class Unpacking
    {
        private readonly SKPixmap _pixels = new();
        private void* _room;
        private long _size;

        ~Unpacking() => NativeMemory.Free(_room);

        public SKPixmap Room(SKImageInfo info)
        {
            if (info.BytesSize64 > _size)
            {
                NativeMemory.Free(_room);
                _room = NativeMemory.Alloc((nuint)info.BytesSize64);
                _size = info.BytesSize64;
            }

            _pixels.Reset(info, (nint)_room, info.RowBytes);
            return _pixels;
        }
    }
}
