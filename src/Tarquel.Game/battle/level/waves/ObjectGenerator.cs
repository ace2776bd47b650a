namespace Tarquel.Game;

/// <summary>Puts enemies on the line above the field.</summary>
public sealed class ObjectGenerator : Behaviour
{
    /// <summary>The variant battle keeps its enemies in another group of pools, each as a child of the pooled object.</summary>
    public const int VariantPools = 2, VariantEnemyChild = 1;

    private const float SpawnHeight = 6, SpawnReach = 1.8f;
    private const float VariantSpawnHeight = 0.3f, VariantSpawnMargin = 1;

    // By difficulty. Hard and Hell have stronger kinds of their own; Abyss plays Hard's, multiplied.
    private static readonly Factors[] BattleFactors = [new(), new(), new(3, 2, 1.8f), new()];
    private static readonly Factors[] VariantFactors = [new(), new(3, 1.5f, 2), new(8, 5, 7.5f), new(12, 7, 10)];

    /// <summary>The kind to spawn next.</summary>
    public int enemyID;

    /// <summary>The ends of the variant battle's spawn line.</summary>
    public List<SceneObject> leftAndRightColliders = [];

    private static bool IsVariant => Scenes.ActiveIndex == SceneIndex.VariantBattle;

    public void GenerateEnemyObject()
    {
        if (!SceneIndex.IsInBattle && !IsVariant)
            return;

        var pool = ObjectPooler.At(IsVariant ? VariantPools : Pools.Enemies, enemyID);
        pool.Object.SetActive(true);
        var pooled = pool.GetPooledObject()!;
        var enemy = (IsVariant ? pooled.Child(VariantEnemyChild) : pooled).Get<Enemy>();
        enemy.Object.Position = RandomPosition();

        if (enemy.isBoss && PlayerPref_Player.Live.isFirstTime)
            GiveTheFieldTo(enemy);
        if (!enemy.isReActive)
            ApplyDifficulty(enemy, GameLevel.Current.PlayedDifficulty);
        pooled.SetActive(true);
    }

    private void GiveTheFieldTo(Enemy boss)
    {
        GameLevel.Current.ui_GamePlay.UI_PnlFirstTimeBossAppear.SetActive(true);
        boss.Object.Position = new Vector3(0, SpawnHeight, 0);
        foreach (var other in Scenes.FindAllWithTag(Tags.Enemy).Where(other => !other.Get<Enemy>().isBoss))
            other.SetActive(false);
    }

    // A pooled enemy keeps the result. A day of the campaign may also strengthen its own creatures.
    private static void ApplyDifficulty(Enemy enemy, GameLevel.difficultly difficulty)
    {
        var factors = (IsVariant ? VariantFactors : BattleFactors)[(int)difficulty];
        var level = GameLevel.Current.CurrentLevel;
        var (health, attack) = IsVariant ? (factors.Health, factors.Attack)
            : (factors.Health * level.enemyHpFactor, factors.Attack * level.enemyAttackFactor);
        (enemy.enemyType, enemy.isReActive) = ((Enemy.EnemyType)difficulty, true);
        enemy.hp *= health;
        enemy.maxHp *= health;
        enemy.enemyDef *= factors.Defence;
        enemy.enemyBaseAtk *= attack;
        enemy.enemyMaxAtk *= attack;
    }

    private Vector3 RandomPosition()
    {
        if (!IsVariant)
            return new(Rng.Game.Range(-SpawnReach, SpawnReach), SpawnHeight, 0);

        var (left, right) = (leftAndRightColliders[0].Position.X, leftAndRightColliders[1].Position.X);
        return new(Rng.Game.Range(left + VariantSpawnMargin, right - VariantSpawnMargin), VariantSpawnHeight, 0);
    }

    private sealed record Factors(float Health = 1, float Defence = 1, float Attack = 1);
}
