namespace Tarquel.Game;

/// <summary>Gives each component of the services object cached access to the others.</summary>
public abstract class ServicesBase : Behaviour
{
    private Services_Login? login;
    private Services_SavedGame? savedGame;
    private Services_Billing? billing;
    private Services_PushMessaging? pushMessaging;
    private Services_AnalyticsEvents? analyticsEvents;
    private Services_GrowthAnalytics? growthAnalytics;
    private Services_Attribution? attribution;

    public Services_Login Services_Login => Helper.GetCacheComponent(Object, ref login);
    public Services_SavedGame Services_SavedGame => Helper.GetCacheComponent(Object, ref savedGame);
    public Services_Billing Services_Billing => Helper.GetCacheComponent(Object, ref billing);
    public Services_PushMessaging Services_PushMessaging => Helper.GetCacheComponent(Object, ref pushMessaging);
    public Services_AnalyticsEvents Services_AnalyticsEvents => Helper.GetCacheComponent(Object, ref analyticsEvents);
    public Services_GrowthAnalytics Services_GrowthAnalytics => Helper.GetCacheComponent(Object, ref growthAnalytics);
    public Services_Attribution Services_Attribution => Helper.GetCacheComponent(Object, ref attribution);

    /// <summary>The title screen while it is up. The same steps run silently in every other scene.</summary>
    protected static UI_GameStartMenu? Title => UI_GameStartMenu.Current;
}
