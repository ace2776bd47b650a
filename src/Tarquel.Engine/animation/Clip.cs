using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A value at a time in seconds, written as a pair: <c>(0.2f, 1)</c>.</summary>
public readonly record struct Key(float Time, float Value)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>Keyframed changes to objects, with events. Between keys a value eases; before and after them it holds.</summary>
public sealed class Clip(float length)
{
    private Keyed[] _tracks = [];
    private readonly List<(float Time, Action Handler)> _events = [];

    // Where nothing is drawn, the tracks that the rules may feel; the rest change only what would be seen. Found at the first use,
    // and again after the hierarchy has changed.
    private Keyed[]? _felt;
    private long _feltAt;
    private bool _finding;

    [ThreadStatic]
    private static int _guesses;

    public float Length => length;

    public bool Loops { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Track(Action<float> apply, params Key[] keys) => Add(apply, keys, eased: true, null, Seen.Felt);

    /// <summary>A track that moves at a steady pace between its keys.</summary>
    public Clip Linear(Action<float> apply, params Key[] keys) => Add(apply, keys, eased: false, null, Seen.Felt);

    /// <summary>A track at a steady pace that changes only how pictures look. Where nothing is drawn, it does not run.</summary>
    public Clip ForTheEye(Action<float> apply, params Key[] keys) => Add(apply, keys, eased: false, null, Seen.Only);

    public Clip X(SceneObject target, params Key[] keys) =>
        Add(v => target.LocalPosition = target.LocalPosition with { X = v }, keys, eased: true, target, Seen.Placing);

    public Clip Y(SceneObject target, params Key[] keys) =>
        Add(v => target.LocalPosition = target.LocalPosition with { Y = v }, keys, eased: true, target, Seen.Placing);

    /// <summary>Moves at a steady pace between two local positions.</summary>
    public Clip Move(SceneObject target, float start, float end, Vector2 from, Vector2 to) => Add(
        t => target.LocalPosition = new Vector3(Vector2.Lerp(from, to, t), target.LocalPosition.Z), [(start, 0), (end, 1)], eased: false, target, Seen.Placing);

    public Clip Scale(SceneObject target, params Key[] keys) => Add(v => target.LocalScale = new Vector3(v, v, 1), keys, eased: true, target, Seen.Placing);

    public Clip ScaleX(SceneObject target, params Key[] keys) =>
        Add(v => target.LocalScale = target.LocalScale with { X = v }, keys, eased: true, target, Seen.Placing);

    public Clip ScaleY(SceneObject target, params Key[] keys) =>
        Add(v => target.LocalScale = target.LocalScale with { Y = v }, keys, eased: true, target, Seen.Placing);

    /// <summary>Scales what is drawn, leaving hit areas and layout alone.</summary>
    public Clip Pop(SceneObject target, params Key[] keys) => Add(v => target.DrawScale = v, keys, eased: true, target, Seen.Only);

    public Clip Rotate(SceneObject target, params Key[] keys) => Add(v => target.LocalRotation = v, keys, eased: true, target, Seen.Placing);

    /// <summary>Turns steadily by that many degrees over the whole clip.</summary>
    public Clip Spin(SceneObject target, float degrees) =>
        Add(v => target.LocalRotation = v, [(0, 0), (length, degrees)], eased: false, target, Seen.Placing);

    public Clip Alpha(SceneObject target, params Key[] keys) => Add(v => target.Alpha = v, keys, eased: true, target, Seen.Only);

    /// <summary>The target, which is not the animated object itself, is active between the two times only.</summary>
    public Clip Show(SceneObject target, float from, float to = float.MaxValue) =>
        Add(time => target.SetActive(time >= from && time < to), [(0, 0), (length, length)], eased: false, target, Seen.Showing);

    /// <summary>Calls the handler when the clip passes that time, however long the frame.</summary>
    public Clip At(float time, Action handler)
    {
        _events.Insert(_events.FindLastIndex(e => e.Time <= time) + 1, (time, handler));
        return this;
    }

    public Clip HideAtEnd(SceneObject target) => At(length, () => target.SetActive(false));

    /// <summary>No events, and nothing that the rules feel: where nothing is drawn, the clip need not run at all.</summary>
    internal bool IsForTheEye => _events.Count == 0 && Felt.Length == 0;

    /// <summary>No events, and no show of anything that holds particles.</summary>
    internal bool IsPlainAtStart =>
        _events.Count == 0 && !Array.Exists(_tracks, track => track.Seen == Seen.Showing && track.Target!.FindAll<Particles>().Any());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Apply(float time)
    {
        foreach (var track in Runtime.Current.IsDrawn ? _tracks : Felt)
            track.Apply(Sample(track.Keys, time, track.Eased));
    }

    /// <summary>The handler of the event with that number, when its time has come.</summary>
    internal Action? DueEvent(int number, float time) => number < _events.Count && _events[number].Time <= time ? _events[number].Handler : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float Sample(Key[] keys, float time, bool eased)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        float t = (time - from.Time) / (to.Time - from.Time);
        return Maths.Lerp(from.Value, to.Value, eased ? Maths.Smooth(t) : t);
    }

