/*
 * Formats each call as a prefixed line and hands it to the log delegate at once, keeping no state,
 * so one instance can fill all three roles.
 */
namespace Tarquel.Services;

/// <summary>All three analytics services as lines in the log. Nothing leaves the machine, and no secret is written.</summary>
public sealed class LoggedAnalytics(Action<string> log) : IAnalytics, IAttribution, IGrowthAnalytics
{
    public void EnableCollection() => log("Analytics: collection enabled");

    public void LogEvent(string name) => log($"Analytics: {name}");

    /// <summary>
    /// Pairs follow the name in the dictionary's own order, as in "Attribution: purchase
    /// quantity=1".
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        log($"Attribution: {name}{string.Concat(values.Select(value => $" {value.Key}={value.Value}"))}");

    public void Configure(string applicationId, string apiToken) => log($"Growth analytics: configured for {applicationId}");

    public void Start() => log("Growth analytics: started");

    public void SetUserId(string userId) => log($"Growth analytics: user {userId}");

    /// <summary>
    /// The signature is left out. The u format converts to UTC, so 14:00 at +02:00 prints as
    /// 12:00:00Z.
    /// </summary>
    public void RecordPurchase(string productId, string signature, string productType, DateTimeOffset time) =>
        log($"Growth analytics: {productId} ({productType}) taken at {time:u}");
}
