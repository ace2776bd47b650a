namespace Tarquel.Game;

/// <summary>The gift chest, which fills twice a day and grows richer the more often it has been opened.</summary>
public sealed partial class UI_MainMenuDailyGift : UI_MainMenuBase
{
    public Label txt_GiftTime = null!;

    /// <summary>The ready look, then the waiting one.</summary>
    public List<SceneObject> UI_BtnDailyGifts = [];

    public SceneObject UI_Notif = null!;
    public SceneObject UI_pnlGotDailyGift = null!;
    public List<DailyGift> dailyGifts = [];

    /// <summary>How many opened chests each tier asks for.</summary>
    public List<int> dailyGiftCollectedNumber = [];

    public void ClaimDailyGift()
    {
        var bags = UI_MainMenuEquipInventory;
        if (bags.MustWaitForRoom())
            return;
        if (!Record.isDailyGiftReadyToClaim)
        {
            UI_MainMenu.ShowMessage(MenuText.AlreadyClaimed);
            return;
        }

        var tier = dailyGifts[Math.Max(0, dailyGiftCollectedNumber.FindLastIndex(needed => needed <= Record.dailyGiftCollected))];
        var chest = KeptRoll.Of(Record.dailyGiftRolled, 0, () => Roll(tier));
        if (bags.MustWaitForRoom(chest))
        {
            KeptRoll.Keep(Record.dailyGiftRolled, 0, chest);
            Services_SavedGame.Current.SaveLocalGame();
            return;
        }

        KeptRoll.Forget(Record.dailyGiftRolled, 0);
        Record.isDailyGiftReadyToClaim = false;
        Record.dailyGiftCollected++;
        UI_MainMenu.GrantReward(chest);
        UI_MainMenu.OfferDoubling();
        RewardedAds.adsIndexs = VideoReward.DoubleGift;
        FinishClaim();
    }

    public void ClaimDoubleRewards()
    {
        UI_MainMenu.DoubleShownRewards();
        Services_SavedGame.Current.SaveLocalGame();
    }

    public void UpdateTimerUI()
    {
        bool ready = Record.isDailyGiftReadyToClaim;
        UI_BtnDailyGifts[0].SetActive(ready);
        UI_BtnDailyGifts[1].SetActive(!ready);
        UI_Notif.SetActive(ready);
        txt_GiftTime.Text = ready ? Strings.Menu(MenuText.Claim) : Countdown.Text(Record.dailyGifTimer);
    }

    protected override void OnStart()
    {
        Repeat(UpdateTimerUI, 0.1f, 60);
        ShowLoginRewardPanel();
    }

    private static List<Goods> Roll(DailyGift tier)
    {
        var lines = Goods.Of(GoodsKind.Resource, tier.dailyGiftResourcesID, tier.dailyGiftResourcesNumber).Zip(tier.dailyGiftResourcesChances)
            .Concat(Goods.Of(GoodsKind.Item, tier.dailyGiftItemsID, tier.dailyGiftItemsNumber).Zip(tier.dailyGiftItemsChances));
        return [.. lines.Where(line => Rng.Game.Range(1f, 100f) < line.Second).Select(line => line.First).Take(tier.maxKindOfItemsToGive)];
    }

    private void FinishClaim()
    {
        UI_MainMenu.RefreshResources();
        UpdateTimerUI();
        Badges.RefreshAll();
        Services_SavedGame.Current.SaveLocalGame();
    }
}
