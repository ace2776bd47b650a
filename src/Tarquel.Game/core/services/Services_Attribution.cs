/*
 * Turns purchases, finished placements and level progress into named events with string values,
 * which Send passes to the attribution service. It keeps no state, so calls can come in any order.
 */
using System.Globalization;
using Tarquel.Services;

namespace Tarquel.Game;

public sealed class Services_Attribution : Behaviour
{
    public void RecordAttributionPurchase(OfferReceipt offer) => Send(IAttribution.PurchaseEvent, new()
    {
        [IAttribution.Currency] = offer.CurrencyCode,
        [IAttribution.Revenue] = offer.PriceText,
        [IAttribution.Quantity] = "1",
        ["SKU"] = offer.ProductId,
        ["TRANSACTION_ID"] = offer.TransactionId,
        ["PLACEMENT"] = "Shop",
    });

    public void RecordUnique_PU() => Send("Unique_PU", []);

    public void RecordRV_Finish(string placement) => Send("RV_finish", new() { ["Placement"] = placement });

    /// <summary>
    /// Values travel as strings, so the level is formatted with the invariant culture to keep it
    /// independent of the player's regional settings.
    /// </summary>
    public void RecordProgress(string difficulty, int level, string status) => Send("Progress", new()
    {
        ["Difficulty"] = difficulty,
        ["Level"] = level.ToString(CultureInfo.InvariantCulture),
        ["Status"] = status,
    });

    private static void Send(string name, Dictionary<string, string> values) => Outside.Services.Attribution.SendEvent(name, values);
}
