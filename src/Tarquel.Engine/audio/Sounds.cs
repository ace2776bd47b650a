using System.Collections.Concurrent;

namespace Tarquel.Engine;

/// <summary>Every tune and effect under content/audio, by name.</summary>
public static class Sounds
{
    private const string Folder = "audio";
    private const string Extension = ".score";

    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    /// <summary>The names asked for so far, whether or not such a sound exists.</summary>
    public static IEnumerable<string> Requested => Clips.Keys;

    /// <summary>The names of all the scores that ship with the game.</summary>
    public static IEnumerable<string> Names => Content.Files(Folder, "*" + Extension)
        .Select(file => Path.GetRelativePath(Content.PathOf(Folder), file)[..^Extension.Length].Replace('\\', '/'));

    /// <summary>A missing sound is silent; the content check reports it.</summary>
    public static AudioClip Get(string name)
    {
        var clip = Clips.GetOrAdd(name, static n => new AudioClip(n));
        if (Runtime.Current is { Mixer.HasMixed: true })
            SynthQueue.Request(clip, urgent: false);
        return clip;
    }

    /// <exception cref="FormatException">The score or a patch is malformed.</exception>
    public static Score ReadScore(string name) =>
        ScoreReader.Read(Content.ReadText($"{Folder}/{name}{Extension}"), Patch.ReadAll(Content.ReadText($"{Folder}/patches.txt")));

    /// <summary>Has them made in the background.</summary>
    internal static AudioClip[] Request(IEnumerable<string> names) => [.. names.Select(Get)];

    /// <summary>Effects are small and must sound the instant they are played, so all are made ahead of use.</summary>
    internal static void Warm()
    {
        foreach (string name in Names.Where(n => n.StartsWith("sfx/", StringComparison.Ordinal)))
            SynthQueue.Request(Clips.GetOrAdd(name, static n => new AudioClip(n)), urgent: false);
    }
}
