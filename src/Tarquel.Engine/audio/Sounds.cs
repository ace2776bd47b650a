using System.Collections.Concurrent;

namespace Tarquel.Engine;

/// <summary>Every tune and effect under content/audio, by name.</summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    /// <summary>The names asked for so far, whether or not such a sound exists.</summary>
    public static IEnumerable<string> Requested => Clips.Keys;

    /// <summary>A missing sound is silent; the content check reports it.</summary>
    public static AudioClip Get(string name) => Clips.GetOrAdd(name, static n => new AudioClip(n));
}

public sealed class AudioClip
{
    internal AudioClip(string name) => Name = name;

    public string Name { get; }
}
