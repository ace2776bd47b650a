/*
 * Keeps the conditions and skills of one enemy as plain fields that its other components read.
 * Shoot chooses its attacks by the skill flags, and EnemyMarks hands this object to the test of
 * each mark. The default fields hold what the enemy goes back to: leaving a bubble restores
 * evasion from defaultEvasion.
 */
namespace Tarquel.Game;

public sealed partial class EnemyBuffEffects : EnemyBase
{
    /// <summary>
    /// Static, so one value holds for all enemies at once.
    /// </summary>
    public static bool isGlobalSlow;

    public bool isHitByHero5;
    public bool isSlow;
    public bool isFreeze;
    public bool isStun;
    public bool isBurn;
    public bool isArcaneEnergy;
    public bool isIceBreaker;
    public bool isDivinerEye;
    public bool isFreezeParty;
    public bool isMindControl;

    public bool isSpellImmune;
    public bool isPurify;
    public bool isEvasion1;
    public bool isAgility;
    public bool isDoubleAttack;
    public bool isBerserk;
    public int isBarrier;
    public bool isTripleAttack;
    public bool isInvisible;
    public bool isBersek1;
    public bool isStone;
    public bool isStoneUsed;
    public bool isPowerAtk;
    public bool isEvasion;
    public bool isMeteorReady;
    public bool isProtect2;
    public bool isDragonBreath;
    public float enemySlowamount;
    /// <summary>
    /// Reached by the positions in SkillFx, so the order matters: 0 first skill, 1 second, 2 blink,
    /// 3 barrier.
    /// </summary>
    public List<SceneObject> skillFXs = [];

    public float defaultMoveSpeed;
    public Color defaultColor;
    /// <summary>
    /// ResetEnemyState writes Moving here instead of to enemyState while the enemy is stopped.
    /// </summary>
    public Enemy.EnemyState defaultEnemyState;
    public int defaultEvasion;
    public float defaultDef;
    public float defaultAspd;
    public float burnDamage;
    public float burnPercentages;

    public void Slow(float slowDuration, float slowAmount, int skillElementID) => Pending.Body();

    public void Freeze(float freezeDuration) => Pending.Body();

    public void Stun(float stunDuration) => Pending.Body();

    public void Burn(float burnDamageFromHero, float burnPercentagesFromHero, float burnDuration) => Pending.Body();

    public void KnockBack(float force) => Pending.Body();

    public void Teleport() => Pending.Body();

    public void MindControl(float duration) => Pending.Body();

    public void DivinerEye(int evaAmountPercentage) => Pending.Body();

    public void ArcaneEnergy(int evaAmountPercentage) => Pending.Body();

    public void CurseOfDeath() => Pending.Body();

    public void CheckBarrier() => Pending.Body();
}
