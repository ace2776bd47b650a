namespace Tarquel.Engine;

internal sealed class ScheduledCall(Behaviour owner, Action method, double due, float interval, long order)
{
    public Behaviour Owner => owner;

    /// <summary>Null once cancelled.</summary>
    public Action? Method { get; set; } = method;

    public double Due { get; set; } = due;

    public float Interval => interval;

    public long Order => order;
}

/// <summary>Runs scheduled calls in the order in which they fall due.</summary>
internal sealed class Scheduler
{
    // A float delay such as 0.1 lies a hair off the frame that it means.
    public const double Tolerance = 1e-6;

    private const float ShortestInterval = 0.001f;

    private readonly PriorityQueue<ScheduledCall, (double Due, long Order)> _queue = new();
    private readonly List<ScheduledCall> _added = [];
    private long _count;

    public ScheduledCall Add(Behaviour owner, Action method, float delay, float interval)
    {
        var call = new ScheduledCall(owner, method, Time.Now + MathF.Max(0, delay), interval, _count++);
        _added.Add(call);
        return call;
    }

    public void RunDue()
    {
        // Calls added while these run wait for the next frame, so a call that schedules itself cannot hang the game.
        foreach (var call in _added)
            Enqueue(call);
        _added.Clear();

        while (_queue.TryPeek(out var call, out _) && (call.Method == null || call.Due <= Time.Now + Tolerance))
        {
            _queue.Dequeue();
            if (call.Method is not { } method)
                continue;
            if (call.Interval > 0)
            {
                call.Due += MathF.Max(call.Interval, ShortestInterval);
                Enqueue(call);
            }
            else
            {
                call.Owner.Forget(call);
            }

            Runtime.Guard(method);
        }
    }

    private void Enqueue(ScheduledCall call)
    {
        if (call.Method != null && double.IsFinite(call.Due))
            _queue.Enqueue(call, (call.Due, call.Order));
    }
}
