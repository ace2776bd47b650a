namespace Tarquel.Game;

/// <summary>Gives each component of the tower cached access to the others on the same object.</summary>
public abstract class TowerBase : Behaviour
{
    private Tower? m_Tower;
    private TowerHealth? m_TowerHealth;
    private TowerBuffEffects? m_TowerBuffEffects;

    public Tower Tower => Helper.GetCacheComponent(Object, ref m_Tower);

    public TowerHealth TowerHealth => Helper.GetCacheComponent(Object, ref m_TowerHealth);

    public TowerBuffEffects TowerBuffEffects => Helper.GetCacheComponent(Object, ref m_TowerBuffEffects);
}
