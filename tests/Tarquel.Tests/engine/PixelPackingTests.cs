/*
 * Packs pictures and unpacks them again, checking that they come back bit for bit and that damaged
 * input is refused. MostBytes gives the room that Pack may need, Pack returns the length it used,
 * and Unpack must get exactly that slice along with the same width.
 */
namespace Tarquel.Tests;

public class PixelPackingTests
{
    public static TheoryData<string, int, uint[]> Pictures()
    {
        // A fixed seed makes the noise the same in every run.
        var random = new Random(7);
        uint[] Of(int count, Func<int, uint> pixel) => [.. Enumerable.Range(0, count).Select(pixel)];
        // Each picture is a name, a row width and its pixels row by row. The fill, for example,
        // ends at pixel 200 of rows of 33, which is column 2 of row 6.
        return new TheoryData<string, int, uint[]>
        {
            { "one pixel", 1, [0x80402010] },
            { "a clear ground longer than any short run", 300, new uint[300 * 7] },
            { "a fill that ends mid-row", 33, Of(33 * 9, i => i < 200 ? 0xFF336699 : 0) },
            { "rows that repeat, wider than a short copy", 97, Of(97 * 6, i => (uint)(i % 97 * 0x010203) | 0xFF000000) },
            { "steps that wrap around a byte", 16, Of(16 * 16, i => (uint)(i * 0x01FF01FF)) },
            { "steps of every size", 64, Of(64 * 8, i => (uint)(i * i * 0x00030507 + (i & 3) * 0x05000000)) },
            { "noise", 50, Of(50 * 50, _ => (uint)random.NextInt64()) },
            { "a column", 1, Of(40, i => i % 5 == 0 ? 0x11223344 : 0xFF000000) },
        };
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Pixels_unpack_as_they_were_packed(string picture, int width, uint[] pixels)
    {
        var packed = new byte[PixelPacking.MostBytes(pixels.Length)];
        int length = PixelPacking.Pack(pixels, width, packed);
        var unpacked = new uint[pixels.Length];
        PixelPacking.Unpack(packed.AsSpan(0, length), unpacked, width);
        Assert.True(pixels.AsSpan().SequenceEqual(unpacked), picture);
    }

    [Fact]
    public void Packed_bytes_that_were_cut_short_or_run_past_the_picture_are_refused()
    {
        // Eight runs of 50 pixels in rows of 20, so that runs cross the row ends.
        uint[] pixels = [.. Enumerable.Range(0, 400).Select(i => (uint)(i / 50 * 0x01030507))];
        var packed = new byte[PixelPacking.MostBytes(pixels.Length)];
        int length = PixelPacking.Pack(pixels, 20, packed);

        // One byte too few must throw, and so must whole bytes for a picture one pixel too small,
        // rather than be unpacked in part.
        Assert.Throws<InvalidDataException>(() => PixelPacking.Unpack(packed.AsSpan(0, length - 1), new uint[400], 20));
        Assert.Throws<InvalidDataException>(() => PixelPacking.Unpack(packed.AsSpan(0, length), new uint[399], 20));
    }
}
