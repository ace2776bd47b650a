using System.Runtime.InteropServices;

namespace Tarquel.Desktop;

/// <summary>The C library's allocator, in which pictures and sounds are made.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    private const int MapsFrom = 256 << 10, TrimsFrom = 4 << 20, MapsAtMost = 32 << 20;

    /// <summary>The most that a hold's uploads have made ready for them, and the pool threads that fault its pages in.</summary>
    private const long MostRoom = 24 << 20;

    /// <summary>
    /// Pages are faulted in by two pool threads, a step at a time, so that neither holds the process's map of its memory for
    /// long: a thread that maps or grows a block meanwhile waits only for the step.
    /// </summary>
    private const int PopulateWrite = 23, Populators = 2, PopulateStep = 512 << 10;

    /// <summary>How often the pages freed by the frames are given back, at most.</summary>
    private const long TrimMilliseconds = 100;

    private static delegate* unmanaged<nuint, int> _trim;
    private static delegate* unmanaged<int, int, int> _set;
    private static volatile bool _isUploading;
    /// <summary>How often the libraries' idle pages are let go.</summary>
    private const long LibraryMilliseconds = 2000;

    private static long _trimmedAt, _librariesAt;
    private static int _isTrimming;

    /// <summary>Left alone, glibc keeps freed blocks of up to 32 MB for each thread that has ever drawn a backdrop or mixed a tune.</summary>
    public static void ReturnLargeBlocks()
    {
        var library = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var set = _set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, MapsFrom);
        set(TrimThreshold, TrimsFrom);
        set(ArenaCount, 2);
        Runtime.Uploads = (MakeRoom, RoomTaken);

        // A battle's frames leave 50 to 80 MB freed amid blocks still in use, which only a trim gives back.
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            _trim = (delegate* unmanaged<nuint, int>)trim;
            Runtime.AfterSceneCollection = () => _trim(0);
        }
    }

    /// <summary>
    /// After a frame has been shown. Software GL records a frame's draws in blocks that it frees once the frame is on screen, amid
    /// blocks still in use; given back, their pages come again only where the next frame writes. The trim runs beside the next
    /// frame's rules, which ask little of the C heap, and never holds up a frame.
    /// </summary>
    public static void FrameShown()
    {
        long now = Environment.TickCount64;
        if (now - _librariesAt >= LibraryMilliseconds)
        {
            _librariesAt = now;
            LibraryPages.LetGoLater();
        }

        if (_trim == null || _isUploading || now - _trimmedAt < TrimMilliseconds || Interlocked.Exchange(ref _isTrimming, 1) == 1)
            return;
        _trimmedAt = now;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                _trim(0);
                Volatile.Write(ref _isTrimming, 0);
            },
            null);
    }

    /// <summary>
    /// As a held part's uploads begin. The GL driver zeroes the storage of every texture that it makes, and a block of that size
    /// is mapped anew from the system, so each of its pages faulted in on the window's thread, which came to about half of a
    /// held frame's uploads. Until they end, blocks of every size come from the heap instead, and what they will take is
    /// reserved at its top and freed again, its pages faulted in on pool threads meanwhile; the trim waits for the end.
    /// </summary>
    private static void MakeRoom(long bytes)
    {
        if (_set == null || bytes <= 0)
            return;
        _isUploading = true;
        _set(MapThreshold, MapsAtMost);
        _set(TrimThreshold, int.MaxValue);
        nuint size = (nuint)Math.Min(bytes + (1 << 20), MostRoom);
        nint block = (nint)NativeMemory.Alloc(size);
        NativeMemory.Free((void*)block);

        // Freed, the block joins the heap's free top, which the first textures are cut from in turn.
        nint start = (block + 4095) & ~(nint)4095, end = (block + (nint)size) & ~(nint)4095;
        nint piece = ((end - start) / Populators + 4095) & ~(nint)4095;
        for (nint from = start; from < end; from += piece)
        {
            var (at, to) = (from, Math.Min(from + piece, end));
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    for (nint step = at; step < to && _isUploading; step += PopulateStep)
                        Populate(step, (nuint)Math.Min(PopulateStep, to - step), PopulateWrite);
                },
                null);
        }
    }

    private static void RoomTaken()
    {
        if (_set == null || !_isUploading)
            return;
        _set(MapThreshold, MapsFrom);
        _set(TrimThreshold, TrimsFrom);
        _isUploading = false;
    }

    /// <summary>Faults the pages in as writing to them would, leaving what they hold; refused where the system lacks it.</summary>
    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Populate(nint address, nuint length, int advice);
}
