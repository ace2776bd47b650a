/*
 * Checks on Linux that LibraryPages.LetGo frees file-backed memory without changing what a reader
 * sees. The test maps one temporary file twice, untouched and with private changes, then compares
 * contents and resident size around two calls. The helpers wrap the libc calls and read the
 * kernel's own account of each mapping.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Tarquel.Desktop;

namespace Tarquel.Tests;

public sealed class LibraryPagesTests
{
    private const int Read = 1, Write = 2, Private = 2;
    private const int Length = 256 << 10;

    [Fact]
    public void PagesLetGoComeBackFromTheFileAndWrittenPagesAreKept()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TempFolder();
        string path = folder.PathOf("library");
        // The pattern repeats every 251 bytes, which does not divide 4096, so neighbouring pages
        // differ: page 0 starts with 0 and page 1 with 221.
        byte[] original = [.. Enumerable.Range(0, Length).Select(i => (byte)(i * 31 % 251))];
        File.WriteAllBytes(path, original);
        using var file = File.OpenHandle(path);
        int descriptor = (int)file.DangerousGetHandle();

        // Code as a library maps it, and data that a library relocates and then makes read-only.
        nint code = Map(Read, descriptor), data = Map(Read | Write, descriptor);
        try
        {
            // One write in each of the 64 pages gives the mapping private copies that the file
            // does not hold, so dropping them would lose data.
            for (int i = 0; i < Length; i += 4096)
                Marshal.WriteByte(data, i, (byte)~original[i]);
            Assert.Equal(0, Protect(data, Length, Read));
            Assert.Equal(original, Contents(code));
            Assert.True(ResidentKilobytes(code) > 0);

            // The first pass only learns which mappings stand.
            LibraryPages.LetGo();
            Assert.True(ResidentKilobytes(code) > 0);
            Assert.True(LibraryPages.LetGo() >= Length);

            Assert.Equal(0, ResidentKilobytes(code));
            Assert.Equal(original, Contents(code));
            Assert.Equal(original.Select((value, i) => i % 4096 == 0 ? (byte)~value : value), Contents(data));
        }
        finally
        {
            Unmap(code, Length);
            Unmap(data, Length);
        }
    }

    private static nint Map(int protection, int descriptor)
    {
        nint address = MapFile(0, Length, protection, Private, descriptor, 0);
        // mmap reports failure as -1, not as zero.
        Assert.NotEqual(-1, address);
        return address;
    }

    private static byte[] Contents(nint mapping)
    {
        byte[] bytes = new byte[Length];
        Marshal.Copy(mapping, bytes, 0, Length);
        return bytes;
    }

    private static long ResidentKilobytes(nint mapping)
    {
        // smaps writes a range as lowercase "start-end"; the hyphen keeps a longer address with
        // the same leading digits from matching.
        string start = mapping.ToString("x", CultureInfo.InvariantCulture) + "-";
        bool isOurs = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // Field names such as "Anonymous:" also begin with a hex digit, so a header is told
            // apart by its hyphen and a first word without a closing colon.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-') && !line.Split(' ')[0].EndsWith(':'))
                isOurs = line.StartsWith(start, StringComparison.Ordinal);
            else if (isOurs && line.StartsWith("Rss:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }

        throw new InvalidOperationException("The mapping is not listed");
    }

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint MapFile(nint address, nuint length, int protection, int flags, int descriptor, nint offset);

    [DllImport("libc", EntryPoint = "mprotect")]
    private static extern int Protect(nint address, nuint length, int protection);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Unmap(nint address, nuint length);
}
