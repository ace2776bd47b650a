namespace Tarquel.Game;

/// <summary>What the analytics services are told about an offer that the player took.</summary>
public sealed record OfferReceipt(
    string ProductId, string ProductType, string CurrencyCode, string PriceText, string TransactionId, string Signature, DateTimeOffset Time)
{
    // ISO 4217 for a transaction that involves no currency.
    private const string NoCurrency = "XXX";

    /// <summary>The game takes no money, so there is no price and no store to sign the receipt.</summary>
    public static OfferReceipt Free(string offerID)
    {
        var now = Outside.Clock.GetUtcNow();
        return new OfferReceipt(offerID, "offer", NoCurrency, "0", $"{offerID}-{now.ToUnixTimeMilliseconds()}", "", now);
    }
}
