/*
 * Points descriptor 2 at /dev/null through libc's dup and dup2, and returns an object whose
 * disposal points it back. On Windows, or when an export is missing or a dup fails, that object
 * does nothing.
 */
using System.Runtime.InteropServices;

namespace Tarquel.Desktop;

/// <summary>The process's standard error, which native libraries write to behind the game's back.</summary>
internal static unsafe class StandardError
{
    private const int Descriptor = 2;

    /// <summary>Sends what native code writes to standard error nowhere, until the answer is disposed.</summary>
    public static IDisposable Silence()
    {
        var libc = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(libc, "dup", out var dup) ||
            !NativeLibrary.TryGetExport(libc, "dup2", out var dup2) || !NativeLibrary.TryGetExport(libc, "close", out var close))
            return new Restore(null);

        // Descriptor 2 becomes its own reference to /dev/null, so closing this handle on return
        // does not end the silence.
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write);
        // Keeps the present standard error open under another number, the way back once dup2 has
        // replaced descriptor 2.
        int kept = ((delegate* unmanaged<int, int>)dup)(Descriptor);
        if (kept < 0)
            return new Restore(null);
        if (((delegate* unmanaged<int, int, int>)dup2)((int)nowhere.DangerousGetHandle(), Descriptor) < 0)
        {
            ((delegate* unmanaged<int, int>)close)(kept);
            return new Restore(null);
        }

        return new Restore(() =>
        {
            ((delegate* unmanaged<int, int, int>)dup2)(kept, Descriptor);
            ((delegate* unmanaged<int, int>)close)(kept);
        });
    }

    private sealed class Restore(Action? restore) : IDisposable
    {
        public void Dispose() => restore?.Invoke();
    }
}
