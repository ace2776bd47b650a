using System.Runtime.ExceptionServices;

namespace Tarquel.Services;

/// <summary>
/// The game's writes to disk, done one after another in the order they were handed over. In the window they are done on another
/// thread, so that a frame never waits for the disk to take a file; elsewhere each is done at once, where it is handed over.
/// </summary>
public sealed class WriteQueue(CompletionQueue completions)
{
    private readonly Queue<Action> _waiting = new();
    private readonly object _gate = new();
    private bool _working;

    /// <summary>Set before the first write: whether writes go to another thread.</summary>
    public bool InBackground { get; set; }

    /// <summary>
    /// Does the write, at once or after those handed over before it. On the other thread, an exception that escapes the write
    /// is raised again from the completions.
    /// </summary>
    public void Add(Action write)
    {
        if (!InBackground)
        {
            write();
            return;
        }

        lock (_gate)
        {
            _waiting.Enqueue(write);
            if (_working)
                return;
            _working = true;
        }

        // A thread of the pool: starting a thread of its own waits until the system runs it, which a busy machine makes a frame's
        // time or more.
        ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.WorkThrough(), this, preferLocal: false);
    }

    /// <summary>As <see cref="Add"/>, and hands the write's outcome to <paramref name="written"/> on the game's thread.</summary>
    public void Add<T>(Func<T> write, Action<T> written)
    {
        if (InBackground)
            Add(() => Answer(written, write()));
        else
            written(write());
    }

    /// <summary>Returns once every write handed over so far is done. Their answers still come through the completions.</summary>
    public void WaitUntilDone()
    {
        lock (_gate)
        {
            while (_working)
                Monitor.Wait(_gate);
        }
    }

    private void Answer<T>(Action<T> written, T outcome) => completions.Post(() => written(outcome));

    // The work ends once nothing is left to write, and the next write sends more.
    private void WorkThrough()
    {
        while (true)
        {
            Action write;
            lock (_gate)
            {
                if (!_waiting.TryDequeue(out write!))
                {
                    _working = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
            }

            try
            {
                write();
            }
            catch (Exception error)
            {
                var caught = ExceptionDispatchInfo.Capture(error);
                completions.Post(caught.Throw);
            }
        }
    }
}
