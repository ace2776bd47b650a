/*
 * Holds the state of a hero's buffs and slow. HeroFigure reads isPower, isHaste and isSlow every
 * late frame to show or hide their marks, so a flag left set keeps its mark visible.
 */
namespace Tarquel.Game;

public sealed partial class HeroBuffEffects : HeroBase
{
    public bool isPower;
    public bool isHaste;
    public bool isSlow;
    public bool isQuickShoot;
    public float amountSlowed;
    public float defaultBaseAtk;
    public float defaultMaxAtk;
    public float defaultAspd;

    public void SetDefaultHeroStatusForBuffEffect() => Pending.Body();

    public void Power(float powerDuration, float increasedPower) => Pending.Body();

    public void Haste(float hasteDuration) => Pending.Body();

    public void Slow(float SlowAmount) => Pending.Body();

    public void RestoreSlow() => Pending.Body();
}
