namespace Tarquel.Engine;

/// <summary>Makes clips' samples away from the frame loop, those that a voice is waiting for first.</summary>
internal static class SynthQueue
{
    private const int Workers = 1;

    /// <summary>A ready tune keeps about 1 MB. The one asked for longest ago is dropped, and made ready again if it is wanted.</summary>
    private const int TunesKept = 4;

    private static readonly Lock Gate = new();
    private static readonly List<AudioClip> Waiting = [];
    private static readonly HashSet<AudioClip> Unfinished = [];
    private static readonly List<AudioClip> Tunes = [];
    private static int _workers;

    public static void Request(AudioClip clip, bool urgent)
    {
        lock (Gate)
        {
            if (Tunes.Remove(clip))
                Tunes.Add(clip);
            if (clip.IsReady)
                return;
            if (Unfinished.Add(clip))
                Waiting.Add(clip);
            if (!Waiting.Contains(clip))
                return;
            if (urgent && Waiting.Remove(clip))
                Waiting.Insert(0, clip);

            // A spare worker saves an awaited clip from queueing behind tunes that are only being made ahead of use.
            if (_workers < (urgent ? Workers + 1 : Workers))
            {
                _workers++;
                new Thread(Work) { IsBackground = true, Name = "Synthesiser" }.Start();
            }
        }
    }

    public static void WaitFor(AudioClip[] clips) => SpinWait.SpinUntil(() =>
    {
        lock (Gate)
            return !Unfinished.Overlaps(clips);
    });

    private static void Work()
    {
        while (Next() is { } clip)
        {
            clip.Synthesise();
            lock (Gate)
            {
                Unfinished.Remove(clip);
                if (clip.IsTune)
                    Tunes.Add(clip);
                if (Tunes.Count <= TunesKept)
                    continue;
                Tunes[0].Unload();
                Tunes.RemoveAt(0);
            }
        }
    }

    private static AudioClip? Next()
    {
        lock (Gate)
        {
            if (Waiting is not [var clip, ..])
            {
                _workers--;
                return null;
            }

            Waiting.RemoveAt(0);
            return clip;
        }
    }
}
