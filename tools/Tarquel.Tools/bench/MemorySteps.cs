/*
 * Follows the memory of the process from two sides. The thread that plays the frames calls
 * BeforeDrawing, AfterDrawing and AfterShowing in that order for each frame, and Ended when a step
 * is over; these measure the C heap's growth and print the reports. Meanwhile a watcher thread
 * polls the resident set and prints new highs, labelled with the step and phase that the frame
 * calls last stored. Dispose stops the watcher and waits for it.
 */
using System.Runtime.InteropServices;
using Tarquel.Desktop;

namespace Tarquel.Tools;

/// <summary>
/// Where a sitting's memory lies, step by step, printed to standard error when TARQUEL_MEMORY_STEPS is set: the resident set,
/// the C heap, the collected heap, Skia's textures, the C heap's growth while a frame is drawn and shown, and the largest mappings.
/// </summary>
internal sealed class MemorySteps : IDisposable
{
    private const int FramesBetweenReports = 300;

    /// <summary>A new high of the resident set is told when it is at least this far above the last told.</summary>
    private const long HighStep = 2 << 20;

    private readonly GlSurface _surface;
    private readonly Thread _watcher;
    /// <summary>
    /// Volatile, as one thread writes these fields and the watcher reads them without a lock.
    /// </summary>
    private volatile bool _isDone;
    private volatile string _step = "title", _phase = "rules";
    /// <summary>
    /// The C heap's level at the start of the frame, then the highest values since the last report,
    /// in bytes. The watcher raises _mostAhead while Report clears it, hence the Interlocked calls
    /// on that one.
    /// </summary>
    private long _before, _mostDrawing, _mostShowing, _mostAhead;
    private int _frames;

    public MemorySteps(GlSurface surface)
    {
        _surface = surface;
        _watcher = new Thread(Watch) { IsBackground = true, Name = "memory watcher" };
        _watcher.Start();
    }

    public static bool Wanted => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("TARQUEL_MEMORY_STEPS") != null;

    /// <summary>
    /// Blocks that the C library maps on their own are not part of InUse, so both are added.
    /// </summary>
    private static long HeapInUse => (long)Heap().InUse + (long)Heap().Mapped;

    public void BeforeDrawing()
    {
        _before = HeapInUse;
        _phase = "drawing";
    }

    public void AfterDrawing()
    {
        _mostDrawing = Math.Max(_mostDrawing, HeapInUse - _before);
        _phase = "showing";
    }

    public void AfterShowing(string step)
    {
        _phase = "rules";
        _step = step;
        // Measured from the same start as the drawing, not from its end. With 100 MB before, 104
        // after drawing and 103 after showing, the two figures are 4 and 3.
        _mostShowing = Math.Max(_mostShowing, HeapInUse - _before);
        if (++_frames % FramesBetweenReports == 0)
            Report(step);
    }

    public void Ended(string step)
    {
        Report(step + " ends");
        Console.Error.WriteLine("  largest mappings, MB: " + string.Join(", ", Mappings().OrderByDescending(pair => pair.Value).Take(16)
            .Select(pair => $"{pair.Key} {pair.Value >> 10}")));
    }

    private void Report(string label)
    {
        var heap = Heap();
        var collected = GC.GetGCMemoryInfo();
        var (count, bytes) = _surface.TextureUsage;
        string[] status = File.ReadAllLines("/proc/self/status");
        // Takes the number after a key and turns kilobytes into megabytes: "VmRSS: 123456 kB"
        // gives 123456, and shifted by 10 that is 120. A key that is absent throws.
        string Of(string key) => $"{long.Parse(status.First(line => line.StartsWith(key, StringComparison.Ordinal))[key.Length..].Trim().Split(' ')[0]) >> 10}";
        Console.Error.WriteLine($"{label}: resident {Of("VmRSS:")} MB (anonymous {Of("RssAnon:")}, files {Of("RssFile:")}, peak {Of("VmHWM:")}); "
            + $"C heap {(long)heap.Arena >> 20} in arenas, {(long)heap.InUse >> 20} of it used, {(long)heap.Mapped >> 20} in large blocks; "
            + $"collected heap {collected.TotalCommittedBytes >> 20} committed; {count} textures, {bytes >> 20} MB; "
            + $"the C heap grew by up to {_mostDrawing >> 20} MB while a frame was drawn, {_mostShowing >> 20} until it was shown; "
            + $"up to {Interlocked.Exchange(ref _mostAhead, 0) >> 20} MB unpacked ahead for held parts");
        // Starting again from zero makes each report cover only the frames since the one before.
        _mostDrawing = _mostShowing = 0;
    }

