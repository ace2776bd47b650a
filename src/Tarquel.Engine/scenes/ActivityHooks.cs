namespace Tarquel.Engine;

/// <summary>Lets a layout bind handlers to its object appearing and disappearing, whatever causes it.</summary>
public sealed class ActivityHooks : Behaviour
{
    public Action? Shown { get; init; }

    public Action? Hidden { get; init; }

    protected internal override void OnEnable() => Shown?.Invoke();

    protected internal override void OnDisable()
    {
        if (!Runtime.Current.Graph.IsUnloading)
            Hidden?.Invoke();
    }
}
