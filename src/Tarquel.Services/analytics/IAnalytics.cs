/*
 * Declares three separate analytics contracts whose methods return nothing and take no completion,
 * so a caller learns no outcome from them.
 */
namespace Tarquel.Services;

public interface IAnalytics
{
    void EnableCollection();

    void LogEvent(string name);
}

/// <summary>Install attribution.</summary>
public interface IAttribution
{
    /// <summary>
    /// LoggedAnalytics prints event names and keys as given, so changing these texts changes its
    /// lines.
    /// </summary>
    const string PurchaseEvent = "purchase";
    const string Currency = "currency";
    const string Revenue = "revenue";
    const string Quantity = "quantity";

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Monetisation analytics.</summary>
public interface IGrowthAnalytics
{
    void Configure(string applicationId, string apiToken);

    void Start();

    void SetUserId(string userId);

    void RecordPurchase(string productId, string signature, string productType, DateTimeOffset time);
}
