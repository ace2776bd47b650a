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

    public float Length => length;

    public bool Loops { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Track(Action<float> apply, params Key[] keys) => Add(apply, keys, eased: true);

    /// <summary>A track that moves at a steady pace between its keys.</summary>
    public Clip Linear(Action<float> apply, params Key[] keys) => Add(apply, keys, eased: false);

    public Clip X(SceneObject target, params Key[] keys) => Track(v => target.LocalPosition = target.LocalPosition with { X = v }, keys);

    public Clip Y(SceneObject target, params Key[] keys) => Track(v => target.LocalPosition = target.LocalPosition with { Y = v }, keys);

    /// <summary>Moves at a steady pace between two local positions.</summary>
    public Clip Move(SceneObject target, float start, float end, Vector2 from, Vector2 to) =>
        Linear(t => target.LocalPosition = new Vector3(Vector2.Lerp(from, to, t), target.LocalPosition.Z), (start, 0), (end, 1));

    public Clip Scale(SceneObject target, params Key[] keys) => Track(v => target.LocalScale = new Vector3(v, v, 1), keys);

    public Clip ScaleX(SceneObject target, params Key[] keys) => Track(v => target.LocalScale = target.LocalScale with { X = v }, keys);

    public Clip ScaleY(SceneObject target, params Key[] keys) => Track(v => target.LocalScale = target.LocalScale with { Y = v }, keys);

    /// <summary>Scales what is drawn, leaving hit areas and layout alone.</summary>
    public Clip Pop(SceneObject target, params Key[] keys) => Track(v => target.DrawScale = v, keys);

    public Clip Rotate(SceneObject target, params Key[] keys) => Track(v => target.LocalRotation = v, keys);

    /// <summary>Turns steadily by that many degrees over the whole clip.</summary>
    public Clip Spin(SceneObject target, float degrees) => Linear(v => target.LocalRotation = v, (0, 0), (length, degrees));

    public Clip Alpha(SceneObject target, params Key[] keys) => Track(v => target.Alpha = v, keys);

    /// <summary>The target, which is not the animated object itself, is active between the two times only.</summary>
    public Clip Show(SceneObject target, float from, float to = float.MaxValue) =>
        Linear(time => target.SetActive(time >= from && time < to), (0, 0), (length, length));

    /// <summary>Calls the handler when the clip passes that time, however long the frame.</summary>
    public Clip At(float time, Action handler)
    {
        _events.Insert(_events.FindLastIndex(e => e.Time <= time) + 1, (time, handler));
        return this;
    }

    public Clip HideAtEnd(SceneObject target) => At(length, () => target.SetActive(false));

    internal void Apply(float time)
    {
        foreach (var track in _tracks)
            track.Apply(Sample(track.Keys, time, track.Eased));
    }

    /// <summary>The handler of the event with that number, when its time has come.</summary>
    internal Action? DueEvent(int number, float time) => number < _events.Count && _events[number].Time <= time ? _events[number].Handler : null;

    private static float Sample(Key[] keys, float time, bool eased)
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

    private Clip Add(Action<float> apply, Key[] keys, bool eased)
    {
        _tracks = [.. _tracks, new Keyed(apply, keys, eased)];
        return this;
    }

    private readonly record struct Keyed(Action<float> Apply, Key[] Keys, bool Eased);
}
