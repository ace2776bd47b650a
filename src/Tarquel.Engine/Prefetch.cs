using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarquel.Engine;

/// <summary>
/// Asks the processor to bring an object into its cache ahead of its use. A crowd's objects lie scattered through memory, and a
/// loop over hundreds of them otherwise waits for each in turn. It changes nothing that the program sees.
/// </summary>
internal static class Prefetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ask(object? item)
    {
        if (Sse.IsSupported && item != null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }
}
