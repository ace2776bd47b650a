namespace Tarquel.Game;

public sealed class TowerBuffEffects : TowerBase
{
    public float numberHpRecovered;
    public int healthBarMoveTracker;
    public bool isBarrier;
    public float defaultHealth;
    public bool isAegisShield;

    public SceneObject obj_AegisShield = null!;
    public SceneObject obj_LightShield = null!;
    public SpriteRenderer towerSprite = null!;

    public void InvokeSetTowerHpForHeal(float amount) => Pending.Body();

    public void InvokeSetTowerHpForHolyBlessing(float amount) => Pending.Body();

    public void Barrier(float barrierDuration) => Pending.Body();

    public void Vitality(float maxHpPercentagetoAdd) => Pending.Body();

    public void DisableVitality(float maxHpPercentagetoMin) => Pending.Body();

    public void TowerAttackedEffects() => Pending.Body();
}
