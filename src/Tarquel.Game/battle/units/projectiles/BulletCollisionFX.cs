/*
 * Deactivates its object half a second after it is enabled, which ends the hit effect;
 * deactivating it sooner cancels the pending call, so a reused copy gets its full time.
 */
namespace Tarquel.Game;

/// <summary>Returns a hit effect to its pool.</summary>
public sealed class BulletCollisionFX : Behaviour
{
    public const float Lifetime = 0.5f;

    private readonly Action _disableObject;

    public BulletCollisionFX() => _disableObject = DisableObject;

    protected override bool CancelsCallsWhenDeactivated => true;

    protected override void OnEnable() => Schedule(_disableObject, Lifetime);

    private void DisableObject() => Object.SetActive(false);
}
