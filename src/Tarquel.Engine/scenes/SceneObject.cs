using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A named node of a scene with a transform, children and components. It is inert until it enters a scene.</summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _components = [];

    // Kept beside the flags, so that a leaf shown or hidden is not asked for its empty list of children.
    private int _childCount;
    private string _name = name;
    private string _tag = "";
    private Action? _wentInactive;

    public string Name
    {
        get => _name;
        set => Reindexed(ref _name, value);
    }

    public string Tag
    {
        get => _tag;
        set => Reindexed(ref _tag, value);
    }

    /// <summary>
    /// Raised as the object stops being active in the scene, also when a parent is hidden or it is destroyed, while the flags of
    /// the hierarchy are still settling: a handler may take note, and must change nothing.
    /// </summary>
    public event Action? WentInactive
    {
        add
        {
            _wentInactive += value;
            if (InScene)
                SceneGraph.Changed();
        }

        remove
        {
            _wentInactive -= value;
            if (InScene)
                SceneGraph.Changed();
        }
    }

    /// <summary>The object's own flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own flag and those of all its ancestors set.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Behaviour> Components => _components;

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Grows in the order in which objects enter scenes; 0 before that.</summary>
    internal long Id { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>The lists of the scene's index that hold this object while it is active, found once.</summary>
    internal List<SceneObject>? NameIndex { get; set; }

    internal List<SceneObject>? TagIndex { get; set; }

    private bool InScene
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Id != 0 && !IsDestroyed;
    }

    private static SceneGraph Graph => Runtime.Current.Graph;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SceneObject Child(int index) => _children[index];

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? FindChild(string childName) => Descendants().FirstOrDefault(o => o.Name == childName);

    /// <summary>All below this object, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var child in _children)
        {
            yield return child;
            foreach (var below in child.Descendants())
                yield return below;
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    public T Add<T>(T component)
        where T : Behaviour
    {
        component.Object = this;
        _components.Add(component);
        if (InScene)
        {
            SceneGraph.Changed();
            component.Create();
            component.Sync();
        }

        return component;
    }

    /// <summary>The component of that type, which must be there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    /// <summary>The component of that type, or null. A destroyed object has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? Find<T>()
        where T : class
    {
        if (IsDestroyed)
            return null;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The components of that type on this object and below it, active or not, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>() => Descendants().Prepend(this).SelectMany(o => o._components).OfType<T>();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        if (InScene)
            Runtime.Current.Showing.Changed(this, !active);
        LayoutChanged();

        // Hidden from a parent's disable callback, the object already counts as inactive but has yet to hear of it.
        if (UpdateActivityFlags() || !active)
            SyncComponents();
    }

    /// <summary>Appends this object as the parent's last child; with no parent it becomes a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        if (InScene || parent is { InScene: true })
            SceneGraph.Changed();
        Detach();
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            parent._childCount++;
        }
        InheritInterface();
        Moved();
        if (keepWorldPosition)
            Position = position;
        LayoutChanged();

        if (InScene && parent == null)
            Graph.AddRoot(this);
        if (!InScene && parent is { InScene: true })
            Graph.Enter([this]);
        else
            RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        LayoutChanged();
    }

    /// <summary>This root object survives scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Graph.QueueDestroy(this);

    public override string ToString() => Path;

    internal void Register(SceneGraph graph)
    {
        if (Id == 0)
            Id = graph.NextId();
        foreach (var child in _children)
            child.Register(graph);
    }

    internal void CreateComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Create();
        VisitChildren(static child => child.CreateComponents());
    }

    /// <summary>Updates the flags of the whole subtree first, so that every callback sees a settled hierarchy.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool UpdateActivityFlags()
    {
        bool active = InScene && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        if (!active)
            _wentInactive?.Invoke();
        Graph.Index(this, active);
        ForgetMotion();

        if (_childCount == 0)
            return true;

        // A pooled effect is shown and hidden whole, and each of its pieces is far from the last in memory.
        for (int i = 0; i < _children.Count; i++)
        {
            if (i + 1 < _children.Count)
                Prefetch.Ask(_children[i + 1]);
            _children[i].UpdateActivityFlags();
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void SyncComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (i + 1 < _components.Count)
                Prefetch.Ask(_components[i + 1]);
            _components[i].Sync();
        }

        if (_childCount == 0)
            return;
        VisitChildren([MethodImpl(MethodImplOptions.AggressiveOptimization)] static (child) =>
        {
            if (child.ActiveSelf)
                child.SyncComponents();
        });
    }

    /// <summary>
    /// Whether moving this object and all below it, or also showing and hiding it, would change only what is seen: it holds no
    /// collider or behaviour of the game, only pictures and animators of the same kind, and when shown nothing below it is looked up by name
    /// or tag, or watched as it goes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool IsForTheEye(bool showing)
    {
        if (showing && (Name != "" || Tag != "" || _wentInactive != null))
            return false;
        foreach (var component in _components)
        {
            // A burst that starts takes its seed from the cosmetic generator, whose later draws (a camera's shake) the rules feel.
            if ((component is not Graphic && component is not Pulse && component is not Animator { IsForTheEye: true }) || (showing && component is Particles))
                return false;
        }

        foreach (var child in _children)
        {
            if (!child.IsForTheEye(showing))
                return false;
        }

        return true;
    }

    /// <summary>
    /// How many bursts of particles showing this hidden object would start, each of which takes a seed from the generator for the
    /// eye (<see cref="Particles.DrawSeeds"/>). -1 where that cannot be told from how it stands, as where an animator in it has
    /// events or shows or hides a burst.
    /// </summary>
    public int BurstsWhenShown()
    {
        if (FindAll<Animator>().Any(animator => !animator.IsPlainAtStart))
            return -1;
        int bursts = 0;
        foreach (var burst in FindAll<Particles>())
        {
            bool starts = burst.Enabled;
            for (var above = burst.Object; starts && above != this; above = above.Parent!)
                starts = above.ActiveSelf;
            bursts += starts ? 1 : 0;
        }

        return bursts;
    }

    /// <summary>The first half of destruction: the callbacks, while everything can still be reached.</summary>
    internal void Shutdown()
    {
        SetActive(false);
        var components = new List<Behaviour>();
        GatherComponents(components);
        foreach (var component in components)
            component.Destroy();
    }

    internal void Remove()
    {
        Detach();
        Parent = null;
        MarkDestroyed();
        UpdateActivityFlags();
    }

    /// <summary>The components of this object and of all below it, in hierarchy order.</summary>
    private void GatherComponents(List<Behaviour> components)
    {
        components.AddRange(_components);
        foreach (var child in _children)
            child.GatherComponents(components);
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.CancelAll();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    /// <summary>Skips no child even when a callback moves or removes one; a child may be visited twice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void VisitChildren(Action<SceneObject> visit)
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (i + 1 < _children.Count)
                Prefetch.Ask(_children[i + 1]);
            visit(child);
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            SyncComponents();
    }

    private void Detach()
    {
        LayoutChanged();
        if (Parent != null && Parent._children.Remove(this))
            Parent._childCount--;
        else if (InScene)
            Graph.RemoveRoot(this);
    }

    private void Reindexed(ref string key, string value)
    {
        if (InScene)
            SceneGraph.Changed();
        if (ActiveInHierarchy)
            Graph.Index(this, false);
        key = value;
        (NameIndex, TagIndex) = (null, null);
        if (ActiveInHierarchy)
            Graph.Index(this, true);
    }
}
