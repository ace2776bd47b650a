using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// The game's own packing of a picture's pixels, made to unpack quickly: a stream of one-byte codes, most of which stand for
/// many pixels (a run of the pixel before, a run of the pixels above) or for a pixel a few steps from the one before, and it
/// unpacks straight into the pixels' final order, premultiplied. Art is flat fills, gradients and smooth edges on a clear
/// ground, so runs and small steps carry most of it.
/// </summary>
/// <remarks>
/// Codes, by their first byte:
/// <list type="bullet">
/// <item>0x00 to 0x3F: the pixel before, again (a run);</item>
/// <item>0x40 to 0x5F: the pixels above, copied (a run, within one row's length);</item>
/// <item>0x60 to 0x9F: a pixel from the table of 64 recent ones;</item>
/// <item>0xA0 to 0xDF: the pixel before, its three colour bytes each moved by -2 to 1;</item>
/// <item>0xE0 to 0xEF and one byte: the pixel before, its colour bytes moved by -8 to 7;</item>
/// <item>0xF0 and two bytes: the pixel before, its four bytes moved by -8 to 7;</item>
/// <item>0xFE and three bytes: new colour bytes, the same fourth byte; 0xFF and four: a new pixel.</item>
/// </list>
/// A run's length is the code's low bits plus one, and the longest code of each says that more follows as a variable-length
/// number. A recent pixel is filed in the table by a hash, after every code of one pixel.
/// </remarks>
public static unsafe class PixelPacking
{
    private const int Run = 0x00, Up = 0x40, Recent = 0x60, Step = 0xA0, Wide = 0xE0, Four = 0xF0, Colour = 0xFE, Whole = 0xFF;
    private const int RunCodes = 64, UpCodes = 32;

    /// <summary>The worst case: five bytes a pixel.</summary>
    public static int MostBytes(int pixels) => pixels * 5 + 16;

    /// <summary>Packs <paramref name="width"/> × <paramref name="height"/> pixels into <paramref name="packed"/>, and returns the bytes written.</summary>
    public static int Pack(ReadOnlySpan<uint> pixels, int width, Span<byte> packed)
    {
        Span<uint> table = stackalloc uint[64];
        table.Clear();
        int at = 0, i = 0, count = pixels.Length;
        uint before = 0;
        while (i < count)
        {
            uint pixel = pixels[i];
            int run = 0;
            if (pixel == before)
            {
                run = 1;
                while (i + run < count && pixels[i + run] == before)
                    run++;
            }

            int up = 0;
            if (i >= width && pixel == pixels[i - width])
            {
                int most = Math.Min(width, count - i);
                up = 1;
                while (up < most && pixels[i + up] == pixels[i + up - width])
                    up++;
            }

            if (run > 0 && run >= up)
            {
                at = Length(packed, at, Run, RunCodes, run);
                i += run;
                continue;
            }

            if (up > 0)
            {
                at = Length(packed, at, Up, UpCodes, up);
                i += up;
                before = pixels[i - 1];
                continue;
            }

            int slot = Slot(pixel);
            if (table[slot] == pixel)
            {
                packed[at++] = (byte)(Recent + slot);
            }
            else
            {
                table[slot] = pixel;
                at = Single(packed, at, pixel, before);
            }

            before = pixel;
            i++;
        }

        return at;
    }

