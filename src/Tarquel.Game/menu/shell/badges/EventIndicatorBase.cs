namespace Tarquel.Game;

/// <summary>Gives the badge components cached access to each other.</summary>
public abstract class EventIndicatorBase : Behaviour
{
    private EventIndicator? m_EventIndicator;
    private EventIndicatorList? m_EventIndicatorList;

    public EventIndicator EventIndicator => Helper.GetCacheComponent(Object, ref m_EventIndicator);

    public EventIndicatorList EventIndicatorList => Helper.GetCacheComponent(Object, ref m_EventIndicatorList);
}
