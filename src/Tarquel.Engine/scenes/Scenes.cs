using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>How to build a scene.</summary>
/// <param name="Build">Its root objects in start order. The pictures on them, shown or hidden, are prepared without being listed.</param>
/// <param name="Assets">What its code and pools may show or play later.</param>
/// <param name="HotCode">The types whose methods marked for <see cref="Engine.HotCode"/> it runs, compiled while it first loads.</param>
public sealed record SceneDefinition(Func<IEnumerable<SceneObject>> Build, Func<SceneAssets>? Assets = null, IReadOnlyList<Type>? HotCode = null)
{
    /// <summary>
    /// Its frames may reduce pictures of any size that they drew plain before, which then get their mipmaps from their textures;
    /// GL's programs for that are made while the scene loads, where the title's rehearsal has not made them (<see cref="MipmapRehearsal"/>).
    /// </summary>
    public bool MakesMipmaps { get; init; }
}

/// <summary>Names of pictures that are shown still, of those that are shown as moving rigs, and of tunes.</summary>
public sealed record SceneAssets(IEnumerable<string> Stills, IEnumerable<string> Rigs, IEnumerable<string> Tunes)
{
    /// <summary>Tunes of the next scene, which are made while this one runs. Nothing waits for them.</summary>
    public IEnumerable<string> LaterTunes { get; init; } = [];

    /// <summary>
    /// Still pictures that the scene shows as it opens, made sharp from the start of its load, while the loading panel is up and
    /// the scene is built, in place of after.
    /// </summary>
    public IEnumerable<string> Opening { get; init; } = [];

    internal IEnumerable<Rendition> Renditions =>
        Stills.Select(name => Art.Get(name).Still).Concat(Rigs.Select(name => Art.Get(name).Moving));
}

public static class Scenes
{
    /// <summary>Raised with the build index after a scene's creation callbacks and before its starts, also on a reload.</summary>
    public static event Action<int> ActiveChanged
    {
        add => Loader.Listeners.Add(value);
        remove => Loader.Listeners.Remove(value);
    }

    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>A scene has been asked for and has not taken over yet.</summary>
    public static bool IsLoading => Loader.IsLoading;

    /// <summary>Whether the scene that came in first (the title) stands, with nothing loading.</summary>
    internal static bool IsFirstStanding => Loader.IsFirstStanding;

    /// <summary>The scene on its way in, while it loads and in the frame in which it comes in.</summary>
    public static SceneDefinition? Coming => Loader.Coming;

    private static SceneLoader Loader => Runtime.Current.Loader;

    private static SceneGraph Graph => Runtime.Current.Graph;

    public static void Define(int buildIndex, SceneDefinition scene) => Loader.Definitions[buildIndex] = scene;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int buildIndex) => Loader.Begin(buildIndex, gradual: false).AllowActivation = true;

    /// <summary>Prepares a scene over several frames; it takes over once the load allows activation.</summary>
    public static SceneLoad LoadAsync(int buildIndex) => Loader.Begin(buildIndex, gradual: true);

    /// <summary>Puts a newly built object into the scene as a root.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.Enter([root]);
        return root;
    }

    /// <summary>The oldest active object of that name, or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SceneObject? Find(string name) => Graph.Named(name) is [var first, ..] ? first : null;

    /// <summary>A component of the active object of that name; both must be there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static T Get<T>(string name)
        where T : class => (Find(name) ?? throw new InvalidOperationException($"The scene has no active '{name}'")).Get<T>();

    public static SceneObject? FindWithTag(string tag) => Graph.Tagged(tag) is [var first, ..] ? first : null;

    /// <summary>The active objects with that tag, oldest first: a copy, which stays whole while they are deactivated.</summary>
    public static SceneObject[] FindAllWithTag(string tag) => [.. Graph.Tagged(tag)];

    /// <summary>The live list behind <see cref="FindAllWithTag"/>, for per-frame searches that change nothing.</summary>
    public static IReadOnlyList<SceneObject> Tagged(string tag) => Graph.Tagged(tag);
}
