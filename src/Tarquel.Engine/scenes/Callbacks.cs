using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarquel.Engine;

internal enum Callback
{
    Step,
    Frame,
    Animate,
    LateFrame,
    Unseen,
}

/// <summary>For each recurring role, the running behaviours that play it, in the order in which they joined.</summary>
internal sealed class Callbacks
{
    public const int RoleCount = 5;

    private static readonly string[] Roles =
    [
        nameof(Behaviour.OnStep),
        nameof(Behaviour.OnFrame),
        nameof(Behaviour.OnAnimate),
        nameof(Behaviour.OnLateFrame),
        nameof(Behaviour.OnUnseen),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> RolesOfType = new();

    // Where nothing is drawn, callbacks for the eye alone are left out.
    private static readonly ConcurrentDictionary<Type, int[]> RolesOfTypeUndrawn = new();

    // How far ahead the processor is asked for what the calls will reach.
    private const int Ahead = 8;

    private readonly List<Behaviour?>[] _lists = [.. Roles.Select(_ => new List<Behaviour?>())];

    /// <summary>
    /// For each role and place, whether the behaviour there rests: it keeps its place, and so its turn, but is passed over without
    /// being reached, as a crowd's idle behaviours would otherwise each cost a wait for memory in every frame.
    /// </summary>
    private readonly List<bool>[] _resting = [.. Roles.Select(_ => new List<bool>())];

    /// <summary>
    /// For each role, the first place that a removal has left empty. What lies before it stands where it is, so that a list with
    /// no gap is not written again: in a crowd that reached thousands of objects on every step for nothing.
    /// </summary>
    private readonly int[] _firstGap = [.. Roles.Select(_ => int.MaxValue)];

    /// <summary>
    /// For each role, the places that removals have left empty. A list is closed up only once they are a good part of it: closing
    /// it writes each behaviour after the first gap, and a crowd's effects, going on and off, leave a gap near the start of every
    /// list on every step, so that each step would otherwise reach every behaviour of the crowd twice.
    /// </summary>
    private readonly int[] _gaps = new int[RoleCount];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Behaviour behaviour)
    {
        foreach (int role in behaviour.Roles ??= RolesOf(behaviour.GetType()))
        {
            _lists[role].Add(behaviour);
            _resting[role].Add(false);
            behaviour.Slots[role] = _lists[role].Count;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Remove(Behaviour behaviour)
    {
        ref var slots = ref behaviour.Slots;
        for (int role = 0; role < RoleCount; role++)
        {
            if (slots[role] > 0)
            {
                _lists[role][slots[role] - 1] = null;
                _firstGap[role] = Math.Min(_firstGap[role], slots[role] - 1);
                _gaps[role]++;
            }

            slots[role] = 0;
        }
    }

    /// <summary>A behaviour that plays the role rests, or wakes, in its place. One that does not play it is left alone.</summary>
    public void Rest(Behaviour behaviour, Callback callback, bool resting)
    {
        int slot = behaviour.Slots[(int)callback];
        if (slot > 0)
            _resting[(int)callback][slot - 1] = resting;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(Callback callback)
    {
        int role = (int)callback;
        var list = _lists[role];
        if (_gaps[role] * 4 > list.Count)
            Close(role);

        // The gaps left, and those that rest, are passed over. One that wakes later in the run is still called in its turn.
        var resting = _resting[role];
        int count = list.Count;
        Rect? view = null;
        for (int i = 0; i < count; i++)
        {
            if (i + Ahead < list.Count)
                AskAhead(list, resting, i + Ahead);
            if (list[i] is { } behaviour && !resting[i])
                Call(callback, behaviour, ref view);
        }
    }

    /// <summary>Moves the behaviours after the first gap up, in their order, and tells each its new place.</summary>
    private void Close(int role)
    {
        var list = _lists[role];
        int count = Math.Min(_firstGap[role], list.Count);

        // Written through a span, which skips the check of each behaviour's type that a list's indexer makes: that check would
        // be the first to reach the behaviour, and wait for it.
        var items = CollectionsMarshal.AsSpan(list);
        var resting = CollectionsMarshal.AsSpan(_resting[role]);
        for (int i = count; i < items.Length; i++)
        {
            if (i + Ahead < items.Length)
                Prefetch.Ask(items[i + Ahead]);
            if (items[i] is not { } behaviour)
                continue;
            resting[count] = resting[i];
            items[count++] = behaviour;
            behaviour.Slots[role] = count;
        }

        list.RemoveRange(count, list.Count - count);
        _resting[role].RemoveRange(count, _resting[role].Count - count);
        _firstGap[role] = int.MaxValue;
        _gaps[role] = 0;
    }

    /// <summary>
    /// Asks for a behaviour some places ahead, and for the object of one half as far ahead, whose behaviour came in by then.
    /// Past a few hundred behaviours most calls would otherwise begin by waiting for memory.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void AskAhead(List<Behaviour?> list, List<bool> resting, int at)
    {
        var span = CollectionsMarshal.AsSpan(list);
        var rests = CollectionsMarshal.AsSpan(resting);
        if (!rests[at])
            Prefetch.Ask(span[at]);
        if (!rests[at - Ahead / 2])
            Prefetch.Ask(span[at - Ahead / 2]?.Object);
    }

    // Called straight, not through a delegate: a crowd makes thousands of these calls a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Call(Callback callback, Behaviour behaviour, ref Rect? view)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step:
                    behaviour.OnStep();
                    break;
                case Callback.Frame:
                    behaviour.OnFrame();
                    break;
                case Callback.Animate:
                    behaviour.OnAnimate();
                    break;
                case Callback.LateFrame:
                    behaviour.OnLateFrame();
                    break;
                default:
                    Visibility.Check(behaviour, ref view);
                    break;
            }
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
        }
    }

    private static int[] RolesOf(Type type) => Runtime.Current.IsDrawn
        ? RolesOfType.GetOrAdd(type, static type => Overridden(type, drawn: true))
        : RolesOfTypeUndrawn.GetOrAdd(type, static type => Overridden(type, drawn: false));

    private static int[] Overridden(Type type, bool drawn) =>
    [
        .. Enumerable.Range(0, Roles.Length).Where(role =>
            type.GetMethod(Roles[role], BindingFlags.Instance | BindingFlags.NonPublic, []) is var method
            && method?.DeclaringType != typeof(Behaviour)
            && (drawn || method?.IsDefined(typeof(ForTheEyeAttribute)) != true)),
    ];
}
