namespace Tarquel.Engine;

/// <summary>
/// Buffers for the synthesiser's threads, used again and again. Music is made while it plays, and a new buffer for every note
/// would soon bring on a full collection.
/// </summary>
internal static class SamplePool
{
    /// <summary>Sizes are rounded up to this, so that buffers fit many notes.</summary>
    private const int Step = 1 << 15;

    /// <summary>What is left unused beyond this is given back to the collector.</summary>
    private const long KeptBytes = 24 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<int, Stack<float[]>> Free = [];
    private static long _freeBytes;

    /// <summary>At least as long as asked, and not cleared.</summary>
    public static float[] Rent(int length)
    {
        int size = (length + Step - 1) / Step * Step;
        lock (Gate)
        {
            if (Free.TryGetValue(size, out var stack) && stack.TryPop(out var buffer))
            {
                _freeBytes -= (long)size * sizeof(float);
                return buffer;
            }
        }

        return new float[size];
    }

    public static void Return(float[] buffer)
    {
        lock (Gate)
        {
            if (_freeBytes + (long)buffer.Length * sizeof(float) > KeptBytes)
                return;
            _freeBytes += (long)buffer.Length * sizeof(float);
            if (!Free.TryGetValue(buffer.Length, out var stack))
                Free[buffer.Length] = stack = new Stack<float[]>();
            stack.Push(buffer);
        }
    }
}