    /// <summary>
    /// A clip that moves its own object asks about itself on the way; it is taken to be for the eye until found otherwise, and an
    /// answer found under such a guess is not kept.
    /// </summary>
    private Keyed[] Felt
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if ((_felt != null && _feltAt == SceneGraph.Changes) || _finding)
                return _felt ?? [];
            (_finding, _guesses) = (true, _guesses + 1);
            try
            {
                var felt = FeltTracks();
                if (_guesses == 1)
                    (_felt, _feltAt) = (felt, SceneGraph.Changes);
                return felt;
            }
            finally
            {
                (_finding, _guesses) = (false, _guesses - 1);
            }
        }
    }

    // A plain loop: the runtime's query over the engine's structs has no code compiled ahead of time, and is slow until optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Keyed[] FeltTracks()
    {
        Span<bool> felt = _tracks.Length <= 64 ? stackalloc bool[_tracks.Length] : new bool[_tracks.Length];
        int count = 0;
        for (int i = 0; i < _tracks.Length; i++)
        {
            felt[i] = !_tracks[i].IsForTheEye;
            count += felt[i] ? 1 : 0;
        }

        if (count == _tracks.Length)
            return _tracks;
        var kept = new Keyed[count];
        for (int i = 0, at = 0; i < _tracks.Length; i++)
        {
            if (felt[i])
                kept[at++] = _tracks[i];
        }

        return kept;
    }

    private Clip Add(Action<float> apply, Key[] keys, bool eased, SceneObject? target, Seen seen)
    {
        (_tracks, _felt) = ([.. _tracks, new Keyed(apply, keys, eased, target, seen)], null);
        return this;
    }

    /// <summary>What a track changes, as far as the rules can tell.</summary>
    private enum Seen
    {
        /// <summary>Anything: a track of the game's own.</summary>
        Felt,

        /// <summary>Only how the target is drawn: its fading or its pop, or how pictures look.</summary>
        Only,

        /// <summary>Where the target is, which its colliders, its behaviours and a press on the interface feel.</summary>
        Placing,

        /// <summary>Whether the target is active, which also its behaviours and the scene's index of names feel.</summary>
        Showing,
    }

    private readonly record struct Keyed(Action<float> Apply, Key[] Keys, bool Eased, SceneObject? Target, Seen Seen)
    {
        public bool IsForTheEye
        {
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            get => Seen switch
            {
                Seen.Only => true,
                Seen.Placing => !Target!.IsInterface && Target.IsForTheEye(showing: false),
                Seen.Showing => !Target!.IsInterface && Target.IsForTheEye(showing: true),
                _ => false,
            };
        }
    }
}
