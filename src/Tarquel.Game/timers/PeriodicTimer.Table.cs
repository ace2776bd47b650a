/*
 * Lists the game's periodic timers. Each row joins a period, a reference to the record's field
 * that holds its time, and an effect on the record; some add a condition for running and a refresh
 * of the menu. The effects change only the record and leave drawing to Refresh, so an effect needs
 * no menu. All fixes the order of counting.
 */
namespace Tarquel.Game;

public sealed partial class PeriodicTimer
{
    /// <summary>
    /// In seconds: five minutes and half an hour.
    /// </summary>
    private const float EnergyPeriod = 300, ShopPeriod = 1800;
    private const int DailyEnergyVideos = 3, DailyBountyRerolls = 3;

    /// <summary>
    /// Static fields are set in the order they are written, so each timer must stand above All,
    /// which would otherwise hold a null. This one gives a point of energy every five minutes, 12
    /// an hour.
    /// </summary>
    private static readonly PeriodicTimer HuntingKeyRewaredVideoTimer =
        new(EnergyPeriod, r => ref r.huntingKeyResetTimer, GainEnergy) { Refresh = menu => menu.UI_MainMenuShop.RefreshPurses() };

    /// <summary>
    /// Sets the number of chances instead of adding to it, so unused ones don't pile up.
    /// </summary>
    private static readonly PeriodicTimer ResetHuntingKeyRewaredVideoChanceTimer =
        new(Day, r => ref r.huntingKeyRewardAdsChanceResetTime, r => r.huntingKeyRewardAdsChance = DailyEnergyVideos);

    /// <summary>
    /// Raises a flag, so two periods without a claim still leave one gift. It needs no Refresh
    /// because the gift menu repeats UpdateTimerUI by itself.
    /// </summary>
    private static readonly PeriodicTimer DailyGiftTimer = new(Day / 2, r => ref r.dailyGifTimer, r => r.isDailyGiftReadyToClaim = true);

    private static readonly PeriodicTimer DailyQuestTimer = new(Day, r => ref r.questResetTimer, ResetQuests) { Refresh = ShowQuests };

    private static readonly PeriodicTimer ShopTimer =
        new(ShopPeriod, r => ref r.shopResetTimer, ResetShop) { Refresh = menu => menu.UI_MainMenuShop.ShowEquipmentShopUI() };

    /// <summary>
    /// Runs only for premium players. The effect just marks the payment as due, and CheckPremium is
    /// called from the refresh.
    /// </summary>
    private static readonly PeriodicTimer PremiumTimer =
        new(Day, r => ref r.premiumTimer, r => r.isClaimPremium = true) { IsRunning = r => r.isPremium, Refresh = PayPremium };

    private static readonly PeriodicTimer LoginRewardTimer =
        new(Day, r => ref r.loginRewardTimer, OpenNextLoginDay) { Refresh = menu => menu.UI_MainMenuDailyGift.ShowLoginRewardPanel() };

    /// <summary>
    /// Tied to the story unlock of its mode, as the bounty timer below is to its own.
    /// </summary>
    private static readonly PeriodicTimer ZuduCaveTimer = new(Day, r => ref r.zuduCaveTimer, RefillCave)
    {
        IsRunning = r => r.unlockHuntingByStoryLevel[ModeUnlock.Cave],
        Refresh = menu => menu.UI_MainMenuHunting.ShowHeroTicketUI(),
    };

    private static readonly PeriodicTimer BountyHunterTimer = new(Day, r => ref r.bountyHunterTimer, RenewBounty)
    {
        IsRunning = r => r.unlockHuntingByStoryLevel[ModeUnlock.Bounty],
        Refresh = menu => menu.UI_MainMenuHunting.ShowBountyUI(),
    };

    private static readonly PeriodicTimer DailyPackTimer =
        new(Day, r => ref r.dailyPackResetTimer, RestockDailyPacks) { Refresh = ShowDailyPacks };

