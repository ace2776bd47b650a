namespace Tarquel.Game;

/// <summary>Changes a hero's attack and speed for a time. A power ends by taking back what it added; the speeds go back to the same restore point.</summary>
public sealed partial class HeroBuffEffects : HeroBase
{
    private const float HasteSpeed = 2;

    public bool isPower;
    public bool isHaste;
    public bool isSlow;
    public bool isQuickShoot;

    public float amountSlowed;
    public float defaultBaseAtk;
    public float defaultMaxAtk;

    private float _unslowedAspd;
    private (float Base, float Max, float RaisedBase, float RaisedMax) _power;
    private SceneObject? obj_QuickShot;

    /// <summary>A slow lowers the restore point itself, so a haste that ends during it returns to the slowed speed.</summary>
    public float defaultAspd => _unslowedAspd - amountSlowed;

    public void SetDefaultHeroStatusForBuffEffect() =>
        (defaultBaseAtk, defaultMaxAtk, _unslowedAspd) = (Hero.heroBaseAtk, Hero.heroMaxAtk, Hero.heroAtkSpeed);

    public void Power(float powerDuration, float increasedPower)
    {
        if (isPower)
            return;
        isPower = true;
        var (before, beforeMax) = (Hero.heroBaseAtk, Hero.heroMaxAtk);
        Hero.heroBaseAtk += increasedPower;
        Hero.heroMaxAtk += increasedPower;
        _power = (before, beforeMax, Hero.heroBaseAtk, Hero.heroMaxAtk);
        Schedule(RestorePower, powerDuration);
    }

    /// <summary>Gains that came while it ran, from power-up or the spirits' harvest, stay.</summary>
    public void RestorePower()
    {
        isPower = false;
        Hero.heroBaseAtk = _power.Base + (Hero.heroBaseAtk - _power.RaisedBase);
        Hero.heroMaxAtk = _power.Max + (Hero.heroMaxAtk - _power.RaisedMax);
    }

    public void Haste(float hasteDuration)
    {
        if (isHaste)
            return;
        isHaste = true;
        SetAttackSpeed(Hero.heroAtkSpeed + HasteSpeed);
        Schedule(RestoreHaste, hasteDuration);
    }

    public void RestoreHaste()
    {
        isHaste = false;
        SetAttackSpeed(defaultAspd);
    }

    /// <summary>Works on and off the tower, and lasts through swaps until <see cref="RestoreSlow"/>.</summary>
    public void Slow(float SlowAmount)
    {
        if (isSlow)
            return;
        (isSlow, amountSlowed) = (true, SlowAmount);
        SetAttackSpeed(defaultAspd);
    }

    public void RestoreSlow()
    {
        if (!isSlow)
            return;
        (isSlow, amountSlowed) = (false, 0);
        SetAttackSpeed(defaultAspd);
    }

    public void QuickShot(float hasteDuration, int Chance)
    {
        if (isQuickShoot || !Roll.AtMost(Chance))
            return;
        isQuickShoot = true;
        obj_QuickShot = AbilityPool.At(AbilityPool.QuickShot).Show(Object.Position);
        SetAttackSpeed(Hero.heroAtkSpeed + PlayerPref_Player.ForBattle.AbilityValue(HeroId.Zedodedu, WindAbility.QuickShot));
        Schedule(RestoreQuickShot, hasteDuration);
    }

    public void RestoreQuickShot()
    {
        isQuickShoot = false;
        obj_QuickShot?.SetActive(false);
        SetAttackSpeed(defaultAspd);
    }

    protected override void OnEnable() => StartPassiveAbilities();

    /// <summary>Leaving the tower ends the buffs that are running.</summary>
    protected override void OnDisable()
    {
        CancelAll();
        if (isPower)
            RestorePower();
        if (isHaste)
            RestoreHaste();
        if (isQuickShoot)
            RestoreQuickShot();
    }

    private void SetAttackSpeed(float speed)
    {
        Hero.heroAtkSpeed = speed;
        Hero.CancelnvokeShoot();
        Hero.InvokeShoot();
    }
}
