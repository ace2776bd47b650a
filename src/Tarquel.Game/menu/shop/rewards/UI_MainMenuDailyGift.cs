using System.Runtime.InteropServices;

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

    // Resources are drawn before items, line by line, and the drawing stops once the tier's number of kinds is reached. Plain
    // loops, as generic queries over the goods would be compiled in the frame of the first claim, and the chances are read as a
    // span, as a list of floats is.
    private static List<Goods> Roll(DailyGift tier)
    {
        var chest = new List<Goods>();
        if (tier.maxKindOfItemsToGive > 0
            && !Draw(chest, tier, GoodsKind.Resource, tier.dailyGiftResourcesID, tier.dailyGiftResourcesNumber, tier.dailyGiftResourcesChances))
            Draw(chest, tier, GoodsKind.Item, tier.dailyGiftItemsID, tier.dailyGiftItemsNumber, tier.dailyGiftItemsChances);
        return chest;
    }

    /// <summary>True once the chest is full.</summary>
    private static bool Draw(List<Goods> chest, DailyGift tier, GoodsKind kind, List<int> ids, List<int> amounts, List<float> chances)
    {
        var chance = CollectionsMarshal.AsSpan(chances);
        int lines = Math.Min(Math.Min(ids.Count, amounts.Count), chance.Length);
        for (int i = 0; i < lines; i++)
        {
            if (!(Rng.Game.Range(1f, 100f) < chance[i]))
                continue;
            chest.Add(new Goods(kind, ids[i], amounts[i]));
            if (chest.Count == tier.maxKindOfItemsToGive)
                return true;
        }

        return false;
    }

    private void FinishClaim()
    {
        UI_MainMenu.RefreshResources();
        UpdateTimerUI();
        Badges.RefreshAll();
        Services_SavedGame.Current.SaveLocalGame();
    }
}
