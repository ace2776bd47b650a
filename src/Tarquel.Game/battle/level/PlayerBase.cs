namespace Tarquel.Game;

/// <summary>Gives each component of the battle's player object cached access to the others.</summary>
public abstract class PlayerBase : Behaviour
{
    private PlayerInput? m_PlayerInput;
    private Player? m_Player;
    private PlayerChangeHero? m_PlayerChangeHero;
    private PlayerSkill? m_PlayerSkill;

    public PlayerInput PlayerInput => Helper.GetCacheComponent(Object, ref m_PlayerInput);

    public Player Player => Helper.GetCacheComponent(Object, ref m_Player);

    public PlayerChangeHero PlayerChangeHero => Helper.GetCacheComponent(Object, ref m_PlayerChangeHero);

    public PlayerSkill PlayerSkill => Helper.GetCacheComponent(Object, ref m_PlayerSkill);
}