    public void Dispose()
    {
        _isDone = true;
        // The watcher looks at the flag about once a millisecond, so this wait is short.
        _watcher.Join();
    }

    /// <summary>Reads the resident set every millisecond and tells each new high, with the frame's step and phase and what the heaps held.</summary>
    private void Watch()
    {
        using var statm = File.OpenHandle("/proc/self/statm");
        // One open handle read again from offset 0 and a buffer on the stack let the polling
        // itself allocate next to nothing, which would otherwise show in the figures.
        Span<byte> text = stackalloc byte[128];
        long told = 0, page = Environment.SystemPageSize;
        while (!_isDone)
        {
            int length = RandomAccess.Read(statm, text, 0);
            // The first number is skipped; the second is the resident pages and the third the
            // shared ones. From "5000 1200 300" come 1200 and 300, which with pages of 4096 bytes
            // are 4915200 and 1228800 bytes.
            int at = text[..length].IndexOf((byte)' ') + 1;
            long resident = 0, shared = 0;
            for (; at < length && text[at] != ' '; at++)
                resident = resident * 10 + text[at] - '0';
            for (at++; at < length && text[at] != ' '; at++)
                shared = shared * 10 + text[at] - '0';
            resident *= page;
            shared *= page;
            long ahead = Art.UnpackedAheadBytes;
            if (ahead > Interlocked.Read(ref _mostAhead))
                Interlocked.Exchange(ref _mostAhead, ahead);
            // The mark only rises, and only when a line is printed. After a high told at 100 MB
            // the next comes at 102 MB or more, however often the set shrinks in between.
            if (resident >= told + HighStep)
            {
                told = resident;
                var heap = Heap();
                Console.Error.WriteLine($"  high {resident >> 20} MB ({shared >> 20} of files) at frame {_frames} of {_step}, {_phase}: C heap {(long)heap.InUse >> 20} used "
                    + $"of {(long)heap.Arena >> 20} in arenas, {(long)heap.Mapped >> 20} in large blocks; collected heap {GC.GetTotalMemory(false) >> 20}; "
                    + $"unpacked ahead {Art.UnpackedAheadBytes >> 20} MB");
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Adds up the resident kilobytes of the mappings by name. A mapping's header line comes before
    /// its fields, so the name found last belongs to the Rss line that follows, and mappings of the
    /// same name share one sum.
    /// </summary>
    private static Dictionary<string, long> Mappings()
    {
        var kilobytes = new Dictionary<string, long>();
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header has an address range first and a path, if there is one, sixth: "7f00-7f10
            // r-xp 0 08:01 12 /lib/a.so" becomes "a.so (code)", and without the path "anonymous
            // r-xp". Field lines start with a word ending in a colon, which rules them out.
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
                name = parts.Length >= 6 ? Path.GetFileName(parts[5]) + (parts[1].Contains('x') ? " (code)" : "") : $"anonymous {parts[1]}";
            else if (parts is ["Rss:", var size, ..])
                kilobytes[name] = kilobytes.GetValueOrDefault(name) + long.Parse(size);
        }

        return kilobytes;
    }

    /// <summary>
    /// Filled by the C library, so the order, number and size of the fields must stay those of its
    /// mallinfo2 structure, including the ones nobody reads here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedCount, Mapped, MaxTotal, FastFree, InUse, Free, Trimmable;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo Heap();
}
