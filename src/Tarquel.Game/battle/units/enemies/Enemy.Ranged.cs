/*
 * Lets an enemy stop at a distance and fire on the tower. MoveToBase asks IsInShootingRange while
 * the enemy walks and calls StartShooting once it holds, which sets isInRadius and starts the
 * repeating Shoot. A shot is taken from a pool, filled in, placed at the muzzle and only then
 * activated. ResetEnemyState ends the firing by clearing isInRadius and cancelling the calls.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

public sealed partial class Enemy
{
    private const int DefaultBulletSpeed = 2;
    private const int DoubleAttackChance = 30;
    private const float DoubleShotDelay = 0.4f;
    /// <summary>Where shots and thrown axes leave the body.</summary>
    public Vector3 Muzzle => Object.Position - new Vector3(0, 0.2f, 0);

    /// <summary>
    /// Only the vertical distance counts: with a radius of 3, a tower 2.9 below is in range however
    /// far it lies to the side.
    /// </summary>
    public bool IsInShootingRange
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => isRange && tower != null && MathF.Abs(Object.Position.Y - tower.Position.Y) < attackRadius;
    }

    public void StartShooting()
    {
        isInRadius = true;
        enemyState = EnemyState.Attacking;
        // Cancelled first, so that a repeat already running is not joined by a second one.
        EnemyCancelShootInvoke();
        EnemyInvokeShoot();
    }

    public void EnemyCancelShootInvoke() => Cancel(Shoot);

    /// <summary>
    /// The interval is worked out here, 0.5 for an attack speed of 2, so a later change of speed
    /// needs a restart.
    /// </summary>
    public void EnemyInvokeShoot() => Repeat(Shoot, 0, AttackInterval);

    /// <summary>Fires a fan of up to five bullets.</summary>
    public void MultiShoot(int numberOfShoot)
    {
        for (int i = 0; i < numberOfShoot; i++)
            FireBullet(Volley.Angle(i));
    }

    /// <summary>A shot from the pool, marked as this enemy's and still inactive.</summary>
    public Bullet LoadBullet(ObjectPooler pool, float damage)
    {
        var bullet = pool.GetPooledObject()!.Get<Bullet>();
        (bullet.callingObject, bullet.enemyID, bullet.damage) = (ShotSource.Enemy, rangeID, damage);
        return bullet;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shoot()
    {
        if (!isInRadius)
            return;

        EnemyAnimation.PlayAnimation(EnemyAnimation.Attack, enemyAtkSpeed);
        var skills = EnemyBuffEffects;
        // A power attack takes the place of the bullet and of the skills below.
        if (skills.isPowerAtk)
        {
            skills.PowerAtk();
            return;
        }

        FireBullet(0);
        if (skills.isDoubleAttack && Rng.Game.Range(1, 100) <= DoubleAttackChance)
        {
            skills.DoubleAttack();
            Schedule(DoubleShoot, DoubleShotDelay);
        }

        if (skills.isTripleAttack)
            skills.TripleAttack();
        if (skills.isMeteorReady)
            skills.Meteor();
        if (skills.isDragonBreath)
            skills.DragonBreath();
    }

    private void DoubleShoot() => FireBullet(0);

    private void FireBullet(float turn)
    {
        var bullet = LoadBullet(ObjectPooler.At(Pools.EnemyShots, rangeID), RollDamage());
        bullet.moveSpeed = bulletSpeed == 0 ? DefaultBulletSpeed : bulletSpeed;
        bullet.Object.Rotation = Object.Rotation + turn;
        bullet.Object.Position = Muzzle;
        // Activated last, so that the bullet starts with its damage, speed and place already set.
        bullet.Object.SetActive(true);
    }
}
