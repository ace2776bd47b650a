namespace Tarquel.Game;

/// <summary>Returns the ripple of a tap to its pool.</summary>
public sealed class TouchEffect : Behaviour
{
    public const float Lifetime = 0.8f;

    protected override bool CancelsCallsWhenDeactivated => true;

    public void DisableObject() => Object.SetActive(false);

    protected override void OnEnable() => Schedule(DisableObject, Lifetime);
}
