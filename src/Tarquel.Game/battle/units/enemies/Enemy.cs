namespace Tarquel.Game;

public sealed partial class Enemy : EnemyBase
{
    public enum EnemyType
    {
        Normal,
        Hard,
        Abyss,
        Hell,
    }

    public enum EnemyState
    {
        Moving,
        Attacking,
        Attacked,
        Idle,
        Idling,
        Target,
        Targeting,
        Stop,
    }

    public enum EnemyStatus
    {
        Normal,
        Summoned,
        Wall,
    }

    public enum EnemySkill
    {
        None,
        Invisible,
        Agility,
        DoubleAttack,
        Protect,
        Berserk,
        ThrowAxe,
        Barrier,
        Blink,
        TripleAttack,
        Berserk1,
        Split,
        FeatherStrom,
        SummonGriffin,
        ThrowStone,
        Stone,
        SummonGolem,
        PowerAtk,
        SummonWall,
        EnemySlow,
        Evasion,
        SummonBuble,
        BubbleAtk,
        SpellImmune,
        Purify,
        Evasion1,
        SummonBandit,
        SummonAntlionSoldier,
        ThrowMiniAxe,
        ThrowSnowBall,
        SummonFenrir,
        SummonIceWall,
        Meteor,
        Protect2,
        DragonBreath,
        SplitChimera,
    }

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
    public bool isInRadius;

    public SceneObject greenHealthBar = null!;
    public SceneObject? attackedObject;
    public bool isReActive;
    public EnemyType enemyType;
    public EnemyState enemyState;
    public int hitCount;
    public PlayerPref_Player playerPref_Player = null!;

    public void SetEnemyHp(float damage) => Pending.Body();

    public void SetHealthBar() => Pending.Body();
}
