namespace Tarquel.Engine;

/// <summary>
/// Swells what its object draws and lets it go back, over and over, starting afresh each time it is shown: the same as an
/// animator whose looping clip pops the object from 1 to <see cref="Swell"/> at half time and back, frame for frame. The
/// running pulses are kept side by side and move on together at the start of the animation pass, and their objects take their
/// sizes only as a frame is drawn, so a crowd of burning enemies costs a short walk through one array, and not an animator,
/// its states, its clip, its tracks and its object each. Until then <see cref="SceneObject.DrawScale"/> holds the size last
/// drawn.
/// </summary>
public sealed class Pulse(float seconds, float swell) : Behaviour
{
    private readonly Key[] _keys = [(0, 1), (seconds / 2, swell), (seconds, 1)];

    /// <summary>This pulse's place among the running ones, plus one; 0 while it is not running.</summary>
    internal int Place;

    public float Seconds => seconds;

    public float Swell => swell;

    internal Key[] Keys => _keys;

    // It changes only how the object is drawn, so where nothing is drawn it does not run at all.
    protected internal override void OnEnable()
    {
        if (!Runtime.Current.IsDrawn)
            return;
        Object.DrawScale = Clip.Sample(_keys, 0, eased: true);
        Runtime.Current.Pulses.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (Place > 0)
            Runtime.Current.Pulses.Remove(this);
    }
}

/// <summary>
/// The running pulses, each with its time, kept side by side. They move on together once a frame, without reaching their objects,
/// and each object takes its size from its pulse as the frame is drawn.
/// </summary>
internal sealed class Pulses
{
    private Running[] _running = new Running[16];
    private int _count;

    public void Add(Pulse pulse)
    {
        if (_count == _running.Length)
            Array.Resize(ref _running, _count * 2);
        _running[_count++] = new Running(pulse.Object, pulse, pulse.Keys, pulse.Seconds, pulse.Object.IsInterface);
        pulse.Place = _count;
    }

    /// <summary>A pulse that stops leaves its object at the size it had reached, as an animator does.</summary>
    public void Remove(Pulse pulse)
    {
        int at = pulse.Place - 1;
        _running[at].Show();
        pulse.Place = 0;
        if (at != --_count)
        {
            _running[at] = _running[_count];
            _running[at].Pulse.Place = at + 1;
        }

        _running[_count] = default;
    }

    /// <summary>Its object has moved into the interface, or out of it, whose clock is another.</summary>
    public void Moved(Pulse pulse) => _running[pulse.Place - 1].InTheInterface = pulse.Object.IsInterface;

    /// <summary>
    /// Runs just before the animators, where each pulse's own animator would have had its turn: a pulse shown before then
    /// moves on in this frame, one shown later in the next. Each touches only its own object, so their order does not matter.
    /// </summary>
    public void Advance()
    {
        float delta = Time.Delta, unscaled = Time.UnscaledDelta;
        var running = _running.AsSpan(0, _count);
        for (int i = 0; i < running.Length; i++)
        {
            // The same sums, in the same order, as an animator's: its time grows by each frame's length and drops by the clip's
            // length as it passes the end.
            ref var pulse = ref running[i];
            pulse.Time += pulse.InTheInterface ? unscaled : delta;
            pulse.At = pulse.Time % pulse.Length;
            while (pulse.Time >= pulse.Length)
                pulse.Time -= pulse.Length;
        }
    }

    /// <summary>Gives each pulsing object the size that it is to be drawn at now.</summary>
    public void Show()
    {
        var running = _running.AsSpan(0, _count);
        for (int i = 0; i < running.Length; i++)
        {
            if (i + 4 < running.Length)
                Prefetch.Ask(running[i + 4].Target);
            running[i].Show();
        }
    }

    private struct Running(SceneObject target, Pulse pulse, Key[] keys, float length, bool inTheInterface)
    {
        public readonly SceneObject Target = target;
        public readonly Pulse Pulse = pulse;
        public readonly Key[] Keys = keys;
        public readonly float Length = length;
        public bool InTheInterface = inTheInterface;
        public float Time;

        /// <summary>Where in the clip it was when it last moved on.</summary>
        public float At;

        public readonly void Show() => Target.DrawScale = Clip.Sample(Keys, At, eased: true);
    }
}
