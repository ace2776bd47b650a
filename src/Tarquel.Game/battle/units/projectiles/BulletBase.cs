namespace Tarquel.Game;

/// <summary>Gives the two components of a projectile cached access to each other.</summary>
public abstract class BulletBase : Behaviour
{
    private Bullet? m_Bullet;
    private BulletCollider? m_BulletCollider;

    public Bullet Bullet => Helper.GetCacheComponent(Object, ref m_Bullet);

    public BulletCollider BulletCollider => Helper.GetCacheComponent(Object, ref m_BulletCollider);
}
