namespace Tarquel.Game;

/// <summary>Hides its object a while after each showing, which returns a pooled effect to its pool.</summary>
public sealed class ObjectsAutoDeactiveSelf : Behaviour
{
    private readonly Action _disableSelf;

    public ObjectsAutoDeactiveSelf() => _disableSelf = DisableSelf;

    public float durationForDisable;

    protected override bool CancelsCallsWhenDeactivated => true;

    protected override void OnEnable() => Schedule(_disableSelf, durationForDisable);

    private void DisableSelf() => Object.SetActive(false);
}
