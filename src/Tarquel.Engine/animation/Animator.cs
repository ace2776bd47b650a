using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// A state machine of clips. Its first state starts each time it is enabled. Under a canvas it runs on unscaled time, so the
/// interface moves while the game is paused.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly List<StateInfo> _states = [];
    private HashSet<string>? _raised;
    private StateInfo? _state;
    private float _time;
    private int _nextEvent;
    private int _plays;

    public Animator()
    {
    }

    public Animator(Clip clip) => State("", clip);

    public float Speed { get; set; } = 1;

    /// <summary>Follows the game's speed and pauses even under a canvas.</summary>
    public bool UsesGameTime { get; set; }

    /// <summary>Runs on real time even in the world, so that it plays to its end while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Adds a state. One with a parameter plays while that parameter is set, and then gives way to the first state.</summary>
    public Animator State(string name, Clip clip, string? whileSet = null)
    {
        _states.Add(new StateInfo(name, clip, whileSet));
        return this;
    }

    /// <summary>No state's clip raises an event or shows or hides a burst of particles.</summary>
    internal bool IsPlainAtStart => _states.TrueForAll(state => state.Clip.IsPlainAtStart);

    /// <summary>Every state's clip raises no event and changes only what would be seen.</summary>
    internal bool IsForTheEye => _states.TrueForAll(state => state.Clip.IsForTheEye);

    public bool GetBool(string parameter) => _raised?.Contains(parameter) ?? false;

    public void SetBool(string parameter, bool value)
    {
        if (value)
            (_raised ??= []).Add(parameter);
        else
            _raised?.Remove(parameter);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Play(string name) =>
        Enter(_states.Find(s => s.Name == name) ?? throw new ArgumentException($"'{Object}' has no state '{name}'"));

    /// <summary>Plays the first state from its start.</summary>
    public void Restart()
    {
        if (_states.Count > 0)
            Enter(_states[0]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void OnAnimate()
    {
        // A panel held back until its pictures are ready opens from where its first frame had it.
        if (Runtime.Current.Showing is { IsHolding: true } showing && showing.HoldsBack(Object))
            return;
        FollowParameters();
        if (_state?.Clip is not { } clip || _time > clip.Length)
            return;
        _time += Speed * (UsesRealTime || (Object.IsInterface && !UsesGameTime) ? Time.UnscaledDelta : Time.Delta);

        int play = _plays;
        clip.Apply(clip.Loops ? _time % clip.Length : MathF.Min(_time, clip.Length));
        while (IsRunning && play == _plays)
        {
            if (clip.DueEvent(_nextEvent, _time) is { } handler)
            {
                _nextEvent++;
                handler();
            }
            else if (clip.Loops && _time >= clip.Length)
            {
                (_time, _nextEvent) = (_time - clip.Length, 0);
            }
            else
            {
                break;
            }
        }
    }

    protected internal override void OnEnable()
    {
        FollowTheEye();
        Restart();
    }

    protected internal override void OnCreate() => FollowTheEye();

    /// <summary>
    /// Where nothing is drawn, an animator whose clips change only what would be seen need not be called in every frame. What its
    /// tracks reach may have changed while it was hidden, as a pooled copy takes a new parent, so it is asked again as it is shown.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FollowTheEye()
    {
        if (Runtime.Current.IsDrawn || IsForTheEye == (Roles is []))
            return;
        Roles = Roles is [] ? null : [];
        if (!HasStarted || !IsRunning)
            return;
        Runtime.Current.Callbacks.Remove(this);
        Runtime.Current.Callbacks.Add(this);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FollowParameters()
    {
        if (_raised == null || (_state?.WhileSet is { } held && _raised.Contains(held)))
            return;
        foreach (var state in _states)
        {
            if (state.WhileSet == null || !_raised.Contains(state.WhileSet))
                continue;
            Enter(state);
            return;
        }

        if (_state?.WhileSet != null && _state != _states[0])
            Restart();
    }

    private void Enter(StateInfo state)
    {
        (_state, _time, _nextEvent) = (state, 0, 0);
        _plays++;
        state.Clip.Apply(0);
    }

    private sealed record StateInfo(string Name, Clip Clip, string? WhileSet);
}
