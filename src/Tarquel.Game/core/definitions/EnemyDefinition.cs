namespace Tarquel.Game;

/// <summary>The values that an enemy template starts with. Members are named as on <see cref="Enemy"/>.</summary>
public sealed class EnemyDefinition
{
    /// <summary>The index of its pool and of its entry in the menu's enemy list: what a day's row names.</summary>
    public int id;

    /// <summary>
    /// The creature, which decides boss behaviour, picture and translated name.
    /// It equals <see cref="id"/> except for the stronger kinds of Hard and Hell, which share it with their Normal kind.
    /// </summary>
    public int enemyID;
    public string enemyName = "";

    /// <summary>The name of its rig and portrait.</summary>
    public string picture = "";
    public int enemyElementID;
    public float maxHp;
    public float moveSpeed;
    public float enemyAtkSpeed;
    public float enemyBaseAtk;
    public float enemyMaxAtk;
    public float enemyDef;
    public int enemyExperience;
    public int evasion;
    public bool isBoss;
    public bool isFirstTimeBoss;
    public bool isCantBeTargeted;
    public Enemy.EnemySkill enemySkill1;
    public Enemy.EnemySkill enemySkill2;
    public Enemy.EnemySkill enemySkill3;
    public Enemy.EnemySkill enemySkill4;
    public Enemy.EnemyStatus enemyStatus;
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

    /// <summary>Its bullet pool: 0 to 5 a bolt of that element, <see cref="ArrowRangeID"/> an arrow.</summary>
    public int rangeID;
    public int bulletSpeed;
    public float attackRadius;

    /// <summary>The attack speed that its global slow takes from every hero.</summary>
    public float enemySlowamount;

    public const int ArrowRangeID = 6;
}
