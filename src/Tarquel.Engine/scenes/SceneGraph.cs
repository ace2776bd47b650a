using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>All objects of the running scene, with the active ones indexed by name and by tag.</summary>
public sealed class SceneGraph
{
    private static readonly List<SceneObject> None = [];
    private static readonly Comparer<SceneObject> ById = Comparer<SceneObject>.Create((a, b) => a.Id.CompareTo(b.Id));

    private readonly List<SceneObject> _roots = [];
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Dictionary<string, List<SceneObject>> _byName = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];
    private long _lastId;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The running canvases, back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal bool LayoutIsStale { get; set; }

    /// <summary>
    /// Counts the changes that may change what a clip's track reaches: a new parent, an added component, a new name or tag, a new
    /// watcher of an object going inactive. A clip that sorted its tracks before the last of them sorts them again.
    /// </summary>
    internal static long Changes { get; private set; }

    internal bool IsUnloading { get; private set; }

    /// <summary>Every object, active or not, in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects() => _roots.SelectMany(root => root.Descendants().Prepend(root));

    internal static void Changed() => Changes++;

    internal long NextId() => ++_lastId;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Brings new objects to life: every creation callback first, then the enables.</summary>
    internal void Enter(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var entering in objects)
        {
            if (entering.Parent == null)
                _roots.Add(entering);
            entering.Register(this);
            entering.InheritInterface();
            entering.LayoutChanged();
            entering.UpdateActivityFlags();
        }

        foreach (var entering in objects)
            entering.CreateComponents();
        foreach (var entering in objects)
            entering.SyncComponents();
    }

    internal List<SceneObject> Named(string name) => _byName.GetValueOrDefault(name, None);

    internal List<SceneObject> Tagged(string tag) => _byTag.GetValueOrDefault(tag, None);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Index(SceneObject item, bool present)
    {
        // Pooled copies come and go many times a second, always under the same name and tag.
        if (item.Name != "")
            Index(item.NameIndex ??= ListOf(_byName, item.Name), item, present);
        if (item.Tag != "")
            Index(item.TagIndex ??= ListOf(_byTag, item.Tag), item, present);
    }

    internal void QueueDestroy(SceneObject item) => _doomed.Enqueue(item);

    internal void DestroyPending()
    {
        while (_doomed.TryDequeue(out var item))
        {
            if (item.IsDestroyed)
                continue;
            item.Shutdown();
            item.Remove();
        }
    }

    /// <summary>Destroys all but the kept objects. Each hears of it while the others can still be reached.</summary>
    internal void Unload()
    {
        IsUnloading = true;
        while (_roots.FindAll(root => !root.IsKept) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Shutdown());
            leaving.ForEach(root => root.Remove());
        }

        IsUnloading = false;
    }

    internal void UpdateLayout()
    {
        if (!LayoutIsStale)
            return;
        foreach (var canvas in Canvases)
            Layout.Arrange(canvas.Object);
        LayoutIsStale = false;
    }

    private static List<SceneObject> ListOf(Dictionary<string, List<SceneObject>> index, string key)
    {
        if (!index.TryGetValue(key, out var list))
            index[key] = list = [];
        return list;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Index(List<SceneObject> list, SceneObject item, bool present)
    {
        int place = list.BinarySearch(item, ById);
        if (present && place < 0)
            list.Insert(~place, item);
        else if (!present && place >= 0)
            list.RemoveAt(place);
    }
}
