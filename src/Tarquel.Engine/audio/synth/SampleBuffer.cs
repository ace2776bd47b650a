using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>Silence to mix into, outside the collected heap: a tune's worth of garbage would bring on a full collection.</summary>
internal readonly unsafe ref struct SampleBuffer(int length)
{
    private readonly float* _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(_samples, length);

    public void Dispose() => NativeMemory.Free(_samples);
}
