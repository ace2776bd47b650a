/*
 * Drives one hero in battle along two separate paths. OnFrame refreshes isInRadius and OnStep
 * turns the hero and redraws its aim line, while a repeating call runs Shoot at the attack rate.
 * Shoot fires only if the flag is set, and sends the volley through MultiShoot. The statistics
 * must be built before the hero is enabled, because enabling it starts the repeat only if the
 * attack speed is above zero.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>A wizard on the tower: aims at a marker and shoots while an enemy is in reach.</summary>
public sealed partial class Hero : HeroBase
{
    public const string AttackState = "Attack";

    private const int StartShooting = 0;

    public int heroID;
    public int heroElementID;

    /// <summary>The tower slot that the hero stands in.</summary>
    public int heroButtonID;

    public float attackRadius = 8;
    public bool isInRadius;

    public SpriteRenderer heroStaffHolder = null!;
    public SceneObject heroTarget = null!;
    public SceneObject obj_AbilityVitality = null!;
    public SceneObject obj_AbilityProtection = null!;
    public SceneObject obj_DivinerEye = null!;

    /// <summary>Only the wind hero has one.</summary>
    public SceneObject? obj_Slyph;

    private readonly EnemySearch _search = new();

    private static PlayerPref_Player Record => PlayerPref_Player.ForBattle;

    /// <summary>With 0 it starts the repeating shot; with any other value it builds the battle statistics.</summary>
    public void GetScoreFromPlayerPref(int callID)
    {
        if (callID != StartShooting)
            BuildStatistics(Record);
        else if (SceneIndex.IsInBattle)
            InvokeShoot();
    }

    /// <summary>A hero who is off the tower, or slowed to a standstill, holds fire.</summary>
    public void InvokeShoot()
    {
        // The rate is read once, here: at 2 attacks a second the first shot comes after 0.5
        // seconds and the others follow at that interval. A later change to heroAtkSpeed reaches
        // the repeat only when it is started anew.
        if (Object.ActiveInHierarchy && heroAtkSpeed > 0)
            Repeat(Shoot, 1 / heroAtkSpeed, 1 / heroAtkSpeed);
    }

    public void CancelnvokeShoot() => Cancel(Shoot);

    public SceneObject? GetClosestEnemy() => _search.Closest(Object.Position, attackRadius, targetableOnly: true);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shoot()
    {
        // The repeat keeps running while no enemy is near, so an enemy that arrives is first shot
        // at on the next beat.
        if (!isInRadius)
            return;
        AudioController.Current.PlayOnShotSFXAudioClip(Sfx.Shot(heroElementID), 1);
        var animator = Get<Animator>();
        // The clip plays faster as the rate rises, so that it keeps pace with the shots.
        animator.Speed = heroAtkSpeed;
        animator.Play(AttackState);

        bool winsExtraShot = Rng.Game.Range(1, 11) < heroMultiAttackChance;
        // A won shot comes on top of heroMultiAttack. Without it at least one projectile is asked
        // for, even if heroMultiAttack is 0.
        MultiShoot(winsExtraShot ? heroMultiAttack + 1 : Math.Max(heroMultiAttack, 1));
        UseAbilities();
    }

    public void MultiShoot(int numberOfShoot)
    {
        var bulletPooler = ObjectPooler.At(Pools.HeroShots, heroID);
        for (int i = 0; i < numberOfShoot; i++)
        {
            float direction = Object.Rotation + Volley.Angle(i);
            float damage = Rng.Game.Range(heroBaseAtk, heroMaxAtk);
            // Damage is rolled for each projectile, not once a volley. If the pool has no object
            // to give, that projectile is left out and the loop goes on.
            bulletPooler.GetPooledObject()?.Get<Bullet>().FireForHero(heroID, heroElementID, Object.Position, direction, damage);
        }
    }

    protected override void OnEnable()
    {
        if (!SceneIndex.IsInBattle)
            return;
        GetScoreFromPlayerPref(StartShooting);
        // The marker searches for enemies through its hero when it aims by itself, so it must be
        // told which one it serves.
        heroTarget.Get<HeroTarget>().hero = Object;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnStep()
    {
        if (!SceneIndex.IsInBattle)
            return;
        SetHeroRotationToHeroTarget();
        SetLineToHeroTarget();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (SceneIndex.IsInBattle)
            AttackObjectInRadius();
    }

    protected override void OnDisable()
    {
        CancelnvokeShoot();
        ResetLineRendered();
    }

    /// <summary>
    /// Strikes nothing itself: it only sets the flag that the next Shoot reads.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AttackObjectInRadius() => isInRadius = EnemySearch.Any(Object.Position, attackRadius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SetHeroRotationToHeroTarget()
    {
        // A marker below the hero leaves the last angle as it was.
        if (heroTarget.Position.Y >= Object.Position.Y)
            Object.Rotation = Maths.AimAngle(Object.Position, heroTarget.Position);
    }

    private void SetLineToHeroTarget() => DrawAimLine(heroTarget.Position);

    /// <summary>
    /// With both ends on the hero the line has no length, so none stays behind when the hero is
    /// disabled.
    /// </summary>
    private void ResetLineRendered() => DrawAimLine(Object.Position);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawAimLine(Vector3 end)
    {
        var points = Get<LineRenderer>().Points;
        (points[0], points[1]) = (Object.Position, end);
    }
}
