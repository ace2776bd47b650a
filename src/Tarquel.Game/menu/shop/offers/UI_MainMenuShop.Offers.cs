namespace Tarquel.Game;

public static class PremiumStatusChild
{
    public const int Timer = 1;
    public const int DaysLeft = 2;
}

// What follows from an offer: its result panel, the welcome gold and the days of premium.
public sealed partial class UI_MainMenuShop
{
    private const int PremiumDays = 30;
    private const int PremiumTaken = 0, PremiumDaily = 1;

    public static readonly Goods PreRegistrationReward = Goods.OfResource(Resource.Gold, 100_000);

    public SceneObject UI_pnlGotHeroRavize = null!;
    public SceneObject UI_pnlGotHeroZiziv = null!;
    public SceneObject UI_pnlGotHeroVuriz = null!;
    public SceneObject UI_pnlGotItemBeginnerPack = null!;
    public List<SceneObject> UI_GotBeginnerPackContents = [];
    public SceneObject UI_PnlPremium = null!;
    public SceneObject UI_PnlPremiumActivated = null!;
    public SceneObject UI_BtnPreRegisterRewards = null!;
    public SceneObject UI_PnlPreRegisterReward = null!;

    public void ShowPanelGotItemDiamond(int numberOfDiamonds) =>
        ShowPurchase(MenuText.Purchased).Show(Goods.OfResource(Resource.Gems, numberOfDiamonds));

    public void ShowGotBeginnerPack(int pack)
    {
        Tabs.ShowOnly(UI_GotBeginnerPackContents, pack);
        UI_pnlGotItemBeginnerPack.SetActive(true);
    }

    /// <summary>The gift is noted as earned at once, so that a full inventory or leaving the menu only puts it off.</summary>
    public void CheckFirstRecharge()
    {
        if (Record.isFirstRechargeGiftClaimed)
            return;
        Record.isRecharged = true;
        UI_MainMenuRecharge.InvokeClaimFirstRecharge();
        Services_SavedGame.Current.Services_Attribution.RecordUnique_PU();
    }

    public void CheckPreRegistrationUser()
    {
        Log.Write($"MainMenu pre-register user : {Record.isPreregisterUser}");
        UI_BtnPreRegisterRewards.SetActive(Record.isPreregisterUser && !Record.isPreregisterRewardClaimed);
    }

    public void OpenPanelPlayRegisterReward() => UI_PnlPreRegisterReward.SetActive(true);

    public void ClosePanelPlayRegisterReward() => UI_PnlPreRegisterReward.SetActive(false);

    public void ClaimPreRegisterReward()
    {
        ClosePanelPlayRegisterReward();
        UI_MainMenu.GrantReward(PreRegistrationReward);
        Record.isPreregisterRewardClaimed = true;
        RefreshPurses();
        CheckPreRegistrationUser();
        Services_SavedGame.Current.SaveAndSync();
    }

    public void BtnPremium()
    {
        UI_PnlPremium.SetActive(true);
        UpdateTimerUI();
        CheckPremium();
    }

    public void BtnClosePremium() => UI_PnlPremium.SetActive(false);

    /// <summary>False, with nothing changed, when the first reward finds no room.</summary>
    public bool StartPremium()
    {
        if (!ClaimPremiumRewards(PremiumTaken))
            return false;
        (Record.isPremium, Record.isClaimPremium, Record.dayOfPremium) = (true, false, 0);
        CheckPremium();
        return true;
    }

    /// <summary>Pays the day's reward if one is due and there is room for it, and draws the days that are left.</summary>
    public void CheckPremium()
    {
        if (Record.isPremium && Record.isClaimPremium && ClaimPremiumRewards(PremiumDaily))
        {
            Record.isClaimPremium = false;
            Record.isPremium = ++Record.dayOfPremium < PremiumDays;
            RedrawOffers();
            Save();
        }

        UI_PnlPremiumActivated.SetActive(Record.isPremium);
        UI_PnlPremiumActivated.Child(PremiumStatusChild.DaysLeft).Get<Label>().Text = Record.dayOfPremium >= PremiumDays
            ? Strings.Menu(MenuText.NoDaysLeft)
            : PremiumDays - Record.dayOfPremium + Strings.Menu(MenuText.DaysLeft);
    }

    private bool ClaimPremiumRewards(int callerID)
    {
        var lines = callerID == PremiumTaken ? Offer.Of(OfferKind.Premium).Contents : Goods.Of(GameData.Offers.Premium);
        // Taking the offer is a purchase that can be made again; the day's reward stays due.
        var bags = UI_MainMenuEquipInventory;
        if (callerID == PremiumTaken ? !bags.HasRoomToBuy() || !HasRoomFor(lines) : bags.Refuses(lines))
            return false;
        UI_MainMenu.GrantReward(lines);
        RefreshPurses();
        return true;
    }
}
