namespace Tarquel.Game;

/// <summary>Gives each component of the services object cached access to the others.</summary>
public abstract class ServicesBase : Behaviour
{
    private Services_Login? _login;
    private Services_SavedGame? _savedGame;
    private Services_Billing? _billing;
    private Services_PushMessaging? _pushMessaging;
    private Services_AnalyticsEvents? _analyticsEvents;
    private Services_GrowthAnalytics? _growthAnalytics;
    private Services_Attribution? _attribution;

    public Services_Login Services_Login => Helper.GetCacheComponent(Object, ref _login);
    public Services_SavedGame Services_SavedGame => Helper.GetCacheComponent(Object, ref _savedGame);
    public Services_Billing Services_Billing => Helper.GetCacheComponent(Object, ref _billing);
    public Services_PushMessaging Services_PushMessaging => Helper.GetCacheComponent(Object, ref _pushMessaging);
    public Services_AnalyticsEvents Services_AnalyticsEvents => Helper.GetCacheComponent(Object, ref _analyticsEvents);
    public Services_GrowthAnalytics Services_GrowthAnalytics => Helper.GetCacheComponent(Object, ref _growthAnalytics);
    public Services_Attribution Services_Attribution => Helper.GetCacheComponent(Object, ref _attribution);

    /// <summary>The title screen while it is up. The same steps run silently in every other scene.</summary>
    protected static UI_GameStartMenu? Title => UI_GameStartMenu.Current;
}
