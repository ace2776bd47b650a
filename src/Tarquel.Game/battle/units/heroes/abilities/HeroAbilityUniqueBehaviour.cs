/*
 * Drives the pooled objects that live on after an ability is used, with uniqueAbilityID choosing
 * the behaviour. Each frame a spirit flies to the tower and pays out there, a chaser follows the
 * closest enemy, and a missile flies straight on. Blockers do not move; they carry hp, a bar and a
 * rise effect, which OnDisable resets for the next use. Ending always means deactivating the
 * object, so whoever takes a copy from the pool must set its values before activating it.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Something that an ability puts on the field and that acts by itself: a spirit, a blocker, the sylph or a wave.</summary>
public sealed class HeroAbilityUniqueBehaviour : Behaviour
{
    /// <summary>A blocker's child that shows it rising, and then hides itself.</summary>
    public const int RiseEffectChild = 0;

    // Leaving the view would end the sylph for the rest of the battle, so it waits at the edge for enemies beyond.
    private static readonly Vector3 ChaseLimit = new(2.6f, 3.3f, float.MaxValue);

    /// <summary>A <see cref="UniqueAbility"/>.</summary>
    public int uniqueAbilityID;

    /// <summary>
    /// In units per second of game time, as each step is multiplied by Time.Delta.
    /// </summary>
    public float speed;
    public float hp;
    public float maxHp;
    /// <summary>
    /// How far from itself the chaser looks for enemies.
    /// </summary>
    public float slyphAttackRadius;

    /// <summary>Only blockers have one.</summary>
    public SceneObject? Obj_hpBar;

    /// <summary>
    /// Chosen anew on each frame of a chaser, and null while no enemy is in range.
    /// </summary>
    public SceneObject? targetTransform;

    private readonly EnemySearch _search = new();

    // Missing once the prologue has taken the tower away.
    private SceneObject? obj_Tower;

    private bool IsSpirit => uniqueAbilityID is UniqueAbility.HealingSpirit or UniqueAbility.HarvestedSpirit;

    private bool IsBlocker => uniqueAbilityID is UniqueAbility.Blocker or UniqueAbility.ThornyBlocker;

    /// <summary>
    /// Sets the bar's width to the share of health left: 3 of 4 gives 0.75. Below zero the bar
    /// keeps its last width. maxHp must not be zero, since it is the divisor.
    /// </summary>
    public void SetHealthBar()
    {
        if (hp >= 0 && Obj_hpBar != null)
            Obj_hpBar.LocalScale = Obj_hpBar.LocalScale with { X = hp / maxHp };
    }

    /// <summary>
    /// To be called after hp has been lowered. Deactivating runs OnDisable, which fills hp up
    /// again, so hp no longer tells afterwards that the blocker fell.
    /// </summary>
    public void CheckHp()
    {
        if (hp <= 0)
            Object.SetActive(false);
    }

    public SceneObject? GetClosestEnemy() => _search.Closest(Object.Position, slyphAttackRadius, targetableOnly: false);

    protected override void OnEnable()
    {
        obj_Tower ??= Scenes.Find(ObjectNames.Tower);
        if (IsSpirit && obj_Tower != null)
            Object.Rotation = Maths.AimAngle(Object.Position, obj_Tower.Position);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (IsSpirit)
            MoveToTower();
        else if (uniqueAbilityID == UniqueAbility.Chaser)
            MoveToward();
        else if (uniqueAbilityID == UniqueAbility.Missile)
            MoveForward();
    }

    protected override void OnUnseen() => Object.SetActive(false);

    protected override void OnDisable()
    {
        if (!IsBlocker)
            return;
        // The effect hides itself when its clip ends, so it is switched on again here to play at
        // the next rise.
        Object.Child(RiseEffectChild).SetActive(true);
        hp = maxHp;
        SetHealthBar();
    }

    private static void StrengthenWindHero()
    {
        var hero = HeroStands.HeroOf(HeroId.Zedodedu);
        // The same gain goes to both ends of the attack range, and nothing here takes it back.
        float gain = PlayerPref_Player.Live.AbilityValue(HeroId.Zedodedu, WindAbility.SpiritHarvest);
        hero.heroBaseAtk += gain;
        hero.heroMaxAtk += gain;
    }

    /// <summary>
    /// The ability's value is a percentage of the tower's full health: 5 with a maximum of 200
    /// heals 10.
    /// </summary>
    private static void Heal(TowerHealth tower) => tower.TowerBuffEffects.InvokeSetTowerHpForHeal(
        tower.towerMaxHp * PlayerPref_Player.Live.AbilityValue(HeroId.Ravize, DarkAbility.Drain) / 100);

    private void MoveToTower()
    {
        if (obj_Tower == null)
        {
            Object.SetActive(false);
            return;
        }

        var home = obj_Tower.Position;
        var next = Maths.MoveTowards(Object.Position, home, speed * Time.Delta);
        Object.Position = next;
        // MoveTowards does not overshoot and returns the target itself once the step covers the
        // distance left, so an exact comparison detects arrival.
        if (next != home)
            return;
        if (uniqueAbilityID == UniqueAbility.HealingSpirit)
            Heal(obj_Tower.Get<TowerHealth>());
        else
            StrengthenWindHero();
        Object.SetActive(false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveToward()
    {
        targetTransform = GetClosestEnemy();
        if (targetTransform == null)
            return;
        // An enemy at (4, 1) gives the goal (2.6, 1), so the chaser waits at the edge level with
        // it. Z is in effect not limited.
        var goal = Vector3.Clamp(targetTransform.Position, -ChaseLimit, ChaseLimit);
        Object.Position = Maths.MoveTowards(Object.Position, goal, speed * Time.Delta);
    }

    private void MoveForward() => Object.Position += Object.Up * (speed * Time.Delta);
}
