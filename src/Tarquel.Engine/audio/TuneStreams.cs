namespace Tarquel.Engine;

/// <summary>The synthesiser's thread for tunes that are playing: it keeps each a few seconds ahead of its voice.</summary>
internal static class TuneStreams
{
    private static readonly Lock Gate = new();
    private static readonly List<WeakReference<TuneStream>> Playing = [];
    private static readonly AutoResetEvent Wanted = new(false);
    private static bool _isRunning;

    public static void Add(TuneStream stream)
    {
        lock (Gate)
        {
            Playing.Add(new WeakReference<TuneStream>(stream));
            if (!_isRunning)
                new Thread(Work) { IsBackground = true, Name = "Synthesiser" }.Start();
            _isRunning = true;
        }

        Wanted.Set();
    }

    public static void Wake() => Wanted.Set();

    private static void Work()
    {
        float[] mix = new float[Synthesiser.StretchFrames * 2], send = new float[Synthesiser.StretchFrames];
        while (true)
        {
            bool made = false;
            for (int i = 0; Next(ref i) is { } stream; i++)
                made |= stream.TopUp(mix, send);
            if (!made)
                Wanted.WaitOne(50);
        }
    }

    /// <summary>The stream at or after <paramref name="index"/> that is still playing, after forgetting those that are not.</summary>
    private static TuneStream? Next(ref int index)
    {
        lock (Gate)
        {
            while (index < Playing.Count)
            {
                if (Playing[index].TryGetTarget(out var stream) && !stream.GiveBack())
                    return stream;
                Playing.RemoveAt(index);
            }

            return null;
        }
    }
}
