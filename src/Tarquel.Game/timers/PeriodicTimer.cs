namespace Tarquel.Game;

/// <summary>One of the record's repeating timers: where it is kept, what it does when it runs out, and which panels show that.</summary>
public sealed class PeriodicTimer(float period, PeriodicTimer.Field secondsLeft, Action<PlayerPref_Player> expire)
{
    public const float Day = 86400;

    public static readonly PeriodicTimer Energy = new(300, r => ref r.huntingKeyResetTimer, GainEnergy)
    {
        Refresh = menu => menu.UI_MainMenuShop.RefreshPurses(),
    };

    public static readonly PeriodicTimer[] All =
    [
        Energy,
        new(Day, r => ref r.huntingKeyRewardAdsChanceResetTime, r => r.huntingKeyRewardAdsChance = 3),
        new(Day / 2, r => ref r.dailyGifTimer, r => r.isDailyGiftReadyToClaim = true),
        new(Day, r => ref r.questResetTimer, ResetQuests) { Refresh = ShowQuests },
        new(1800, r => ref r.shopResetTimer, ResetShop) { Refresh = menu => menu.UI_MainMenuShop.ShowEquipmentShopUI() },
        new(Day, r => ref r.premiumTimer, r => r.isClaimPremium = true) { IsRunning = r => r.isPremium, Refresh = PayPremium },
        new(Day, r => ref r.loginRewardTimer, OpenNextLoginDay) { Refresh = menu => menu.UI_MainMenuDailyGift.ShowLoginRewardPanel() },
        new(Day, r => ref r.zuduCaveTimer, RefillCave)
        {
            IsRunning = r => r.unlockHuntingByStoryLevel[ModeUnlock.Cave],
            Refresh = menu => menu.UI_MainMenuHunting.ShowHeroTicketUI(),
        },
        new(Day, r => ref r.bountyHunterTimer, RenewBounty)
        {
            IsRunning = r => r.unlockHuntingByStoryLevel[ModeUnlock.Bounty],
            Refresh = menu => menu.UI_MainMenuHunting.ShowBountyUI(),
        },
        new(Day, r => ref r.dailyPackResetTimer, RestockDailyPacks) { Refresh = ShowDailyPacks },
    ];

    public delegate ref float Field(PlayerPref_Player record);

    public Predicate<PlayerPref_Player> IsRunning { get; private init; } = _ => true;

    public Action<UI_MainMenu>? Refresh { get; private init; }

    /// <summary>One frame of the countdown. A timer found at or below zero restarts at its full period.</summary>
    /// <returns>Whether it ran out.</returns>
    public bool Tick(PlayerPref_Player record, float seconds)
    {
        ref float left = ref secondsLeft(record);
        if (left > 0)
        {
            left = this == Energy && left > period ? period : left - seconds;
            return false;
        }

        left = period;
        expire(record);
        return true;
    }

    /// <summary>Steps the timer over an absence. Only energy pays for every period missed; the others pay once.</summary>
    /// <returns>Whether it ran out.</returns>
    public bool CatchUp(PlayerPref_Player record, Absence absence)
    {
        ref float left = ref secondsLeft(record);
        double expiries = absence.Seconds < left ? 0 : Math.Floor((absence.Seconds - left) / period) + 1;
        left = (float)(left - absence.Seconds + expiries * period);

        int most = this == Energy ? record.playerMaxEnergy : 1;
        int effects = absence.IsOverADay ? most : (int)Math.Min(expiries, most);
        for (int i = 0; i < effects; i++)
            expire(record);
        return effects > 0;
    }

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
        record.shopRefreshed = 0;
        record.RefreshShopIsSoldOut();
    }

    private static void OpenNextLoginDay(PlayerPref_Player record)
    {
        const int lastDay = 6;
        if (record.loginRewardDay < lastDay)
            record.loginRewardDay++;
    }

    private static void RefillCave(PlayerPref_Player record)
    {
        for (int hero = 0; hero < record.isZuduCaveFree.Count; hero++)
            (record.isZuduCaveFree[hero], record.freeZuduCaveByAds) = (true, 1);
    }

    private static void RenewBounty(PlayerPref_Player record)
    {
        record.isBountyHunterFree = true;
        record.freeBountyHunterByAds = 1;
        record.isBountyBossRefresh = true;
        record.refreshAttemptCount = 3;
    }

    private static void RestockDailyPacks(PlayerPref_Player record)
    {
        record.isDailyPackRewardClaimed = false;
        record.shopLimitTime = GameData.CatalogueLimits();
        for (int pack = 0; pack < record.isDailyPackPurchased.Count; pack++)
            record.isDailyPackPurchased[pack] = false;
    }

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
        if (menu.UI_MainMenuShop.OpenBanner.ActiveSelf)
            menu.UI_MainMenuShop.SelectSpecialOfferPanelButton(OfferTab.DailyPacks);
    }
}
