using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>A pooled shot in flight. Its shooter fills and places it before activating it.</summary>
public sealed class Bullet : BulletBase
{
    private const float VariantLifetime = 2;
    private const float FarthestDistance = 15;

    public float moveSpeed;
    public float damage;

    /// <summary>Shakes the camera when it hits the tower.</summary>
    public bool isBossBullet;

    public int bulletElementID;

    /// <summary>A <see cref="ShotSource"/>.</summary>
    public int callingObject;

    public int enemyID;
    public int enemyRealId;

    /// <summary>Moved and ended by the skill that threw it.</summary>
    public bool isEnemySkill;

    /// <summary>Where a side tower or a tap aimed.</summary>
    public Vector3 movePosition;

    public int heroAttackID;

    /// <summary>One half of a split shot.</summary>
    public bool isHeroAbilityBullet;

    /// <summary>Fires a side tower's or a tap's shot, which turns to the point by itself.</summary>
    public void FireAt(Vector3 target, Vector3 from, int source, float amount)
    {
        (callingObject, movePosition, damage) = (source, target, amount);
        Object.Position = from;
        Object.SetActive(true);
    }

    /// <summary>Fires a hero's shot in a direction, given in degrees from straight up.</summary>
    public void FireForHero(int hero, int element, Vector3 from, float direction, float amount)
    {
        (callingObject, heroAttackID, bulletElementID, damage) = (ShotSource.Hero, hero, element, amount);
        Object.Rotation = direction;
        Object.Position = from;
        Object.SetActive(true);
    }

    public void DisableObject() => Object.SetActive(false);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnEnable()
    {
        BulletCollider.attackedEnemyCount = 0;
        if (SceneIndex.IsInBattle && callingObject is ShotSource.SideTower or ShotSource.Tap)
            Object.Rotation = Maths.AimAngle(Object.Position, movePosition);
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveIndex == SceneIndex.VariantBattle)
            Schedule(DisableObject, VariantLifetime);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnStep()
    {
        if (!SceneIndex.IsInBattle || isEnemySkill)
            return;
        Object.Position += Object.Up * (Time.Delta * (callingObject == ShotSource.Enemy ? -moveSpeed : moveSpeed));

        // A shot that began outside the view never leaves it.
        if (Object.Position.XY().LengthSquared() > FarthestDistance * FarthestDistance)
            DisableObject();
    }

    protected override void OnUnseen()
    {
        if (SceneIndex.IsInBattle)
            DisableObject();
    }

    protected override void OnDisable() => (enemyRealId, isBossBullet, isHeroAbilityBullet) = (0, false, false);
}
