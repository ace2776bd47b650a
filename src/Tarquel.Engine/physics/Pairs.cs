using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>Two places in the contacts' list, the lower first.</summary>
internal readonly record struct Pair(int A, int B) : IOrdered<Pair>
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Precedes(Pair other) => A < other.A || (A == other.A && B < other.B);
}

/// <summary>A place in the contacts' list and its collider.</summary>
internal readonly record struct Placed(int Place, Collider Collider) : IOrdered<Placed>
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Precedes(Placed other) => Place < other.Place;
}

/// <summary>
/// A working list of the contacts. It is the engine's own, not the runtime's generic list: code compiled ahead of time cannot hold
/// that list over the engine's structs, so a battle's first minutes would run it unoptimised.
/// </summary>
internal sealed class Pile<T>
    where T : struct
{
    private T[] _items = new T[64];

    public int Count { get; private set; }

    public Span<T> Span => _items.AsSpan(0, Count);

    public void Add(T item)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, 2 * Count);
        _items[Count++] = item;
    }

    public void Clear() => Keep(0);

    /// <summary>Keeps the first items only.</summary>
    public void Keep(int count)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Array.Clear(_items, count, Count - count);
        Count = count;
    }
}

/// <summary>Things that come one before another, never two alike.</summary>
internal interface IOrdered<T>
{
    bool Precedes(T other);
}

internal static class Sorting
{
    private const int FewestSortedWhole = 32;

    /// <summary>
    /// Mostly in order already: a step finds a few new pairs at most, and the colliders in contact come in the order that the last
    /// sort left. So most items are passed over once; when the insertions grow long, the rest is sorted whole.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sort<T>(Span<T> items)
        where T : struct, IOrdered<T>
    {
        int moves = 0, budget = FewestSortedWhole + 4 * items.Length;
        for (int next = 1; next < items.Length; next++)
        {
            var item = items[next];
            int at = next;
            for (; at > 0 && item.Precedes(items[at - 1]); at--)
                items[at] = items[at - 1];
            items[at] = item;
            moves += next - at;
            if (moves > budget)
            {
                HeapSort(items);
                return;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HeapSort<T>(Span<T> items)
        where T : struct, IOrdered<T>
    {
        for (int root = items.Length / 2 - 1; root >= 0; root--)
            SiftDown(items, root, items.Length);
        for (int end = items.Length - 1; end > 0; end--)
        {
            (items[0], items[end]) = (items[end], items[0]);
            SiftDown(items, 0, end);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SiftDown<T>(Span<T> items, int root, int end)
        where T : struct, IOrdered<T>
    {
        var item = items[root];
        while (2 * root + 1 < end)
        {
            int child = 2 * root + 1;
            if (child + 1 < end && items[child].Precedes(items[child + 1]))
                child++;
            if (!item.Precedes(items[child]))
                break;
            items[root] = items[child];
            root = child;
        }

        items[root] = item;
    }
}
