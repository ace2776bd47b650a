using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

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

    // How far ahead the processor is asked for what the calls will reach.
    private const int Ahead = 8;

    private readonly List<Behaviour?>[] _lists = [.. Roles.Select(_ => new List<Behaviour?>())];

    /// <summary>
    /// For each role, the first place that a removal has left empty. What lies before it stands where it is, so that a list with
    /// no gap is not written again: in a crowd that reached thousands of objects on every step for nothing.
    /// </summary>
    private readonly int[] _firstGap = [.. Roles.Select(_ => int.MaxValue)];

    public void Add(Behaviour behaviour)
    {
        foreach (int role in behaviour.Roles ??= RolesOfType.GetOrAdd(behaviour.GetType(), Overridden))
        {
            _lists[role].Add(behaviour);
            behaviour.Slots[role] = _lists[role].Count;
        }
    }

    public void Remove(Behaviour behaviour)
    {
        ref var slots = ref behaviour.Slots;
        for (int role = 0; role < RoleCount; role++)
        {
            if (slots[role] > 0)
            {
                _lists[role][slots[role] - 1] = null;
                _firstGap[role] = Math.Min(_firstGap[role], slots[role] - 1);
            }

            slots[role] = 0;
        }
    }

    public void Run(Callback callback)
    {
        int role = (int)callback;
        var list = _lists[role];
        int count = Math.Min(_firstGap[role], list.Count);
        for (int i = count; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;
            list[count++] = behaviour;
            behaviour.Slots[role] = count;
        }

        list.RemoveRange(count, list.Count - count);
        _firstGap[role] = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            if (i + Ahead < list.Count)
                Prefetch(list, i + Ahead);
            if (list[i] is { } behaviour)
                Call(callback, behaviour);
        }
    }

    /// <summary>
    /// Asks the processor for a behaviour some places ahead, and for the object of one half as far ahead, whose behaviour came
    /// in by then. A crowd's behaviours and objects lie scattered, and past a few hundred of them most calls would otherwise
    /// begin by waiting for memory.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Prefetch(List<Behaviour?> list, int at)
    {
        if (!Sse.IsSupported)
            return;
        var span = CollectionsMarshal.AsSpan(list);
        if (span[at] is { } far)
            Sse.Prefetch0((void*)Unsafe.As<Behaviour, nint>(ref far));
        if (span[at - Ahead / 2] is { Object: { } near })
            Sse.Prefetch0((void*)Unsafe.As<SceneObject, nint>(ref near));
    }

    // Called straight, not through a delegate: a crowd makes thousands of these calls a frame.
    private static void Call(Callback callback, Behaviour behaviour)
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
                    Visibility.Check(behaviour);
                    break;
            }
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
        }
    }

    private static int[] Overridden(Type type) =>
    [
        .. Enumerable.Range(0, Roles.Length).Where(role =>
            type.GetMethod(Roles[role], BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour)),
    ];
}
