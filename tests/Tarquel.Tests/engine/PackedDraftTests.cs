using SkiaSharp;

namespace Tarquel.Tests;

public class PackedDraftTests
{
    /// <summary>Drafts were kept as PNG before: a picture must unpack to the very bytes that that form gave back.</summary>
    [Theory]
    [InlineData("logo/icon")]
    [InlineData("icons/ui/star")]
    [InlineData("kit/ribbon")]
    [InlineData("shop/halo")]
    [InlineData("scenery/menu/0")]
    [InlineData("wizards/figure/2-3")]
    public void A_draft_unpacks_to_the_bytes_that_its_png_gave(string name)
    {
        Assert.True(Art.Exists(name), name);
        var (rasterised, unpacked) = Art.Draft(name)!.Value;
        using (rasterised)
        using (unpacked)
        {
            using var pixels = rasterised.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            using var before = SKImage.FromEncodedData(png);
            Assert.Equal((before.Width, before.Height, before.AlphaType), (unpacked.Width, unpacked.Height, unpacked.AlphaType));

            // That decoding gave blue first; the packing keeps the canvas's own order.
            using var expected = new SKBitmap(before.Info);
            Assert.True(before.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes, 0, 0));
            var bytes = expected.GetPixelSpan().ToArray();
            for (int i = 0; i < bytes.Length; i += 4)
                (bytes[i], bytes[i + 2]) = (bytes[i + 2], bytes[i]);
            using var actual = unpacked.PeekPixels();
            Assert.Equal(SKColorType.Rgba8888, actual.ColorType);
            Assert.True(bytes.AsSpan().SequenceEqual(actual.GetPixelSpan()), $"{name} unpacked to other pixels");
        }
    }

    /// <summary>
    /// A held part's drafts are unpacked on other threads while the frames go on, and meanwhile a draft may go to the file or be
    /// put to rest: no unpacking may go on reading packed bytes that were let go of (reading them ends the process), nor keep
    /// pixels that nobody wants.
    /// </summary>
    [Fact]
    public void A_draft_let_go_of_while_it_unpacks_ahead_waits_for_the_unpacking_and_comes_back_whole()
    {
        using var folder = new TempFolder();
        using var raster = PackedNoise(1024, 1024);
        byte[] drawn = raster.Pixels();
        long before = PackedDraft.UnpackedAheadBytes;

        for (int round = 0; round < 20; round++)
        {
            raster.Call("UnpackAhead");
            if (round % 2 == 1)
                raster.Call("Rest");
            Assert.True((bool)raster.Call("Spill", folder.Path)!);
            Assert.True(raster.IsUnpackedAhead);
            Assert.Equal(before, PackedDraft.UnpackedAheadBytes);
            Assert.True((bool)raster.Call("Unspill")!);
        }

        Assert.Equal(drawn, raster.Pixels());
        raster.Call("UnpackAhead");
        raster.Dispose();
        Assert.True(raster.IsUnpackedAhead);
        Assert.Equal(before, PackedDraft.UnpackedAheadBytes);
    }

    /// <summary>Opaque noise, which packs to about its own size, so that its packed bytes are mapped by themselves.</summary>
    private static PackedDraft PackedNoise(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var pixels = bitmap.GetPixelSpan();
        new Random(1).NextBytes(pixels);
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        return new PackedDraft(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The engine's picture type, which the game never hands out, reached by name.</summary>
    private sealed class PackedDraft : IDisposable
    {
        private static readonly Type Raster = typeof(Art).Assembly.GetType("Tarquel.Engine.Raster", throwOnError: true)!;
        private readonly object _raster;

        public PackedDraft(SKImage image)
        {
            object raster = Activator.CreateInstance(Raster, image, SKRect.Create(image.Width, image.Height))!;
            _raster = Raster.GetMethod("Compress")!.Invoke(raster, null)!;
        }

        public static long UnpackedAheadBytes => Art.UnpackedAheadBytes;

        public bool IsUnpackedAhead => (bool)Raster.GetProperty("IsUnpackedAhead")!.GetValue(_raster)!;

        public object? Call(string method, params object[] arguments) => Raster.GetMethod(method)!.Invoke(_raster, arguments);

        public byte[] Pixels() => ((SKImage)Raster.GetProperty("Image")!.GetValue(_raster)!).PeekPixels().GetPixelSpan().ToArray();

        public void Dispose() => Call("Dispose");
    }
}
