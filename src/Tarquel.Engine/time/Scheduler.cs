using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A pending call. Once it has left the queue for good it goes back to the scheduler's pool.</summary>
internal sealed class ScheduledCall
{
    public Behaviour Owner { get; private set; } = null!;

    /// <summary>Null once cancelled.</summary>
    public Action? Method { get; set; }

    public double Due { get; set; }

    public float Interval { get; private set; }

    public long Order { get; private set; }

    public void Set(Behaviour owner, Action method, double due, float interval, long order) =>
        (Owner, Method, Due, Interval, Order) = (owner, method, due, interval, order);

    public void Clear() => (Owner, Method) = (null!, null);
}

/// <summary>Runs scheduled calls in the order in which they fall due.</summary>
internal sealed class Scheduler
{
    // A float delay such as 0.1 lies a hair off the frame that it means.
    public const double Tolerance = 1e-6;

    private const float ShortestInterval = 0.001f;

    private readonly CallQueue _queue = new();
    private readonly List<ScheduledCall> _added = [];

    // Battles schedule hundreds of calls a second; reusing them keeps the frame from allocating.
    private readonly Stack<ScheduledCall> _free = new();
    private long _count;

    public ScheduledCall Add(Behaviour owner, Action method, float delay, float interval)
    {
        var call = _free.TryPop(out var reused) ? reused : new ScheduledCall();
        call.Set(owner, method, Time.Now + MathF.Max(0, delay), interval, _count++);
        _added.Add(call);
        return call;
    }

    public void RunDue()
    {
        // Calls added while these run wait for the next frame, so a call that schedules itself cannot hang the game.
        foreach (var call in _added)
            Enqueue(call);
        _added.Clear();

        while (_queue.First is { } call && (call.Method == null || call.Due <= Time.Now + Tolerance))
        {
            _queue.RemoveFirst();
            _queue.PrefetchFirst();
            if (call.Method is not { } method)
            {
                Release(call);
                continue;
            }

            bool repeats = call.Interval > 0;
            if (repeats)
            {
                call.Due += MathF.Max(call.Interval, ShortestInterval);
                Enqueue(call);
            }
            else
            {
                call.Owner.Forget(call);
            }

            Runtime.Guard(method);
            if (!repeats)
                Release(call);
        }
    }

    private void Enqueue(ScheduledCall call)
    {
        if (call.Method != null && double.IsFinite(call.Due))
            _queue.Add(call);
    }

    // Nothing refers to a call once it has left the queue and its owner's list.
    private void Release(ScheduledCall call)
    {
        call.Clear();
        _free.Push(call);
    }
}

/// <summary>The pending calls, soonest first and, of two due together, the one scheduled first.</summary>
internal sealed class CallQueue
{
    // Each node has four children, not two: a battle keeps thousands of calls waiting, and a wider heap is half as deep, with
    // the children that a sift compares side by side in memory.
    private const int Arity = 4;

    // Each call's place in the order is kept beside it, as neither changes while the call waits: sifting through a deep heap then
    // reads one array, and not a scattered call for every comparison.
    private Waiting[] _heap = new Waiting[64];
    private int _count;

    public ScheduledCall? First => _count > 0 ? _heap[0].Call : null;

    /// <summary>Asks the processor for the next call while this one runs, as the calls of a crowd lie scattered.</summary>
    public void PrefetchFirst() => Prefetch.Ask(_count > 0 ? _heap[0].Call : null);

    public void Add(ScheduledCall call)
    {
        if (_count == _heap.Length)
            Array.Resize(ref _heap, 2 * _count);
        var waiting = new Waiting(call.Due, call.Order, call);
        int at = _count++;
        while (at > 0 && Precedes(waiting, _heap[(at - 1) / Arity]))
        {
            _heap[at] = _heap[(at - 1) / Arity];
            at = (at - 1) / Arity;
        }

        _heap[at] = waiting;
    }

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

    private readonly record struct Waiting(double Due, long Order, ScheduledCall Call);
}
