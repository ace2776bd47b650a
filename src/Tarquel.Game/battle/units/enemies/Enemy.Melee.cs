using System.Runtime.CompilerServices;

namespace Tarquel.Game;

public sealed partial class Enemy
{
    private const int EvasionInBubble = 60;
    private const float MeleeVolume = 0.8f;
    private const float ResumedAttackDelay = 0.3f;

    /// <summary>The tower and the blockers in contact. A contact is reported once, but an enemy that is reset must find them again.</summary>
    private readonly List<SceneObject> _obstacles = [];

    // Counted beside the list, which a walking enemy, touching nothing, need not reach every step.
    private int _obstacleCount;

    private float AttackInterval => 1 / enemyAtkSpeed;

    /// <summary>The tremor of a boss's arrival, of its charge and of the global slow.</summary>
    public static void ShakeGround() => CameraControl.Main.Shake(intensity: 0.05f, shakes: 40, speed: 4);

    public float RollDamage() => Rng.Game.Range(enemyBaseAtk, enemyMaxAtk);

    public void EnemyInvokeAttacking() => RepeatAttack(ResumedAttackDelay);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnContactEnter(SceneObject other)
    {
        if (!SceneIndex.IsInBattle)
            return;

        if (other.Tag is Tags.Tower or Tags.RiseObject)
        {
            _obstacles.Add(other);
            _obstacleCount++;
            if (enemyState != EnemyState.Stop)
                Engage(other);
        }
        else if (other.Tag == Tags.SummonBuble)
        {
            evasion = EvasionInBubble;
            Log.Write("Summon buble");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnContactExit(SceneObject other)
    {
        if (_obstacleCount > 0 && _obstacles.Remove(other))
            _obstacleCount--;
        if (other.Tag == Tags.SummonBuble)
            evasion = EnemyBuffEffects.defaultEvasion;
    }

    // The shapes are asked afresh, because an enemy that has just been moved away hears of the exit only after this step.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SceneObject? TouchedObstacle()
    {
        if (_obstacleCount == 0)
            return null;
        foreach (var obstacle in _obstacles)
        {
            if (Get<Collider>().Overlaps(obstacle.Get<Collider>()))
                return obstacle;
        }

        return null;
    }

    private void Engage(SceneObject obstacle)
    {
        attackedObject = obstacle;
        enemyState = EnemyState.Attacking;
        RepeatAttack(0);
        if (isBoss)
            ShakeGround();
    }

    private void RepeatAttack(float delay)
    {
        Cancel(Attack);
        Repeat(Attack, delay, AttackInterval);
    }

    private void Attack()
    {
        if (attackedObject is not { } target)
            return;
        if (!_obstacles.Contains(target))
        {
            ResetEnemyState();
            return;
        }

        if (isRange)
            return;
        EnemyAnimation.PlayAnimation(EnemyAnimation.Attack, enemyAtkSpeed);
        if (target.Tag == Tags.Tower)
            StrikeTower(target.Get<TowerHealth>());
        else
            StrikeBlocker(target.Get<HeroAbilityUniqueBehaviour>());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void StrikeTower(TowerHealth towerHealth)
    {
        if (towerHealth.TowerBuffEffects.isBarrier)
        {
            enemyDamage = 0;
            towerHealth.SetTowerHealthBar();
            return;
        }

        AudioController.Current.PlayOnShotSFXAudioClip(Sfx.Melee, MeleeVolume);
        enemyDamage = RollDamage();
        towerHealth.TakeHit(enemyDamage);
    }

    private void StrikeBlocker(HeroAbilityUniqueBehaviour blocker)
    {
        if (blocker.uniqueAbilityID == UniqueAbility.ThornyBlocker)
        {
            hp -= enemyDamage;
            SetHealthBar();
            CheckHP();
        }

        blocker.hp = isBoss ? 0 : blocker.hp - 1;
        blocker.SetHealthBar();
        blocker.CheckHp();
    }
}
