using System.Collections.Concurrent;
using System.Reflection;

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
    private static readonly (string Method, Action<Behaviour> Call)[] Roles =
    [
        (nameof(Behaviour.OnStep), static b => b.OnStep()),
        (nameof(Behaviour.OnFrame), static b => b.OnFrame()),
        (nameof(Behaviour.OnAnimate), static b => b.OnAnimate()),
        (nameof(Behaviour.OnLateFrame), static b => b.OnLateFrame()),
        (nameof(Behaviour.OnUnseen), Visibility.Check),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> RolesOfType = new();

    private readonly List<Behaviour?>[] _lists = [.. Roles.Select(_ => new List<Behaviour?>())];

    public void Add(Behaviour behaviour)
    {
        foreach (int role in RolesOfType.GetOrAdd(behaviour.GetType(), Overridden))
        {
            _lists[role].Add(behaviour);
            (behaviour.CallbackSlots ??= new int[Roles.Length])[role] = _lists[role].Count;
        }
    }

    public void Remove(Behaviour behaviour)
    {
        if (behaviour.CallbackSlots is not { } slots)
            return;
        for (int role = 0; role < slots.Length; role++)
        {
            if (slots[role] > 0)
                _lists[role][slots[role] - 1] = null;
            slots[role] = 0;
        }
    }

    public void Run(Callback callback)
    {
        int role = (int)callback;
        var list = _lists[role];
        int count = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;
            list[count++] = behaviour;
            behaviour.CallbackSlots![role] = count;
        }

        list.RemoveRange(count, list.Count - count);
        for (int i = 0; i < count; i++)
        {
            if (list[i] is { } behaviour)
                Runtime.Guard(behaviour, Roles[role].Call);
        }
    }

    private static int[] Overridden(Type type) =>
    [
        .. Enumerable.Range(0, Roles.Length).Where(role =>
            type.GetMethod(Roles[role].Method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour)),
    ];
}
