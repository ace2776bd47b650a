/*
 * Pays the player for watching a video to its end. An offer stores its reward number in the static
 * adsIndexs and then shows the video; when the video reports that it finished, the number picks
 * the grant and placement name from Rewards. The gift chest sets the number itself when it is
 * claimed, so its button only has to start the video. The number is shared by all offers and isn't
 * reset afterwards, so it must be set before each new kind of offer. The grants change the record
 * or call back into the menu or level.
 */
using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>The values of <see cref="RewardedAds.adsIndexs"/>.</summary>
public static class VideoReward
{
    /// <summary>
    /// These numbers are positions in RewardedAds.Rewards, so a new or moved value needs the same
    /// change in that array.
    /// </summary>
    public const int DoubleExpedition = 0;
    public const int DoubleBattle = 1;
    public const int Energy = 2;
    public const int DoubleGift = 3;
    public const int CaveTicket = 4;
    public const int BountyCoupon = 5;
    public const int SuccessRate = 6;
}

/// <summary>Shows the rewarded video, and grants what it was offered for when it has been watched to its end.</summary>
public sealed class RewardedAds : Behaviour, IRewardedVideoListener
{
    /// <summary>
    /// An upper limit: AddEnergy gives less when less is missing.
    /// </summary>
    private const int EnergyPerVideo = 2;

    /// <summary>The <see cref="VideoReward"/> of the next finished video. Whoever offers a video sets it first.</summary>
    public static int adsIndexs;

    /// <summary>By <see cref="VideoReward"/>.</summary>
    private static readonly (Action Grant, string Placement)[] Rewards =
    [
        (DoubleExpedition, "Double Adventure Rewards"),
        (DoubleBattle, "Double Defend Rewards"),
        (AddEnergy, "Free Energy"),
        (() => DoubleChest(Menu.UI_MainMenuDailyGift.ClaimDoubleRewards), "Double Daily Rewards"),
        (() => Menu.UI_MainMenuHunting.GetRandomCoupon(), "Free Zudu Coupon"),
        (() => Menu.UI_MainMenuHunting.GetBountyHunterCouponByAds(), "Free Bounty Coupon"),
        (() => Menu.UI_MainMenuUpgradeEQSlot.AddSuccessRateWithAds(), "Success Rate"),
    ];

    public static RewardedAds Current => Scenes.Get<RewardedAds>(ObjectNames.RewardedAds);

    /// <summary>
    /// Looked up at each use. The rows of Rewards that need the menu are lambdas for the same
    /// reason: they find it when the reward is paid, not when the array is built.
    /// </summary>
    private static UI_MainMenu Menu => UI_MainMenu.Current;

    private static GameLevel Level => GameLevel.Current;

    private static PlayerPref_Player Record => PlayerPref_Player.Live;

    public void ShowRewardedVideo() => Get<IRewardedVideo>().Show(Strings.adsPlacementID);

    /// <summary>For the chest that was opened last, which has chosen the reward.</summary>
    public void BtnAdsDoubleReward() => ShowRewardedVideo();

    public void BtnShowDoubleRewardsVideo() => Offer(VideoReward.DoubleBattle);

    public void BtnShowAdsForFreeCoupon() => Offer(VideoReward.CaveTicket);

    public void BtnShowAdsForFreeBountyCoupon() => Offer(VideoReward.BountyCoupon);

    public void BtnShowAdsForAddSuccessRate() => Offer(VideoReward.SuccessRate);

    /// <summary>
    /// Starts no video at full energy, since AddEnergy would then have nothing to give.
    /// </summary>
    public void BtnShowAdsForAddEnergy()
    {
        if (Record.playerResources[Resource.Energy] < Record.playerMaxEnergy)
            Offer(VideoReward.Energy);
        else
            Menu.ShowMessage(LangManager.Translate("Your energy was full"));
    }

    public void OnRewardedAdReady(string placementId)
    {
    }

    public void OnRewardedAdError(string message)
    {
    }

    public void OnRewardedAdStarted(string placementId) => Log.Write($"Ads started with id : {placementId}");

    public void OnRewardedAdFinished(string placementId, ShowResult result)
    {
        // Closing the video early ends here as well, with Skipped, and pays nothing.
        if (result != ShowResult.Finished)
        {
            Log.Write(result == ShowResult.Skipped ? "Add Skipped" : "The ad did not finish due to an error.");
            return;
        }

        // An index outside the array yields a default pair whose Grant is null. The pattern
        // rejects it, so nothing is paid or recorded.
        if (Rewards.ElementAtOrDefault(adsIndexs) is ({ } grant, var placement))
        {
            grant();
            Services_SavedGame.Current.Services_Attribution.RecordRV_Finish(placement);
        }

        Log.Write("Double Ads 1");
    }

    /// <summary>
    /// Registers this object as the listener; without it the video would play but its end would
    /// never reach OnRewardedAdFinished.
    /// </summary>
    protected override void OnStart() => Get<IRewardedVideo>().Initialize(Strings.adsGameID, this);

    private static void DoubleChest(Action claimAgain)
    {
        // Hidden first, as doubling works on the counts shown: 100 becomes 200, and a second pass
        // would give another 200.
        Menu.UI_BtnDoubleReward.SetActive(false);
        claimAgain();
        Menu.RefreshResources();
    }

    private static void DoubleExpedition()
    {
        // The menu's button and resources are handled as for a chest, but the claim comes from the
        // level.
        DoubleChest(Level.ClaimDoubleRewards);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.AdsDoubleReward);
    }

    private static void DoubleBattle()
    {
        Level.obj_Player.SubmitScoreToPlayerPref(Player.RewardedVideo);
        Level.ShowGamePlayCompletePanelForAds();
        Level.ui_GamePlay.UI_BtnDoubleRewardAdsActive.SetActive(false);
        Level.ui_GamePlay.UI_BtnDoubleRewardAdsActiveDefeat.SetActive(false);
    }

    private static void AddEnergy()
    {
        // Energy is measured again because it may have changed during the video. With a maximum of
        // 30, a stock of 29 gets 1, and a stock of 35 gives -5, clamped to 0, so nothing is taken
        // away.
        int given = Math.Clamp(Record.playerMaxEnergy - Record.playerResources[Resource.Energy], 0, EnergyPerVideo);
        Record.playerResources[Resource.Energy] += given;
        Menu.UI_PnlAddEnergy.SetActive(false);
        // The sprite overload leaves the icon without goods, so ShownRewards skips it and it can't
        // be doubled.
        Menu.ShowReward(Menu.definitionsList.allItems[ItemId.Energy].sprite, given.ToString());
        Menu.RefreshResources();
        Services_SavedGame.Current.SaveLocalGame();
    }

    private void Offer(int reward)
    {
        adsIndexs = reward;
        ShowRewardedVideo();
    }
}
