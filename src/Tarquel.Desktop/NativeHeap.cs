using System.Runtime.InteropServices;

namespace Tarquel.Desktop;

/// <summary>The C library's allocator, in which pictures and sounds are made.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    /// <summary>Left alone, glibc keeps freed blocks of up to 32 MB for each thread that has ever drawn a backdrop or mixed a tune.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        var library = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 256 << 10);
        set(TrimThreshold, 4 << 20);
        set(ArenaCount, 2);

        // A battle's frames leave 50 to 80 MB freed amid blocks still in use, which only a trim gives back.
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            Runtime.AfterSceneCollection = () => ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
