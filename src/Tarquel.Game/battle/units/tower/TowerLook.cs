/*
 * Derives the tower's picture, fires, collapse and barrier dome afresh from TowerHealth and
 * TowerBuffEffects late in each frame, and keeps no state of its own.
 */
namespace Tarquel.Game;

/// <summary>Shows how the tower stands: sound, cracked, burning or fallen, and whether a barrier is up.</summary>
public sealed class TowerLook : TowerBase
{
    private const float CrackedShare = 0.5f;
    private const float BurningShare = 0.25f;

    public SceneObject fires = null!;
    public SceneObject collapse = null!;
    public SceneObject barrier = null!;

    public required Sprite Sound { get; init; }

    public required Sprite Cracked { get; init; }

    public required Sprite Fallen { get; init; }

    protected override void OnLateFrame()
    {
        float share = TowerHealth.towerHp / TowerHealth.towerMaxHp;
        TowerBuffEffects.towerSprite.Sprite = TowerHealth.HasFallen ? Fallen : share < CrackedShare ? Cracked : Sound;
        // Of 500 hit points, cracks show below 250 and fires below 125. A fallen tower has 0, so
        // it burns on.
        fires.SetActive(share < BurningShare);
        collapse.SetActive(TowerHealth.HasFallen);
        // The light shield also raises a barrier but has its own dome, which replaces this one
        // while it is active.
        barrier.SetActive(TowerBuffEffects.isBarrier && !TowerBuffEffects.obj_LightShield.ActiveSelf);
    }
}
