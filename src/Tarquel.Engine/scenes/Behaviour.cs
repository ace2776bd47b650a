using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A component of a scene object. The runtime calls the overridden roles.</summary>
public abstract partial class Behaviour
{
    private bool _enabled = true;
    private bool _created;
    private bool _objectWasActive;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. Turning it off leaves its object active.</summary>
    public bool Enabled
    {
        get => _enabled;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            _enabled = value;
            if (Object != null)
                Sync();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Object.IsDestroyed;
    }

    internal bool HasStarted { get; private set; }

    internal bool IsSeen { get; set; }

    /// <summary>
    /// This behaviour's place in each callback list, plus one. Kept in the behaviour itself, not in an array of its own, as the
    /// lists write them each time they close a gap, and a crowd's behaviours are scattered enough already.
    /// </summary>
    internal CallbackSlots Slots;

    /// <summary>The callback lists that its type joins, found once.</summary>
    internal int[]? Roles { get; set; }

    /// <summary>
    /// Stops the frame callback, or lets it run again, in its place among the others: one that wakes while the frame's callbacks
    /// run is called in the same turn as before. For a behaviour that often has nothing to do in a frame, as long as it rests.
    /// It wakes again when it is next enabled.
    /// </summary>
    protected void RestFrames(bool resting)
    {
        if (IsRunning)
            Runtime.Current.Callbacks.Rest(this, Callback.Frame, resting);
    }

    /// <summary>The same for the late frame callback.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected void RestLateFrames(bool resting)
    {
        if (IsRunning)
            Runtime.Current.Callbacks.Rest(this, Callback.LateFrame, resting);
    }

    /// <summary>The sibling component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Object.Get<T>();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Create()
    {
        if (_created)
            return;
        (_created, _objectWasActive) = (true, Object.ActiveInHierarchy);
        Runtime.Guard(this, [MethodImpl(MethodImplOptions.AggressiveOptimization)] static (b) => b.OnCreate());
    }

    /// <summary>Runs the enable or disable callback when the effective state has changed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Sync()
    {
        bool isDeactivated = _objectWasActive && !Object.ActiveInHierarchy;
        _objectWasActive = Object.ActiveInHierarchy;
        if (Object.ActiveInHierarchy)
            Create();
        else if (isDeactivated)
            OnObjectDeactivated();

        bool shouldRun = _enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        IsSeen = false;
        var runtime = Runtime.Current;
        if (!shouldRun)
        {
            runtime.Callbacks.Remove(this);
            Runtime.Guard(this, [MethodImpl(MethodImplOptions.AggressiveOptimization)] static (b) => b.OnDisable());
            return;
        }

        if (HasStarted)
            runtime.Callbacks.Add(this);
        else
            runtime.QueueStart(this);
        Runtime.Guard(this, [MethodImpl(MethodImplOptions.AggressiveOptimization)] static (b) => b.OnEnable());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Runtime.Current.Callbacks.Add(this);
        Runtime.Guard(this, static b => b.OnStart());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Destroy()
    {
        CancelAll();
        if (_created)
            Runtime.Guard(this, static b => b.OnDestroy());
    }

    /// <summary>Once, when the object enters a scene, active or not, and before any enable.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal virtual void OnCreate()
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enable and before any step, frame or contact.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every physics step.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal virtual void OnContactEnter(SceneObject other)
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal virtual void OnContactExit(SceneObject other)
    {
    }

    /// <summary>The object was in the camera's view and has left it.</summary>
    protected internal virtual void OnUnseen()
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal virtual void OnAnimate()
    {
    }
}

/// <summary>A place in each of the callback lists.</summary>
[System.Runtime.CompilerServices.InlineArray(Callbacks.RoleCount)]
internal struct CallbackSlots
{
    private int _first;
}
