using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Gives each component of an enemy cached access to the others.</summary>
public abstract class EnemyBase : Behaviour
{
    private Enemy? m_Enemy;
    private EnemyAnimation? m_EnemyAnimation;
    private EnemyBuffEffects? m_EnemyBuffEffects;

    public Enemy Enemy
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Helper.GetCacheComponent(EnemyObject, ref m_Enemy);
    }

    // The cache is asked first: every enemy reaches its animation several times a frame, and its first child is seldom at hand.
    public EnemyAnimation EnemyAnimation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get =>
            m_EnemyAnimation is { IsDestroyed: false } ? m_EnemyAnimation : m_EnemyAnimation = EnemyObject.Child(0).Get<EnemyAnimation>();
    }

    public EnemyBuffEffects EnemyBuffEffects
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Helper.GetCacheComponent(EnemyObject, ref m_EnemyBuffEffects);
    }

    // The animation sits on the enemy's first child, the other components on the enemy itself.
    private SceneObject EnemyObject
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => this is EnemyAnimation ? Object.Parent! : Object;
    }
}
