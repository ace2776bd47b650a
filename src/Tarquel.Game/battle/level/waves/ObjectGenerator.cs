namespace Tarquel.Game;

/// <summary>Puts enemies on the line above the field.</summary>
public sealed class ObjectGenerator : Behaviour
{
    private const float SpawnHeight = 6;
    private const float SpawnReach = 1.8f;
    private const float BossBannerSeconds = 3;
    private const float AbyssHealth = 3, AbyssDefence = 2, AbyssAttack = 1.8f;

    /// <summary>The kind to spawn next.</summary>
    public int enemyID;

    public void GenerateEnemyObject()
    {
        var pool = ObjectPooler.At(Pools.Enemies, enemyID);
        pool.Object.SetActive(true);
        var enemy = pool.GetPooledObject()!.Get<Enemy>();
        enemy.Object.Position = RandomPosition();

        if (enemy.isBoss && PlayerPref_Player.Live.isFirstTime)
            GiveTheFieldTo(enemy);
        if (!enemy.isReActive)
            ApplyDifficulty(enemy, GameLevel.Current.defendDifficultly);
        enemy.Object.SetActive(true);
    }

    public void InvokeSetFirstTimeBoss() => Schedule(SetFirstTimeBoss, BossBannerSeconds);

    private static Vector3 RandomPosition() => new(Rng.Game.Range(-SpawnReach, SpawnReach), SpawnHeight, 0);

    private void GiveTheFieldTo(Enemy boss)
    {
        GameLevel.Current.ui_GamePlay.UI_PnlFirstTimeBossAppear.SetActive(true);
        InvokeSetFirstTimeBoss();
        boss.Object.Position = new Vector3(0, SpawnHeight, 0);
        foreach (var other in Scenes.FindAllWithTag(Tags.Enemy).Where(other => !other.Get<Enemy>().isBoss))
            other.SetActive(false);
    }

    // Hard and Hell have stronger kinds of their own; Abyss plays Hard's, multiplied. A pooled enemy keeps the result.
    private static void ApplyDifficulty(Enemy enemy, GameLevel.difficultly difficulty)
    {
        (enemy.enemyType, enemy.isReActive) = ((Enemy.EnemyType)difficulty, true);
        if (difficulty != GameLevel.difficultly.Abyss)
            return;

        enemy.hp *= AbyssHealth;
        enemy.maxHp *= AbyssHealth;
        enemy.enemyDef *= AbyssDefence;
        enemy.enemyBaseAtk *= AbyssAttack;
        enemy.enemyMaxAtk *= AbyssAttack;
    }

    private void SetFirstTimeBoss() => GameLevel.Current.ui_GamePlay.UI_PnlFirstTimeBossAppear.SetActive(false);
}
