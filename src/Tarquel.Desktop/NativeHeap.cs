using System.Runtime.InteropServices;

namespace Tarquel.Desktop;

/// <summary>The C library's allocator, in which pictures and sounds are made.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    /// <summary>How often the pages freed by the frames are given back, at most.</summary>
    private const long TrimMilliseconds = 100;

    private static delegate* unmanaged<nuint, int> _trim;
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
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 256 << 10);

        // Software GL records each frame of the home screen in some 4 MB of blocks that it frees once the frame is shown: with
        // a lower threshold, each free gave them back and each frame's record page-faulted them in again, 2 to 3 ms a frame.
        set(TrimThreshold, 8 << 20);
        set(ArenaCount, 2);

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

        if (_trim == null || now - _trimmedAt < TrimMilliseconds || Interlocked.Exchange(ref _isTrimming, 1) == 1)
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
}