    /// <summary>Unpacks into <paramref name="pixels"/>, which it fills whole; throws where the packed bytes do not fit it.</summary>
    public static void Unpack(ReadOnlySpan<byte> packed, Span<uint> pixels, int width)
    {
        uint* table = stackalloc uint[64];
        new Span<uint>(table, 64).Clear();
        int count = pixels.Length;
        fixed (byte* start = packed)
        fixed (uint* into = pixels)
        {
            byte* read = start, end = start + packed.Length;
            uint* write = into, last = into + count;
            uint before = 0;
            while (write < last)
            {
                if (read >= end)
                    throw Damaged();
                int code = *read++;
                if (code < Up)
                {
                    int n = code + 1;
                    if (n == RunCodes)
                        n += Number(ref read, end);
                    if (n > last - write)
                        throw Damaged();
                    new Span<uint>(write, n).Fill(before);
                    write += n;
                    continue;
                }

                if (code < Recent)
                {
                    int n = code - Up + 1;
                    if (n == UpCodes)
                        n += Number(ref read, end);
                    if (n > last - write || write - into < width || n > width)
                        throw Damaged();
                    new ReadOnlySpan<uint>(write - width, n).CopyTo(new Span<uint>(write, n));
                    write += n;
                    before = write[-1];
                    continue;
                }

                uint pixel;
                if (code < Step)
                {
                    *write++ = before = table[code - Recent];
                    continue;
                }

                if (code < Wide)
                {
                    int d = code - Step;
                    pixel = Moved(before, (d & 3) - 2, ((d >> 2) & 3) - 2, ((d >> 4) & 3) - 2, 0);
                }
                else if (code < Four)
                {
                    if (read >= end)
                        throw Damaged();
                    int d = (code & 0xF) | (*read++ << 4);
                    pixel = Moved(before, (d & 0xF) - 8, ((d >> 4) & 0xF) - 8, ((d >> 8) & 0xF) - 8, 0);
                }
                else if (code == Four)
                {
                    if (end - read < 2)
                        throw Damaged();
                    int d = read[0] | (read[1] << 8);
                    read += 2;
                    pixel = Moved(before, (d & 0xF) - 8, ((d >> 4) & 0xF) - 8, ((d >> 8) & 0xF) - 8, ((d >> 12) & 0xF) - 8);
                }
                else if (code == Colour)
                {
                    if (end - read < 3)
                        throw Damaged();
                    pixel = (uint)(read[0] | (read[1] << 8) | (read[2] << 16)) | (before & 0xFF000000);
                    read += 3;
                }
                else if (code == Whole)
                {
                    if (end - read < 4)
                        throw Damaged();
                    pixel = Unsafe.ReadUnaligned<uint>(read);
                    read += 4;
                }
                else
                {
                    throw Damaged();
                }

                table[Slot(pixel)] = pixel;
                *write++ = before = pixel;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Slot(uint pixel) => (int)((pixel * 0x9E3779B1u) >> 26);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Moved(uint pixel, int d0, int d1, int d2, int d3) =>
        (uint)(byte)(pixel + d0)
        | (uint)(byte)((pixel >> 8) + d1) << 8
        | (uint)(byte)((pixel >> 16) + d2) << 16
        | (uint)(byte)((pixel >> 24) + d3) << 24;

    private static int Single(Span<byte> packed, int at, uint pixel, uint before)
    {
        int d0 = (sbyte)(byte)(pixel - before), d1 = (sbyte)(byte)((pixel >> 8) - (before >> 8));
        int d2 = (sbyte)(byte)((pixel >> 16) - (before >> 16)), d3 = (sbyte)(byte)((pixel >> 24) - (before >> 24));
        if (d3 == 0 && Within(d0, d1, d2, -2, 1))
        {
            packed[at++] = (byte)(Step + (d0 + 2) + ((d1 + 2) << 2) + ((d2 + 2) << 4));
            return at;
        }

        if (Within(d0, d1, d2, -8, 7) && d3 is >= -8 and <= 7)
        {
            int d = (d0 + 8) | ((d1 + 8) << 4) | ((d2 + 8) << 8);
            if (d3 == 0)
            {
                packed[at++] = (byte)(Wide | (d & 0xF));
                packed[at++] = (byte)(d >> 4);
                return at;
            }

            d |= (d3 + 8) << 12;
            packed[at++] = Four;
            packed[at++] = (byte)d;
            packed[at++] = (byte)(d >> 8);
            return at;
        }

        if (d3 == 0)
        {
            packed[at++] = Colour;
            packed[at++] = (byte)pixel;
            packed[at++] = (byte)(pixel >> 8);
            packed[at++] = (byte)(pixel >> 16);
            return at;
        }

        packed[at++] = Whole;
        Unsafe.WriteUnaligned(ref packed[at], pixel);
        return at + 4;
    }

    private static bool Within(int d0, int d1, int d2, int least, int most) =>
        d0 >= least && d0 <= most && d1 >= least && d1 <= most && d2 >= least && d2 <= most;

    private static int Length(Span<byte> packed, int at, int code, int codes, int n)
    {
        if (n < codes)
        {
            packed[at++] = (byte)(code + n - 1);
            return at;
        }

        packed[at++] = (byte)(code + codes - 1);
        for (uint more = (uint)(n - codes); ; more >>= 7)
        {
            if (more < 0x80)
            {
                packed[at++] = (byte)more;
                return at;
            }

            packed[at++] = (byte)(more | 0x80);
        }
    }

    private static int Number(ref byte* read, byte* end)
    {
        int n = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            if (read >= end)
                throw Damaged();
            int b = *read++;
            n |= (b & 0x7F) << shift;
            if (b < 0x80)
                return n;
        }

        throw Damaged();
    }

    private static InvalidDataException Damaged() => new("The packed pixels are damaged");
}
