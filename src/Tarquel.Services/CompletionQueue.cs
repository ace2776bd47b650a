using System.Collections.Concurrent;

namespace Tarquel.Services;

/// <summary>Carries the services' answers, from whatever thread, to the frame loop.</summary>
public sealed class CompletionQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action completion) => _pending.Enqueue(completion);

    /// <summary>Runs what has arrived so far. Whatever those completions post in turn waits for the next frame.</summary>
    public void RunPending()
    {
        for (int left = _pending.Count; left > 0 && _pending.TryDequeue(out var completion); left--)
            completion();
    }
}
