using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

// Calls are scheduled and cancelled by naming the method itself, so a misspelt name does not compile.
public abstract partial class Behaviour
{
    // The scheduler's slots of the calls pending on this component, and the scheduler that holds them.
    private List<int>? _calls;
    private Scheduler? _scheduler;
    private List<Routine>? _routines;

    /// <summary>Override to true and deactivating the object cancels every call scheduled on this component.</summary>
    protected virtual bool CancelsCallsWhenDeactivated
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => false;
    }

    /// <summary>Calls the method once after a delay in scaled time. Calls of one method stack.</summary>
    public void Schedule(Action method, float delay) => Repeat(method, delay, 0);

    /// <summary>Calls the method after a delay and then at every interval.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Repeat(Action method, float delay, float interval)
    {
        if (IsDestroyed)
            return;
        if (_calls is not { Count: > 0 })
            _scheduler = Runtime.Current.Scheduler;
        (_calls ??= []).Add(_scheduler!.Add(this, method, delay, interval));
    }

    /// <summary>Cancels every pending call of the method.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cancel(Action method)
    {
        for (int i = (_calls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_scheduler!.MethodOf(_calls![i]) != method)
                continue;
            _scheduler.Cancel(_calls[i]);
            _calls.RemoveAt(i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CancelAll()
    {
        if (_calls == null)
            return;
        foreach (int slot in _calls)
            _scheduler!.Cancel(slot);
        _calls.Clear();
    }

    public bool IsScheduled(Action method)
    {
        for (int i = 0; i < _calls?.Count; i++)
        {
            if (_scheduler!.MethodOf(_calls[i]) == method)
                return true;
        }

        return false;
    }

    /// <summary>Runs the first step at once. The routine stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        (_routines ??= []).RemoveAll(static r => r.IsDone);
        _routines.Add(routine);
        routine.Step();
        if (Object.ActiveInHierarchy)
            Runtime.Current.Routines.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    internal void Forget(int slot) => _calls?.Remove(slot);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OnObjectDeactivated()
    {
        StopAllRoutines();
        if (CancelsCallsWhenDeactivated)
            CancelAll();
    }
}