    /// <summary>In the order in which they are counted.</summary>
    public static readonly PeriodicTimer[] All =
    [
        HuntingKeyRewaredVideoTimer, ResetHuntingKeyRewaredVideoChanceTimer, DailyGiftTimer, DailyQuestTimer, ShopTimer,
        PremiumTimer, LoginRewardTimer, ZuduCaveTimer, BountyHunterTimer, DailyPackTimer,
    ];

    /// <summary>
    /// Adds one point only below the maximum, so a stock already above it is neither raised nor
    /// cut.
    /// </summary>
    private static void GainEnergy(PlayerPref_Player record)
    {
        if (record.playerResources[Resource.Energy] < record.playerMaxEnergy)
            record.playerResources[Resource.Energy]++;
    }

    // A reward that was ready but not collected stays ready.
    private static void ResetQuests(PlayerPref_Player record)
    {
        Array.Clear(record.questProgress);
        Array.Clear(record.isQuestClaimed);
        Array.Clear(record.isQuestCompleted);
    }

    // The shop builds a new page when it finds none.
    private static void ResetShop(PlayerPref_Player record)
    {
        Array.Clear(record.shopListID);
        Array.Clear(record.shopListDiscount);
        Array.Clear(record.shopPriceType);
        // The count of refreshes starts again with the new page.
        record.shopRefreshed = 0;
        record.RefreshShopIsSoldOut();
    }

    private static void OpenNextLoginDay(PlayerPref_Player record)
    {
        // The index of the seventh day, LoginGifts.Days - 1. The day stops here and doesn't wrap
        // round, so a claimed week isn't offered again.
        const int lastDay = 6;
        if (record.loginRewardDay < lastDay)
            record.loginRewardDay++;
    }

    private static void RefillCave(PlayerPref_Player record)
    {
        // Every hero gets a free entry, but the video ticket is a single value for all of them:
        // each pass sets it to 1, so the number of heroes doesn't matter.
        for (int hero = 0; hero < record.isZuduCaveFree.Count; hero++)
            (record.isZuduCaveFree[hero], record.freeZuduCaveByAds) = (true, 1);
    }

    /// <summary>
    /// Each value is set outright, so a player who was away for several days gets one day's
    /// allowance.
    /// </summary>
    private static void RenewBounty(PlayerPref_Player record)
    {
        record.isBountyHunterFree = true;
        record.freeBountyHunterByAds = 1;
        record.isBountyBossRefresh = true;
        record.refreshAttemptCount = DailyBountyRerolls;
    }

    private static void RestockDailyPacks(PlayerPref_Player record)
    {
        record.isDailyPackRewardClaimed = false;
        // Replaces the purchase limits with those of the catalogue, dropping what was left of the
        // old ones.
        record.shopLimitTime = GameData.CatalogueLimits();
        for (int pack = 0; pack < record.isDailyPackPurchased.Count; pack++)
            record.isDailyPackPurchased[pack] = false;
    }

    /// <summary>
    /// Also updates the gift timer, besides the resources and the quests themselves.
    /// </summary>
    private static void ShowQuests(UI_MainMenu menu)
    {
        menu.RefreshResources();
        menu.UI_MainMenuAchievement.ShowQuestUI();
        menu.UI_MainMenuDailyGift.UpdateTimerUI();
    }

    private static void PayPremium(UI_MainMenu menu)
    {
        menu.RefreshResources();
        menu.UI_MainMenuAchievement.ShowQuestUI();
        menu.UI_MainMenuShop.CheckPremium();
    }

    private static void ShowDailyPacks(UI_MainMenu menu)
    {
        // Selects the daily packs tab again to show the new stock, but only while the banner is
        // open.
        if (menu.UI_MainMenuShop.OpenBanner.ActiveSelf)
            menu.UI_MainMenuShop.SelectSpecialOfferPanelButton(OfferTab.DailyPacks);
    }
}
