namespace Tarquel.Game;

/// <summary>A floating hit text, which returns to its pool after a second.</summary>
public sealed class Obj_txtHitPoints : Behaviour
{
    public const float Lifetime = 1;

    protected override bool CancelsCallsWhenDeactivated => true;

    protected override void OnEnable() => Schedule(DisableObject, Lifetime);

    private void DisableObject() => Object.SetActive(false);
}
