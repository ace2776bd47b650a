namespace Tarquel.Game;

/// <summary>While its object shows, the back key leaves the panels behind it alone.</summary>
public sealed class BackKeyGuard : Behaviour
{
    private AndroidBackButtonSystem? _stack;

    /// <summary>What the key does in the meantime, if anything.</summary>
    public Action? Instead { get; init; }

    protected override void OnEnable()
    {
        _stack = AndroidBackButtonSystem.Instance;
        _stack?.Guards.Add(this);
    }

    protected override void OnDisable() => _stack?.Guards.Remove(this);
}
