/*
 * Turns an offer ID into goods and flags on the live player record. GrantOffer looks the offer up,
 * checks that it may be taken, lets Grant apply it by kind, then redraws the shop, saves, and
 * reports a free receipt to the analytics services. The record and the shop controller are looked
 * up on each use and not stored, and the shop is needed throughout, so offers are granted only in
 * the main menu.
 */
namespace Tarquel.Game;

/// <summary>Grants the shop's offers. The game takes no money, so taking an offer is all there is to it.</summary>
public sealed class Services_Billing : ServicesBase
{
    private static PlayerPref_Player Record => PlayerPref_Player.Live;

    private static UI_MainMenuShop Shop => Scenes.Get<UI_MainMenuShop>(ObjectNames.MainMenuController);

    /// <summary>An offer that is unknown, already taken or too large for the inventories changes nothing and is not reported.</summary>
    public void GrantOffer(string offerID)
    {
        // Shop is looked up on the main menu's controller object, so the check has to come before
        // any use of it.
        if (Scenes.ActiveIndex != SceneIndex.MainMenu)
            return;
        Log.Write($"Pre Register : {Record.isPreregisterUser}");
        if (Offer.Find(offerID) is not { } offer)
        {
            Log.Write($"Offer not recognised: {offerID}");
            return;
        }

        // The order matters: Grant changes the record, so the checks for a taken offer and for
        // room must pass first. A false result from Grant also ends here, before anything is saved
        // or reported.
        if (offer.IsTaken(Record) || !Shop.HasRoomFor(offer.Contents) || !Grant(offer))
            return;

        Log.Write($"Offer granted: {offerID}");
        // Runs before the save below, so whatever it changes in the record is saved along with the
        // offer.
        if (offer.CountsAsRecharge)
            Shop.CheckFirstRecharge();
        Shop.RefreshPurses();
        Shop.RedrawOffers();
        Services_SavedGame.SaveAndSync();

        var receipt = OfferReceipt.Free(offerID);
        Services_GrowthAnalytics.RecordEvent(receipt);
        Services_Attribution.RecordAttributionPurchase(receipt);
    }

    /// <summary>
    /// Returns true for each kind except Premium, where StartPremium decides. The kinds that can be
    /// taken only once set their flag on the way, which makes IsTaken stop a second attempt.
    /// </summary>
    private static bool Grant(Offer offer)
    {
        switch (offer.Kind)
        {
            case OfferKind.Gems:
                // Only the first line of the contents is given, which is enough because a gem
                // bundle holds a single line. The panel shows the amount that GiveTo reports.
                Shop.ShowPanelGotItemDiamond(offer.Contents[0].GiveTo(Record).Amount);
                // The gem events must be consecutive and in bundle order: bundle 2 records
                // ShopGems1Purchased + 2.
                Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ShopGems1Purchased + offer.Number);
                break;
            case OfferKind.HeroPack:
                GrantHeroPack(offer.Number);
                break;
            case OfferKind.BeginnerPack:
                GrantBeginnerPack(offer);
                break;
            case OfferKind.Premium:
                return Shop.StartPremium();
            case OfferKind.Limited:
                // Limited offers and daily packs pass through the menu's GrantReward, not GiveTo
                // line by line, and are then marked under their own number.
                Shop.UI_MainMenu.GrantReward(offer.Contents);
                Record.isLimitedOfferPurchased[offer.Number] = true;
                break;
            case OfferKind.PreRegistration:
                RedeemPreRegisRewards();
                break;
            case OfferKind.DailyPack:
                Shop.UI_MainMenu.GrantReward(offer.Contents);
                Record.isDailyPackPurchased[offer.Number] = true;
                break;
            case OfferKind.UnlimitedEnergy:
                Record.isUnlimitedEnergy = true;
                break;
        }

        return true;
    }

    private static void GrantHeroPack(int pack)
    {
        // The wizard is unlocked in the record before the lock tracker is asked to check again.
        HeroPack.All[pack].GiveTo(Record);
        (pack == HeroPack.Ravize ? Shop.UI_pnlGotHeroRavize : Shop.UI_pnlGotHeroZiziv).SetActive(true);
        Shop.UI_MainMenuLockTracker.CheckAllLockTracker();
    }

    private static void GrantBeginnerPack(Offer offer)
    {
        foreach (var line in offer.Contents)
            line.GiveTo(Record);
        // The spell is not part of the contents, so it is unlocked separately, and skipped for a
        // player who already has it.
        if (!Record.playerSkills[Offer.BeginnerSpell])
            Record.UnlockNewPlayerSkill(Offer.BeginnerSpell);
        Record.isBeginnerPackPurchased = true;
        Shop.ShowGotBeginnerPack(offer.Number);
    }

    private static void RedeemPreRegisRewards()
    {
        // The flag is set first, so the shop's check already sees the player as registered.
        Record.isPreregisterUser = true;
        Shop.CheckPreRegistrationUser();
        Shop.OpenPanelPlayRegisterReward();
    }
}
