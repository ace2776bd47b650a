namespace Tarquel.Game;

/// <summary>What an enemy is under and what it can do: status effects, skills and boss behaviours.</summary>
public sealed partial class EnemyBuffEffects : EnemyBase
{
    // Made once: a crowd under fire slows, burns and freezes many times a second.
    private readonly Action _restoreMoveSpeed, _burning, _restoreBurn, _restoreFreeze;

    public EnemyBuffEffects() =>
        (_restoreMoveSpeed, _burning, _restoreBurn, _restoreFreeze) = (RestoreMoveSpeed, Burning, RestoreBurn, RestoreFreeze);

    /// <summary>An enemy's skill is slowing every hero. It outlives its caster.</summary>
    public static bool isGlobalSlow;

    private EnemyMarks? _marks;

    public bool isHitByHero5;
    public bool isFreeze;
    public bool isStun;
    public bool isIceBreaker;
    public bool isFreezeParty;

    // What the marks show. They rest while none of it changes, so each change wakes them.
    public bool isSlow { get; set => field = Marked(value); }

    public bool isBurn { get; set => field = Marked(value); }

    public bool isArcaneEnergy { get; set => field = Marked(value); }

    public bool isDivinerEye { get; set => field = Marked(value); }

    public bool isMindControl { get; set => field = Marked(value); }

    public bool isInvisible { get; set => field = Marked(value); }

    /// <summary>
    /// The figure plays its vanishing clip, as <see cref="EnemyAnimation.HasVanished"/> tells: kept here too, beside what the
    /// marks' tests read, so that they need not reach the figure.
    /// </summary>
    public bool hasVanished { get; set => field = Marked(value); }

    public bool isSpellImmune;
    public bool isPurify;
    public bool isEvasion1;
    public bool isAgility;
    public bool isDoubleAttack;
    public bool isBerserk;

    /// <summary>The hits that the boss barrier still absorbs.</summary>
    public int isBarrier;
    public bool isTripleAttack;
    public bool isBersek1;
    public bool isStone;
    public bool isStoneUsed;
    public bool isPowerAtk;
    public bool isEvasion;
    public bool isMeteorReady;
    public bool isProtect2;
    public bool isDragonBreath;
    public float enemySlowamount;

    /// <summary>By <see cref="SkillFx"/>.</summary>
    public List<SceneObject> skillFXs = [];

    /// <summary>What a blink leaves where the boss stood.</summary>
    public Template blinkTrace = null!;

    public float defaultMoveSpeed;
    public Color defaultColor;
    public Enemy.EnemyState defaultEnemyState;
    public int defaultEvasion;
    public float defaultDef;
    public float defaultAspd;
    public float burnDamage;
    public float burnPercentages;

    /// <summary>Frozen or stunned.</summary>
    public bool IsStopped => isFreeze || isStun;

    protected override bool CancelsCallsWhenDeactivated => true;

    private Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    protected override void OnEnable()
    {
        defaultColor = EnemyAnimation.Tint;
        defaultMoveSpeed = Enemy.moveSpeed;
        defaultEvasion = Enemy.evasion;
        defaultDef = Enemy.enemyDef;
        defaultAspd = Enemy.enemyAtkSpeed;

        if (Enemy.isBoss)
        {
            SetUpBoss();
            return;
        }

        CheckSkill1();
        CheckSkill2();
    }

    protected override void OnDisable()
    {
        RestoreMoveSpeed();
        RestoreProtect();
        Enemy.enemyAtkSpeed = defaultAspd;
        RemoveAllBuffVisualEffects();

        isFreeze = isStun = isBurn = isArcaneEnergy = isIceBreaker = isDivinerEye = isFreezeParty = isMindControl = IsCursed = false;
        isSpellImmune = isPurify = isEvasion = isEvasion1 = isProtect2 = isTripleAttack = isInvisible = false;
        isBersek1 = isStone = isStoneUsed = false;
        isBarrier = 0;
    }

    private void RemoveAllBuffVisualEffects()
    {
        EnemyAnimation.Tint = defaultColor;
        Enemy.evasion = defaultEvasion;
        isHitByHero5 = false;
        for (int child = EnemyChild.Slow; child <= EnemyChild.Stun; child++)
            Object.Child(child).SetActive(false);

        // The land sharks share the global slow's effect, which stays until the last of them dies.
        for (int entry = Enemy.enemyID == CreatureId.LandShark ? SkillFx.First + 1 : SkillFx.First; entry < skillFXs.Count; entry++)
            HideFx(entry);
    }

    private void ShowFx(int entry) => skillFXs[entry].SetActive(true);

    private void HideFx(int entry) => skillFXs[entry].SetActive(false);

    private void HideFirstFx() => HideFx(SkillFx.First);

    private bool Marked(bool value)
    {
        (_marks ??= Object.Find<EnemyMarks>())?.Wake();
        return value;
    }

    /// <summary>Schedules the end of an effect in place of the one that is pending.</summary>
    private void Reschedule(Action end, float delay)
    {
        Cancel(end);
        Schedule(end, delay);
    }
}
