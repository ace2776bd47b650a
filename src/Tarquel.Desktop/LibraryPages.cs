using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarquel.Desktop;

/// <summary>
/// The pages of the libraries and assemblies that the process holds without using them. The GL driver's shader compiler alone keeps
/// some 55 MB of its code resident once the first programs are made, and the start touches much code that never runs again.
/// Clean pages of a library's code and read-only data are still in the system's file cache when they are let go: one that is
/// wanted again comes back in a page fault, with what it held, so nothing is lost but a few microseconds.
/// </summary>
internal static unsafe class LibraryPages
{
    private const int DontNeed = 4;

    private const int Capacity = 8 << 20;

    /// <summary>
    /// Mappings seen at the last pass. Only a mapping that stood as it is since then is let go: a library being loaded right now
    /// may still write to pages that it maps read-only at first, and those must stay.
    /// </summary>
    private static readonly HashSet<(nuint Start, nuint End, long Offset)> Settled = [];

    private static int _isBusy;

    /// <summary>On a pool thread; at most one pass runs at a time.</summary>
    public static void LetGoLater()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isBusy, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    LetGo();
                }
                finally
                {
                    Volatile.Write(ref _isBusy, 0);
                }
            },
            null);
    }

    /// <summary>Gives back the pages of settled, unwritten file mappings, and returns how many bytes of them were resident.</summary>
    public static long LetGo()
    {
        byte* text = (byte*)NativeMemory.Alloc(Capacity);
        try
        {
            int length = Read(text);
            return length < 0 ? 0 : Walk(new ReadOnlySpan<byte>(text, length));
        }
        finally
        {
            NativeMemory.Free(text);
        }
    }

    private static long Walk(ReadOnlySpan<byte> smaps)
    {
        var seen = new List<(nuint Start, nuint End, long Offset)>();
        (nuint Start, nuint End, long Offset) mapping = default;
        bool isCandidate = false;
        long resident = 0, given = 0;
        while (!smaps.IsEmpty)
        {
            int end = smaps.IndexOf((byte)'\n');
            var line = end < 0 ? smaps : smaps[..end];
            smaps = end < 0 ? default : smaps[(end + 1)..];
            if (IsHeader(line))
            {
                isCandidate = ParseHeader(line, out mapping);
                resident = 0;
                if (isCandidate)
                    seen.Add(mapping);
            }
            else if (isCandidate && line.StartsWith("Rss:"u8))
            {
                resident = Kilobytes(line);
            }
            else if (isCandidate && line.StartsWith("Anonymous:"u8))
            {
                // A page written since it was mapped (relocations) is the process's own, and would be lost.
                if (Kilobytes(line) == 0 && resident > 0 && Settled.Contains(mapping)
                    && Advise(mapping.Start, mapping.End - mapping.Start, DontNeed) == 0)
                    given += resident << 10;
                isCandidate = false;
            }
        }

        Settled.Clear();
        Settled.UnionWith(seen);
        return given;
    }

    private static bool IsHeader(ReadOnlySpan<byte> line)
    {
        int dash = line.IndexOf((byte)'-'), space = line.IndexOf((byte)' ');
        return dash > 0 && space > dash && !line[..space].EndsWith(":"u8);
    }

    /// <summary>An unwritable mapping of a file: a library's code or read-only data, or an assembly's.</summary>
    private static bool ParseHeader(ReadOnlySpan<byte> line, out (nuint Start, nuint End, long Offset) mapping)
    {
        mapping = default;
        Span<Range> fields = stackalloc Range[6];
        int count = 0;
        foreach (var field in line.Split((byte)' '))
        {
            if (field.End.Value > field.Start.Value && count < fields.Length)
                fields[count++] = field;
        }

        if (count < fields.Length)
            return false;
        var range = line[fields[0]];
        var perms = line[fields[1]];
        var path = line[fields[5]];
        int dash = range.IndexOf((byte)'-');

        // Shared memory and deleted files have no copy to come back from.
        if (perms.Length < 4 || perms[1] != '-' || path.IsEmpty || path[0] != '/' || path.StartsWith("/dev/"u8)
            || path.StartsWith("/memfd:"u8) || path.StartsWith("/SYSV"u8) || line.TrimEnd(" "u8).EndsWith("(deleted)"u8)
            || !ulong.TryParse(range[..dash], NumberStyles.HexNumber, null, out ulong start)
            || !ulong.TryParse(range[(dash + 1)..], NumberStyles.HexNumber, null, out ulong stop)
            || !long.TryParse(line[fields[2]], NumberStyles.HexNumber, null, out long offset))
            return false;
        mapping = ((nuint)start, (nuint)stop, offset);
        return true;
    }

    private static long Kilobytes(ReadOnlySpan<byte> line)
    {
        var figure = line[(line.IndexOf((byte)':') + 1)..].Trim(" \t"u8);
        int space = figure.IndexOf((byte)' ');
        return long.TryParse(space < 0 ? figure : figure[..space], out long kilobytes) ? kilobytes : 0;
    }

    private static int Read(byte* text)
    {
        using var file = File.OpenHandle("/proc/self/smaps");
        int length = 0;
        while (length < Capacity)
        {
            int read = RandomAccess.Read(file, new Span<byte>(text + length, Capacity - length), length);
            if (read <= 0)
                return length;
            length += read;
        }

        return -1;
    }

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Advise(nuint address, nuint length, int advice);
}
