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
}
