namespace Tarquel.Engine;

/// <summary>
/// The drafts that have been drawn, and so unpacked. When a scene comes in, those it does not list are put to rest: the pictures
/// of the scene before would otherwise keep their decoders through it, while the new scene's pictures push their textures out.
/// </summary>
internal static class UnpackedDrafts
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Rendition> Held = [];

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
}
