using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>
/// Runs scheduled calls in the order in which they fall due. A pending call is a slot of the scheduler's tables, kept side by side
/// and handed back once the call has run for the last time or been cancelled.
/// </summary>
internal sealed class Scheduler
{
    // A float delay such as 0.1 lies a hair off the frame that it means.
    public const double Tolerance = 1e-6;

    private const float ShortestInterval = 0.001f;

    // How far ahead of the clock the queue reaches. Calls due later wait in a plain list, in no order, and join the queue as the
    // clock comes near them: a crowd's status ticks are scheduled seconds ahead and most are cancelled before they fall due, so
    // they would otherwise make the queue several times larger, and deeper, than the calls that do run.
    private const double Reach = 0.25;

    private readonly CallQueue _queue = new();
    private readonly List<Waiting> _added = [];
    private readonly List<Waiting> _later = [];

    // Every pending call due before this is in the queue, and every one in the list is due at it or later.
    private double _reachesTo = double.NegativeInfinity;

    // Battles schedule hundreds of calls a second, and cancel most of the calls of a crowd's status ticks again at the next hit.
    // What each slot holds lies in arrays, not in an object of its own, so that running a call, or passing over a cancelled one,
    // reaches no scattered object but the method and its behaviour.
    private Behaviour?[] _owners = new Behaviour?[64];
    private Action?[] _methods = new Action?[64];
    private float[] _intervals = new float[64];

    // The order of the call that a slot holds, or -1 once it is free: an entry of the queue whose order is not its slot's is
    // for a call cancelled since.
    private long[] _orders = new long[64];
    private int[] _free = new int[64];
    private int _freeCount, _slotCount;
    private long _count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Add(Behaviour owner, Action method, float delay, float interval)
    {
        int slot = _freeCount > 0 ? _free[--_freeCount] : NewSlot();
        long order = _count++;
        (_owners[slot], _methods[slot], _intervals[slot], _orders[slot]) = (owner, method, interval, order);
        _added.Add(new Waiting(Time.Now + MathF.Max(0, delay), order, slot));
        return slot;
    }

    /// <summary>The method of a pending call.</summary>
    public Action MethodOf(int slot) => _methods[slot]!;

    /// <summary>The call will not run; its slot may hold the next one at once.</summary>
    public void Cancel(int slot) => Release(slot);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RunDue()
    {
        // Calls added while these run wait for the next frame, so a call that schedules itself cannot hang the game.
        foreach (var waiting in _added)
        {
            if (IsPending(waiting) && double.IsFinite(waiting.Due))
                Enqueue(waiting);
        }

        _added.Clear();
        if (_reachesTo <= Time.Now + Tolerance)
            ReachFurther();

        while (_queue.Count > 0)
        {
            var first = _queue.First;
            bool pending = IsPending(first);
            if (pending && first.Due > Time.Now + Tolerance)
                break;
            _queue.RemoveFirst();
            if (!pending)
                continue;

            int slot = first.Slot;
            var method = _methods[slot]!;
            float interval = _intervals[slot];
            bool repeats = interval > 0;
            if (repeats)
            {
                double due = first.Due + MathF.Max(interval, ShortestInterval);
                if (double.IsFinite(due))
                    Enqueue(first with { Due = due });
            }
            else
            {
                _owners[slot]!.Forget(slot);
            }

            Runtime.Guard(method);
            if (!repeats)
                Release(slot);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsPending(in Waiting waiting) => _orders[waiting.Slot] == waiting.Order;

    private void Enqueue(in Waiting waiting)
    {
        if (waiting.Due < _reachesTo)
            _queue.Add(waiting);
        else
            _later.Add(waiting);
    }

    /// <summary>Moves the queue's reach on past the clock, taking in the calls that are now within it and dropping cancelled ones.</summary>
    private void ReachFurther()
    {
        _reachesTo = Time.Now + Tolerance + Reach;
        var later = CollectionsMarshal.AsSpan(_later);
        int kept = 0;
        foreach (ref readonly var waiting in later)
        {
            if (!IsPending(waiting))
                continue;
            if (waiting.Due < _reachesTo)
                _queue.Add(waiting);
            else
                later[kept++] = waiting;
        }

        _later.RemoveRange(kept, later.Length - kept);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Release(int slot)
    {
        if (_orders[slot] < 0)
            return;
        (_owners[slot], _methods[slot], _orders[slot]) = (null, null, -1);
        _free[_freeCount++] = slot;
    }

    private int NewSlot()
    {
        if (_slotCount == _orders.Length)
        {
            // Grown by hand: the runtime's generic resize over numbers is not among the code compiled ahead of time.
            int size = 2 * _slotCount;
            _owners = Grown(_owners, new Behaviour?[size]);
            _methods = Grown(_methods, new Action?[size]);
            _intervals = Grown(_intervals, new float[size]);
            _orders = Grown(_orders, new long[size]);
            _free = Grown(_free, new int[size]);
        }

        return _slotCount++;
    }

    private static T[] Grown<T>(T[] from, T[] to)
    {
        from.CopyTo(to, 0);
        return to;
    }
}

/// <summary>A call waiting in the queue: when it falls due, its place in the order, and its slot.</summary>
internal readonly record struct Waiting(double Due, long Order, int Slot);

/// <summary>The pending calls, soonest first and, of two due together, the one scheduled first.</summary>
internal sealed class CallQueue
{
    // Each node has four children, not two: a battle keeps thousands of calls waiting, and a wider heap is half as deep, with
    // the children that a sift compares side by side in memory.
    private const int Arity = 4;

    private Waiting[] _heap = new Waiting[64];
    private int _count;

    public int Count => _count;

    public Waiting First => _heap[0];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Waiting waiting)
    {
        if (_count == _heap.Length)
            Array.Resize(ref _heap, 2 * _count);
        int at = _count++;
        while (at > 0 && Precedes(waiting, _heap[(at - 1) / Arity]))
        {
            _heap[at] = _heap[(at - 1) / Arity];
            at = (at - 1) / Arity;
        }

        _heap[at] = waiting;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RemoveFirst()
    {
        var last = _heap[--_count];
        _heap[_count] = default;
        if (_count == 0)
            return;
        var heap = _heap.AsSpan(0, _count);
        int at = 0;
        while (Arity * at + 1 < heap.Length)
        {
            int first = Arity * at + 1, end = Math.Min(first + Arity, heap.Length);
            int child = first;
            for (int other = first + 1; other < end; other++)
            {
                if (Precedes(heap[other], heap[child]))
                    child = other;
            }

            if (!Precedes(heap[child], last))
                break;
            heap[at] = heap[child];
            at = child;
        }

        heap[at] = last;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Precedes(in Waiting a, in Waiting b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);
}
