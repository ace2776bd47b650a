/*
 * Holds an enemy's stats and runs its life from one enabling to the next. A step in battle checks
 * hp first and then, while the enemy still runs, lets it shoot, engage an obstacle or walk on.
 * That choice is made only in the Moving state; an attacking enemy is driven by repeating calls
 * until ResetEnemyState cancels them. Because the object is reused, OnEnable and OnDisable between
 * them must reset whatever one life leaves behind.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>A creature that walks down the field and attacks the tower. Its copies are pooled, so enabling one starts a new life.</summary>
public sealed partial class Enemy : EnemyBase
{
    /// <summary>The <see cref="lastHitHeroID"/> of an enemy that no hero has hit.</summary>
    public const int NoHero = 100;

    public int enemyID;
    public int enemyElementID;
    public string enemyName = "";
    public Sprite enemySprite = null!;

    public float hp;
    public float maxHp;
    public float moveSpeed;
    public float enemyAtkSpeed;
    public float enemyBaseAtk;
    public float enemyMaxAtk;
    /// <summary>
    /// The last blow at the tower, 0 when a barrier stopped it. A thorny blocker takes this amount
    /// off the enemy's own hp.
    /// </summary>
    public float enemyDamage;
    public float enemyDef;
    public int enemyExperience;
    public int evasion;
    public int lastHitHeroID;

    public bool isBoss;
    public bool isFirstTimeBoss;
    public bool isCantBeTargeted;
    public EnemySkill enemySkill1;
    public EnemySkill enemySkill2;
    public EnemySkill enemySkill3;
    public EnemySkill enemySkill4;
    public EnemyStatus enemyStatus;

    public List<int> itemsDrop = [];
    public List<int> itemsDropNumber = [];
    public List<float> itemsDropChance = [];
    public List<int> equipsDrop = [];
    public List<int> equipsDropNumber = [];
    public List<float> equipsDropChance = [];
    public List<int> resourcesDrop = [];
    public List<int> resourcesDropNumber = [];
    public List<float> resourcesDropChance = [];

    public bool isRange;
    public int rangeID;
    public int bulletSpeed;
    public float attackRadius;
    /// <summary>
    /// True from StartShooting until a reset or a new life; Shoot does nothing without it.
    /// </summary>
    public bool isInRadius;
    /// <summary>
    /// Found in OnStart and only in battle, so readers must allow for null.
    /// </summary>
    public SceneObject? tower;

    public SceneObject greenHealthBar = null!;
    public SceneObject? attackedObject;
    public bool isReActive;
    public EnemyType enemyType;
    public EnemyState enemyState;
    public int hitCount;
    public PlayerPref_Player playerPref_Player = null!;

    private Player player = null!;
    private DefinitionsList definitionsList = null!;

    protected override bool CancelsCallsWhenDeactivated => true;

    private GameLevel gameLevel => field ??= GameLevel.Current;

    /// <summary>The quarry of a bounty hunt cannot be hurt: hits shake gold out of it.</summary>
    private bool IsBounty => gameLevel.huntingMode == HuntingMode.Bounty && enemyStatus == EnemyStatus.Normal;

    /// <summary>Takes a hit. Death is found by the next step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SetEnemyHp(float damage)
    {
        // The bar is not redrawn here; SetHealthBar does that.
        EnemyAnimation.Flash();
        if (IsBounty)
            DropItem();
        else
            hp -= damage;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SetHealthBar()
    {
        // With 30 of 120 hp the bar is a quarter wide. Below zero it keeps its last width, since a
        // negative scale would turn it over.
        if (!IsBounty && hp >= 0)
            greenHealthBar.LocalScale = greenHealthBar.LocalScale with { X = hp / maxHp };
    }

    /// <summary>Breaks off any attack and walks on. A frozen or stunned enemy does so when it can move again.</summary>
    public void ResetEnemyState()
    {
        attackedObject = null;
        isInRadius = false;
        // Ends the repeating Attack and Shoot, and also the second bullet of a double attack that
        // is still waiting.
        CancelAll();
        // A stopped enemy must not be set to Moving here, or MoveToBase would walk it on at the
        // next step.
        if (EnemyBuffEffects.IsStopped)
            EnemyBuffEffects.defaultEnemyState = EnemyState.Moving;
        else
            Walk();
    }

    public void Walk()
    {
        EnemyAnimation.PlayAnimation(EnemyAnimation.Walk, moveSpeed);
        enemyState = EnemyState.Moving;
    }

    protected override void OnStart() => AttachObjects();

    protected override void OnEnable()
    {
        if (!SceneIndex.IsInBattle)
            return;
        enemyState = EnemyState.Moving;
        // maxHp must therefore be set before the enemy is activated.
        hp = maxHp;
        greenHealthBar.LocalScale = Vector3.One;
        isInRadius = false;
        lastHitHeroID = NoHero;
    }

    protected override void OnDisable()
    {
        hp = maxHp;
        attackedObject = null;
        // List and count are emptied together: TouchedObstacle trusts a count of 0 and then never
        // looks at the list.
        _obstacles.Clear();
        _obstacleCount = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnStep()
    {
        // A first-time boss stands still, with its hp unchecked by the step, until the flag is
        // cleared.
        if (!SceneIndex.IsInBattle || isFirstTimeBoss)
            return;
        CheckHP();
        // Asked after CheckHP, so that an enemy which the check has taken out of play does not
        // move as well.
        if (IsRunning)
            MoveToBase();
    }

    private void AttachObjects()
    {
        definitionsList = DefinitionsList.Current;
        playerPref_Player = PlayerPref_Player.ForBattle;
        if (!SceneIndex.IsInBattle)
            return;
        player = Player.Current;
        tower = Scenes.Find(ObjectNames.Tower);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveToBase()
    {
        if (enemyState != EnemyState.Moving)
            return;

        // Shooting is tried before contact, so a ranged enemy within reach of the tower fires even
        // if it touches a blocker. With a speed of zero or less no obstacle is engaged, and a
        // negative speed carries the enemy backwards.
        if (!isInRadius && IsInShootingRange)
            StartShooting();
        else if (moveSpeed > 0 && TouchedObstacle() is { } obstacle)
            Engage(obstacle);
        else
            Object.Position -= Object.Up * moveSpeed * Time.Delta;
    }
}
