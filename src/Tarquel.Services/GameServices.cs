/*
 * Gathers the services the game talks to and builds the default set of them. Create makes one
 * completion queue and hands it to the services that answer through callbacks, so their answers
 * wait there until RunPending is called. The write queue posts to that same queue. Only the time
 * service and the saved games' folder depend on the configuration here.
 */
namespace Tarquel.Services;

/// <summary>Everything outside the game. Every completion handed to a service runs from <see cref="Completions"/>.</summary>
public sealed record GameServices
{
    public required ServiceConfig Config { get; init; }
    public required TimeProvider Clock { get; init; }
    public required CompletionQueue Completions { get; init; }

    /// <summary>The save's files and the saved games' folder are written through it, in order.</summary>
    public required WriteQueue Writes { get; init; }
    public required ITimeService Time { get; init; }
    public required IPlayerAccount Account { get; init; }
    public required IAuthentication Authentication { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IGrowthAnalytics GrowthAnalytics { get; init; }
    public required IPushMessaging PushMessaging { get; init; }
    public required ILinks Links { get; init; }

    /// <summary>The built-in services, as far as the configuration does not name others.</summary>
    public static GameServices Create(string dataFolder, ServiceConfig config, TimeProvider clock, Action<string> log)
    {
        var completions = new CompletionQueue();
        // InBackground is still false here, so writes run where they are handed over until someone
        // sets it, which must happen before the first write.
        var writes = new WriteQueue(completions);
        // One instance has to fill both account roles: SignIn accepts only the code that
        // Authenticate stored in the same object.
        var profile = new LocalProfile(completions);
        var analytics = new LoggedAnalytics(log);
        // A relative folder lands under the data folder, while Path.Combine lets an absolute one
        // replace it, as for a folder synced between machines.
        string savedGames = Path.Combine(dataFolder, config.SavedGamesFolder == "" ? "saved-games" : config.SavedGamesFolder);
        return new GameServices
        {
            Config = config,
            Clock = clock,
            Completions = completions,
            Writes = writes,
            Time = config.TimeServiceUrl == ""
                ? new DeviceTimeService(clock, completions)
                : new HttpTimeService(config.TimeServiceUrl, TimeSpan.FromSeconds(8), completions),
            Account = profile,
            Authentication = profile,
            SavedGames = new FolderSavedGames(savedGames, writes, completions, log),
            Analytics = analytics,
            Attribution = analytics,
            GrowthAnalytics = analytics,
            PushMessaging = new SilentPushMessaging(completions),
            Links = new SystemLinks(completions, log),
        };
    }
}
