/*
 * Aims and fires on two separate clocks. The frame step searches the circle and notes whether an
 * enemy is there and where it stands; the repeating Shoot reads those two fields and sends a
 * pooled bullet to the noted place. Damage, rate and radius are read from the player's record
 * once, at the start.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>A side tower. It fires at a steady rate at any enemy in its circle, even one that the heroes cannot target.</summary>
public sealed class Tower : Behaviour
{
    public const string FireState = "Fire";

    /// <summary>A <see cref="TowerId"/>.</summary>
    public int towerType;

    public int TowerElementID;

    public int towerBaseAtk;
    public int towerMaxAtk;
    public float towerAtkSpeed;
    public float attackRadius;
    public bool isInRadius;
    public Vector3 enemyPosition;

    private readonly EnemySearch _search = new();

    protected override void OnStart() => GetTowerStatusFromPlayerPref();

    protected override void OnFrame() => AttackObjectInRadius();

    /// <summary>
    /// The search does not run while the tower is disabled, so a flag left set could let a shot go
    /// at an old target.
    /// </summary>
    protected override void OnDisable() => isInRadius = false;

    private void GetTowerStatusFromPlayerPref()
    {
        var record = PlayerPref_Player.Live;
        towerBaseAtk = record.towerBaseAtk[towerType];
        towerMaxAtk = record.towerMaxAtk[towerType];
        towerAtkSpeed = record.towerAtkSpeed[towerType];
        attackRadius = record.towerAtkRadius[towerType];
        // An attack speed of 2 gives a shot every 0.5 seconds, the first of them after 0.5 seconds
        // too.
        Repeat(Shoot, 1 / towerAtkSpeed, 1 / towerAtkSpeed);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AttackObjectInRadius()
    {
        var enemy = _search.Last(Object.Position, attackRadius);
        isInRadius = enemy != null;
        // With no enemy in reach the old position stays, but Shoot checks the flag before it uses
        // it.
        enemyPosition = enemy?.Position ?? enemyPosition;
    }

    private void Shoot()
    {
        if (!isInRadius)
            return;
        ObjectPooler.At(Pools.TowerShots, TowerElementID).GetPooledObject()?.Get<Bullet>()
            .FireAt(enemyPosition, Object.Position, ShotSource.SideTower, Rng.Game.Range(towerBaseAtk, towerMaxAtk));
        Get<Animator>().Play(FireState);
    }
}
