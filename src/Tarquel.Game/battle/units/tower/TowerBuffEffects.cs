namespace Tarquel.Game;

/// <summary>What heals, shields and marks the tower.</summary>
public sealed class TowerBuffEffects : TowerBase
{
    private const int HealTicks = 10;
    private const float HealInterval = 0.1f;
    private const float FlashSeconds = 0.05f;

    // A pale red: under a crowd's blows the wall flashes many times a second.
    private static readonly Color FlashColor = new(1, 0.55f, 0.5f);

    private readonly Action _restoreToDefault;

    public bool isBarrier;

    private int _barriersUp;

    /// <summary>The most hit points that the tower had before vitality was added.</summary>
    public float defaultHealth;

    /// <summary>The aegis has been spent in this battle.</summary>
    public bool isAegisShield;

    public SceneObject obj_AegisShield = null!;
    public SceneObject obj_LightShield = null!;
    public SpriteRenderer towerSprite = null!;

    public TowerBuffEffects() => _restoreToDefault = RestoreToDefault;

    /// <summary>Pays the amount in ten steps over a second, beside any other heal that is running.</summary>
    public void InvokeSetTowerHpForHeal(float amount)
    {
        Action step = () => SetTowerHpForHeal(amount / HealTicks);
        for (int tick = 1; tick <= HealTicks; tick++)
            Schedule(step, tick * HealInterval);
    }

    public void InvokeSetTowerHpForHolyBlessing(float amount) => InvokeSetTowerHpForHeal(amount);

    /// <summary>Each barrier holds for its whole time, so one cast over another is never cut short by the first one's end.</summary>
    public void Barrier(float barrierDuration)
    {
        (isBarrier, _barriersUp) = (true, _barriersUp + 1);
        Schedule(RestoreBarrier, barrierDuration);
    }

    public void Vitality(float maxHpPercentagetoAdd)
    {
        defaultHealth = TowerHealth.towerMaxHp;
        float gain = defaultHealth * maxHpPercentagetoAdd / 100;
        TowerHealth.towerHp += gain;
        TowerHealth.towerMaxHp += gain;
        TowerHealth.SetTowerHealthBar();
    }

    /// <summary>Never fells the tower.</summary>
    public void DisableVitality(float maxHpPercentagetoMin)
    {
        float left = TowerHealth.towerHp - defaultHealth * maxHpPercentagetoMin / 100;
        TowerHealth.towerHp = left > 0 ? left : 1;
        TowerHealth.towerMaxHp = defaultHealth;
        TowerHealth.SetTowerHealthBar();
    }

    public void AegisShield()
    {
        if (isAegisShield)
            return;
        isAegisShield = true;
        obj_AegisShield.SetActive(true);
        TowerHealth.towerHp += TowerHealth.towerMaxHp * PlayerPref_Player.Live.AbilityValue(HeroId.Ziziv, LightAbility.Aegis) / 100;
        TowerHealth.SetTowerHealthBar();
    }

    public void LightSheild()
    {
        float seconds = PlayerPref_Player.Live.AbilityValue(HeroId.Ziziv, LightAbility.LightShield);
        Barrier(seconds);
        obj_LightShield.Get<ObjectsAutoDeactiveSelf>().durationForDisable = seconds;
        obj_LightShield.SetActive(true);
    }

    public void TowerAttackedEffects()
    {
        towerSprite.Color = FlashColor;
        Schedule(_restoreToDefault, FlashSeconds);
    }

    private void RestoreToDefault() => towerSprite.Color = Color.White;

    private void RestoreBarrier() => isBarrier = --_barriersUp > 0;

    private void SetTowerHpForHeal(float share)
    {
        if (TowerHealth.HasFallen || TowerHealth.towerHp >= TowerHealth.towerMaxHp)
            return;
        TowerHealth.towerHp = MathF.Min(TowerHealth.towerHp + share, TowerHealth.towerMaxHp);
        TowerHealth.SetTowerHealthBar();
    }
}
