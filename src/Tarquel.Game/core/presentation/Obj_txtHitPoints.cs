namespace Tarquel.Game;

/// <summary>A floating hit text, which returns to its pool after a second.</summary>
public sealed class Obj_txtHitPoints : Behaviour
{
    public const float Lifetime = 1;

    private readonly Action disableObject;

    // Bound once: a busy battle shows hundreds of these a second.
    public Obj_txtHitPoints() => disableObject = DisableObject;

    protected override bool CancelsCallsWhenDeactivated => true;

    protected override void OnEnable() => Schedule(disableObject, Lifetime);

    private void DisableObject() => Object.SetActive(false);
}
