namespace Tarquel.Engine;

/// <summary>Marks the greyed twin of a button: it looks like a control, swallows presses and does nothing.</summary>
public sealed class Greyed : Behaviour
{
    protected internal override void OnCreate() => Object.BlocksInput = true;
}
