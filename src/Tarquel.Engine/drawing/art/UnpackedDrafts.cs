namespace Tarquel.Engine;

/// <summary>
/// The drafts that have been drawn, and so unpacked. Each keeps its texture (or, drawn on the processor, its pixels) while it
/// stays here. When a scene comes in, those it does not list are put to rest: the pictures of the scene before would otherwise
/// keep their textures through it, beside the new scene's. A draft that has not been drawn for a while is put to rest too, and
/// goes back to the file of spilled drafts: a battle draws a few dozen pictures at a time, but keeps meeting new ones.
/// </summary>
internal static class UnpackedDrafts
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Rendition> Held = [];
    private static readonly List<Rendition> Idle = [];

    public static int Count
    {
        get
        {
            lock (Gate)
                return Held.Count;
        }
    }

    public static void Add(Rendition rendition)
    {
        lock (Gate)
            Held.Add(rendition);
    }

    /// <summary>For the thread that draws, while a scene is loaded and no other thread draws from a draft.</summary>
    public static void RestAllBut(IEnumerable<Rendition> wanted)
    {
        var kept = wanted.ToHashSet();
        lock (Gate)
        {
            foreach (var rendition in Held.Where(rendition => !kept.Contains(rendition)).ToList())
            {
                rendition.RestDraft();
                Held.Remove(rendition);
            }
        }
    }

    /// <summary>For the thread that draws, after a frame: puts to rest, and spills, the drafts that have not been drawn for <paramref name="idle"/>.</summary>
    public static void RestIdle(TimeSpan idle)
    {
        long drawnBefore = Environment.TickCount64 - (long)idle.TotalMilliseconds;
        lock (Gate)
        {
            foreach (var rendition in Held)
            {
                if (rendition.DrawnAt < drawnBefore)
                    Idle.Add(rendition);
            }

            string? folder = Runtime.Current.DraftFolder;
            foreach (var rendition in Idle)
            {
                rendition.RestDraft();
                if (folder != null)
                    rendition.SpillDraft(folder);
                Held.Remove(rendition);
            }

            Idle.Clear();
        }
    }
}
