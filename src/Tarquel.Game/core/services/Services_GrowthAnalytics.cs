/*
 * Passes the player's id and purchases to the growth analytics service. OnCreate configures that
 * service, and OnStart schedules the call that starts it, with a delay of 1.
 */
using Tarquel.Services;

namespace Tarquel.Game;

public sealed class Services_GrowthAnalytics : Behaviour
{
    private static IGrowthAnalytics Service => Outside.Services.GrowthAnalytics;

    public void OnUserIdAssgined(string userID) => Service.SetUserId(userID);

    public void RecordEvent(OfferReceipt offer) => Service.RecordPurchase(offer.ProductId, offer.Signature, offer.ProductType, offer.Time);

    protected override void OnCreate() => Service.Configure(Strings.applicationId, Outside.Services.Config.AnalyticsApiToken);

    protected override void OnStart() => Schedule(OnUserAcceptedTermsAndConditions, 1);

    private void OnUserAcceptedTermsAndConditions()
    {
        Service.Start();
        Log.Write("Sending Event");
    }
}
