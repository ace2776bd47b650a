/*
 * Lets the parts of a hero reach one another without a lookup of their own. Each property passes
 * its private field by reference to Helper.GetCacheComponent, which can store the component there
 * for later calls. The field's type decides which component is fetched, so a new property needs a
 * field of its own.
 */
namespace Tarquel.Game;

/// <summary>Gives each component of a hero cached access to the others on the same object.</summary>
public abstract class HeroBase : Behaviour
{
    private Hero? m_Hero;
    private HeroBuffEffects? m_HeroBuffEffects;
    private HeroAnimation? m_HeroAnimation;
    private HeroCollider? m_HeroCollider;
    private HeroHuntingAtkCollider? m_HeroHuntingAtkCollider;
    private HeroHandRotation? m_HeroHandRotation;

    public Hero Hero => Helper.GetCacheComponent(Object, ref m_Hero);

    public HeroBuffEffects HeroBuffEffects => Helper.GetCacheComponent(Object, ref m_HeroBuffEffects);

    public HeroAnimation HeroAnimation => Helper.GetCacheComponent(Object, ref m_HeroAnimation);

    public HeroCollider HeroCollider => Helper.GetCacheComponent(Object, ref m_HeroCollider);

    public HeroHuntingAtkCollider HeroHuntingAtkCollider => Helper.GetCacheComponent(Object, ref m_HeroHuntingAtkCollider);

    public HeroHandRotation HeroHandRotation => Helper.GetCacheComponent(Object, ref m_HeroHandRotation);
}
