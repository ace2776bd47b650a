/*
 * Turns a contact into its result. OnContactEnter picks a path from who fired the shot and the tag
 * of what it touched: HitTower, HitPlainly or HitForHero. Both enemy paths end in Deal, after
 * IsAbsorbedBy and IsEvadedBy, which disable the shot themselves when they return true, so that
 * their caller only has to return. Shots are reused, so activation has to undo what the last
 * flight left: the alpha here, the count of pierced enemies in Bullet.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>What a shot does to the tower or the enemy that it touches.</summary>
public sealed partial class BulletCollider : BulletBase
{
    private const float SpentLifetime = 0.5f;
    private const float PlainKnockBack = 0.04f;

    /// <summary>Tall side towers outreach the wizards, and would otherwise hold a slow enemy for minutes where no wizard fires.</summary>
    private const float HighestKnockBack = 2.8f;

    private static readonly Color MissColor = Color.Hex("#ff7a70");
    private static readonly Vector3 HitEffectOffset = new(0.2f, 0.2f, 0);

    /// <summary>The enemies that a wind shot has passed through.</summary>
    public int attackedEnemyCount;

    /// <summary>
    /// Made once for each collider, so that scheduling it does not create a new delegate for every
    /// shot.
    /// </summary>
    private readonly Action _disableSelf;

    /// <summary>
    /// Fetched in OnStart and needed only by the path for heroes' shots.
    /// </summary>
    private PlayerPref_Player playerPref_Player = null!;

    public BulletCollider() => _disableSelf = DisableSelf;

    /// <summary>
    /// Cancels a pending DelayToDisableSelf; otherwise a shot reused within that half second would
    /// be cut off in flight.
    /// </summary>
    protected override bool CancelsCallsWhenDeactivated => true;

    public void DelayToDisableSelf(float delay) => Schedule(_disableSelf, delay);

    public void DisableSelf() => Object.SetActive(false);

    protected override void OnStart() => playerPref_Player = PlayerPref_Player.ForBattle;

    /// <summary>
    /// Undoes the zero alpha that HitTower leaves on a spent shot.
    /// </summary>
    protected override void OnEnable() => Object.Alpha = 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnContactEnter(SceneObject other)
    {
        if (!SceneIndex.IsInBattle)
            return;
        // Pairs not listed are ignored, so an enemy's shot passes over other enemies and a hero's
        // shot over the tower.
        switch (Bullet.callingObject, other.Tag)
        {
            case (ShotSource.Enemy, Tags.Tower):
                HitTower(other.Get<TowerHealth>());
                break;
            case (ShotSource.SideTower or ShotSource.Tap, Tags.Enemy):
                HitPlainly(other.Get<Enemy>());
                break;
            case (ShotSource.Hero, Tags.Enemy):
                HitForHero(other.Get<Enemy>());
                break;
        }
    }

    private static void GenerateHitPointText(int buffWord, Color color, Enemy enemy) => HitText.Show(buffWord, color, enemy.Object.Position);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Deal(Enemy enemy, float amount, float knockBack)
    {
        var effects = enemy.EnemyBuffEffects;
        float damage = Damage.AfterDefence(amount, enemy.enemyDef);
        // The protection halves what is left after defence, not the amount that goes into it.
        enemy.SetEnemyHp(effects.isProtect2 ? damage / 2 : damage);
        enemy.SetHealthBar();

        bool standsFirm = enemy.isBoss || enemy.enemyState == Enemy.EnemyState.Attacking || enemy.enemyStatus == Enemy.EnemyStatus.Wall;
        bool isHeld = effects.isFreeze || effects.isFreezeParty || effects.isStun || effects.isMindControl;
        // Position is checked before the push, so an enemy just under the limit may still end
        // slightly above it.
        if (!standsFirm && !isHeld && enemy.Object.Position.Y < HighestKnockBack)
            effects.KnockBack(knockBack);
    }

    private void HitTower(TowerHealth tower)
    {
        // Stands before the test of the barrier, so the camera shakes even when the barrier stops
        // the shot.
        if (Bullet.isBossBullet)
            CameraControl.Main.Shake(intensity: 0.06f, shakes: 50, speed: 4);

        if (tower.TowerBuffEffects.isBarrier)
        {
            // The dragon's breath burns through the barrier.
            if (Bullet is { isEnemySkill: true, enemyRealId: CreatureId.Pyrrhax })
                tower.Lose(Bullet.damage);
            if (!Bullet.isEnemySkill)
                DisableSelf();
            return;
        }

        tower.TakeHit(Bullet.damage);
        // The shot turns invisible at once but stays active for another half second. One thrown by
        // a skill is left for that skill to end.
        Object.Alpha = 0;
        if (!Bullet.isEnemySkill)
            DelayToDisableSelf(SpentLifetime);
    }

    /// <summary>Side towers and taps know no elements.</summary>
    private void HitPlainly(Enemy enemy)
    {
        // The order counts, as the first true test ends the checks: an invisible enemy spends no
        // barrier and lets the shot fly on, and an absorbed shot is not rolled for evasion.
        if (enemy.EnemyBuffEffects.isInvisible || IsAbsorbedBy(enemy) || IsEvadedBy(enemy))
            return;
        // FireAt sets no element, so taps use a fixed index instead of whatever the shot holds.
        if (Bullet.callingObject == ShotSource.Tap)
            ShowHitEffect(Pools.TapHits, 0);
        else
            ShowHitEffect(Pools.TowerHits, Bullet.bulletElementID);
        Deal(enemy, Bullet.damage, PlainKnockBack);
        DisableSelf();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsAbsorbedBy(Enemy enemy)
    {
        // On an enemy this is a number and not a flag as on the tower; zero or less means no
        // barrier.
        if (enemy.EnemyBuffEffects.isBarrier <= 0)
            return false;
        enemy.EnemyBuffEffects.CheckBarrier();
        GenerateHitPointText(BuffWord.Absorb, Color.White, enemy);
        DisableSelf();
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsEvadedBy(Enemy enemy)
    {
        // A miss needs a roll below the evasion: at 20 the rolls 1 to 19 miss, and at 1 or less
        // none can.
        if (Rng.Game.Range(1, 100) >= enemy.evasion)
            return false;
        GenerateHitPointText(BuffWord.Miss, MissColor, enemy);
        DisableSelf();
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShowHitEffect(int group, int index) => ObjectPooler.At(group, index).ShowForTheEye(Object.Position + HitEffectOffset);
}
