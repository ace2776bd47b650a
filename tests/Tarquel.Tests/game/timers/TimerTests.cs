/*
 * Tests of everything that runs on time: energy, the shop page, the daily gift, quests, premium
 * days, hunts and expeditions. Most start with PlayingAt, which sets the session's clock, writes a
 * prepared save and enters the menu. Time then passes in one of two ways: Restart with a span is
 * an absence settled at the next start, and Wait lets the timers count down frame by frame.
 * Together the tests check that both ways give the same result, that no time is counted twice and
 * that a clock set back earns nothing.
 */
using System.Globalization;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class TimerTests
{
    private const float Hour = 3600, Day = 86400;
    /// <summary>
    /// PlayingAt writes this mark into the shop's refresh counter, and a renewed page is recognised
    /// by the mark being gone.
    /// </summary>
    private const int StaleShop = 7;

    /// <summary>The game seconds that two trips through the title screen add to an absence, at most.</summary>
    private const float Slack = 20;

    /// <summary>
    /// Energy comes at one per five minutes up to 30, so 17 minutes give 3 and 61 give 12. A new
    /// day needs 24 hours, not a midnight: 23:50 to 00:11 is only 21 minutes. From 28 February to 1
    /// March 2032 the leap day lies between, which makes over 24 hours. The last three rows set the
    /// clock back and must earn nothing.
    /// </summary>
    [Theory]
    [InlineData("2030-03-14 12:00", "2030-03-14 12:02", 0, false, false, false)]
    [InlineData("2030-03-14 12:00", "2030-03-14 12:17", 3, false, false, false)]
    [InlineData("2030-03-14 12:00", "2030-03-14 13:01", 12, true, false, false)]
    [InlineData("2030-03-14 12:00", "2030-03-14 14:01", 24, true, false, false)]
    [InlineData("2030-03-14 23:50", "2030-03-15 00:11", 4, false, false, false)]
    [InlineData("2030-03-14 06:00", "2030-03-14 19:00", 30, true, true, false)]
    [InlineData("2030-03-14 12:00", "2030-03-15 12:30", 30, true, true, true)]
    [InlineData("2030-03-14 12:00", "2030-03-17 09:00", 30, true, true, true)]
    [InlineData("2030-12-31 23:59", "2031-01-01 00:01", 0, false, false, false)]
    [InlineData("2032-12-31 23:50", "2033-01-01 00:11", 4, false, false, false)]
    [InlineData("2032-02-28 23:50", "2032-03-01 00:11", 30, true, true, true)]
    [InlineData("2030-03-14 12:00", "2031-03-14 12:02", 30, true, true, true)]
    [InlineData("2030-03-14 12:00", "2030-03-14 09:00", 0, false, false, false)]
    [InlineData("2030-03-14 12:00", "2030-03-11 15:00", 0, false, false, false)]
    [InlineData("2030-03-14 12:00", "2029-06-01 15:00", 0, false, false, false)]
    public void AnAbsenceBringsWhatItsLengthHasEarned(string left, string back, int energy, bool newShop, bool gift, bool newDay)
    {
        using var game = PlayingAt(left);
        // This is negative in the rows where the clock goes back.
        var away = At(back) - At(left);
        game.Restart(away);
        game.EnterMenu();

        var record = game.Record;
        Assert.Equal(energy, record.playerResources[Resource.Energy]);
        Assert.Equal(newShop, record.shopRefreshed != StaleShop);
        Assert.Equal(gift, record.isDailyGiftReadyToClaim);
        // PlayingAt leaves quest 1 claimed, so finding it unclaimed means that the daily reset has
        // run.
        Assert.Equal(newDay, !record.isQuestClaimed[1]);
        // The login day moves by one at most, even after three days or a year.
        Assert.Equal(newDay ? 1 : 0, record.loginRewardDay);

        double seconds = Math.Max(0, away.TotalSeconds);
        // The expedition runs down while the player is away and stops at zero: after 61 minutes,
        // 10800 - 3660 = 7140 seconds are left.
        Assert.Equal(Math.Max(0, 3 * Hour - seconds), record.hellHuntingTime[0], Slack);
        // The daily timer starts again after each full day. An absence of 24.5 hours takes 1800
        // seconds from the new day and leaves 84600.
        Assert.Equal(Day - seconds % Day, record.questResetTimer, Slack);
    }

    [Fact]
    public void TimePlayedIsNotCountedAgainByTheNextStart()
    {
        using var game = PlayingAt("2030-03-14 23:55");
        game.FrameSeconds = 0.25f;
        game.Wait(610);
        // 610 seconds hold two full steps of five minutes. Midnight passes during the wait and
        // must not disturb the count.
        Assert.Equal(2, game.Record.playerResources[Resource.Energy]);
        Assert.True(game.Sees("2 / 30"));

        // No time passes during this restart, so whatever it adds would be played time counted a
        // second time.
        game.Restart();
        game.EnterMenu();
        Assert.Equal(2, game.Record.playerResources[Resource.Energy]);
        Assert.Equal(3 * Hour - 610, game.Record.hellHuntingTime[0], Slack);
    }

    [Fact]
    public void FastForwardNeverMovesTheReferencePastThePresent()
    {
        using var game = PlayingAt("2030-03-14 12:00");
        Time.Scale = 3;
        game.FrameSeconds = 0.1f;
        game.Wait(60);
        // The value is the present minus the reference, so it turns negative if the reference runs
        // ahead. The small lower bound only allows for rounding.
        Assert.InRange((game.Clock.Now - ReferenceTime.Of(game.Record, game.Clock.Now)).TotalSeconds, -0.01, Slack);
    }

    /// <summary>
    /// The timer is a float near 86400, where neighbouring values lie about 0.0078 apart. At 360
    /// frames a second one frame is 0.0028, less than half that gap, so subtracting each frame
    /// directly would leave the timer unchanged.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(360)]
    public void DailyTimersKeepTimeAtAnyFrameRate(int framesPerSecond)
    {
        using var game = PlayingAt("2030-03-14 12:00");
        float before = game.Record.questResetTimer;
        game.FrameSeconds = 1f / framesPerSecond;
        game.Wait(10);
        Assert.Equal(before - 10, game.Record.questResetTimer, 0.05);
    }

    /// <summary>
    /// 14 March 2030 is day 73. Day 72 at 14:00 is 22 hours earlier, so no new day has come. Day
    /// 365 must belong to the year before: 73 days and one hour have passed, and the timer has lost
    /// the one hour beyond full days.
    /// </summary>
    [Theory]
    [InlineData(72, 14 * Hour, false, Day - 22 * Hour)]
    [InlineData(365, 11 * Hour, true, Day - Hour)]
    public void ASaveWithoutAYearCountsDaysOfTheYear(int savedDay, float savedTime, bool newDay, float questTimer)
    {
        // Year 0 marks a save that holds only the day of the year and the seconds of that day.
        using var game = PlayingAt("2030-03-14 12:00", record => (record.year, record.savedDay, record.savedTime) = (0, savedDay, savedTime));
        Assert.Equal(newDay, !game.Record.isQuestClaimed[1]);
        Assert.Equal(questTimer, game.Record.questResetTimer, Slack);
        // The year is filled in at the start, so the next absence can be measured with it.
        Assert.Equal(2030, game.Record.year);
    }

    [Fact]
    public void AnOfflineStartLeavesTheAbsenceForTheNextOnlineOne()
    {
        using var game = PlayingAt("2030-03-14 12:00");
        // With no answer from the time service, the coming start counts as offline.
        game.Adjust = new FakeServices { TimeReply = null }.Install;
        game.Restart(TimeSpan.FromMinutes(51));
        game.EnterMenu();
        // Nothing is paid yet, and the reference must stay where it was, or the 51 minutes would
        // be lost.
        Assert.Equal(0, game.Record.playerResources[Resource.Energy]);

        game.Adjust = setup => setup;
        // The service answers again and no more time passes, so the 10 energy below come entirely
        // from the earlier 51 minutes.
        game.Restart();
        game.EnterMenu();
        Assert.Equal(10, game.Record.playerResources[Resource.Energy]);
    }

    [Fact]
    public void AFirstRunWithAnUnusableTimeStartsFromTheDeviceClock()
    {
        // The session is built by hand because the unusable reply must be in place before the
        // first start, which PlayingAt would already have made.
        using var game = new GameSession { Adjust = new FakeServices { TimeReply = "<html>" }.Install };
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.EnterMenu();
        Assert.Equal((2030, game.Clock.Now.DayOfYear), (game.Record.year, game.Record.savedDay));
        // The saved time is in seconds since midnight, so noon is 43200.
        Assert.Equal(12 * Hour, game.Record.savedTime, Slack);
    }

    [Fact]
    public void ACrashAfterThePremiumPaymentDoesNotPayAgain()
    {
        using var game = PlayingAt("2030-03-14 12:00", record => record.isPremium = true);
        game.Restart(TimeSpan.FromDays(3));
        game.EnterMenu();
        // Three days away pay only one premium day.
        Assert.Equal(1, game.Record.dayOfPremium);

        // Starting again without Restart stands for the crash: the game comes up from the save as
        // it is, so the payment must already be recorded there.
        game.Start();
        game.EnterMenu();
        Assert.Equal(1, game.Record.dayOfPremium);
    }

    [Fact]
    public void TheSignInQuestCountsForTheNewDay()
    {
        using var game = PlayingAt("2030-03-14 12:00");
        game.Get<UI_MainMenuButtonController>().BtnClaimQuestSignIn();
        Assert.False(game.Record.isQuestReadyToClaim[QuestId.SignIn]);

        game.Restart(TimeSpan.FromHours(25));
        game.EnterMenu();
        // The daily reset clears the quests, so the sign-in has to be counted after it. Counted
        // before, it would be wiped out again.
        Assert.True(game.Record.isQuestCompleted[QuestId.SignIn]);
        Assert.True(game.Record.isQuestReadyToClaim[QuestId.SignIn]);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewDayRenewsVideosPacksAndTheHuntsThatAreOpen(bool huntsAreOpen, bool whileAway)
    {
        using var game = PlayingAt("2030-03-14 12:00", r =>
            r.unlockHuntingByStoryLevel[ModeUnlock.Cave] = r.unlockHuntingByStoryLevel[ModeUnlock.Bounty] = huntsAreOpen);
        var spent = game.Record;
        // All four timers have 30 seconds left, so both an hour away and a wait of 31 seconds run
        // past their end.
        spent.huntingKeyRewardAdsChanceResetTime = spent.dailyPackResetTimer = spent.zuduCaveTimer = spent.bountyHunterTimer = 30;
        spent.huntingKeyRewardAdsChance = spent.freeZuduCaveByAds = spent.freeBountyHunterByAds = spent.refreshAttemptCount = 0;
        (spent.isBountyHunterFree, spent.isDailyPackRewardClaimed) = (false, true);
        SampleSaves.Fill(spent.isZuduCaveFree, false);
        SampleSaves.Fill(spent.isDailyPackPurchased, true);

        if (whileAway)
        {
            game.Restart(TimeSpan.FromHours(1));
            game.EnterMenu();
        }
        else
        {
            game.FrameSeconds = 0.25f;
            game.Wait(31);
        }

        var record = game.Record;
        Assert.Equal((3, false), (record.huntingKeyRewardAdsChance, record.isDailyPackRewardClaimed));
        Assert.DoesNotContain(true, record.isDailyPackPurchased);
        // The free cave entries return only if the hunts are open. Closed hunts must stay as they
        // were spent.
        Assert.All(record.isZuduCaveFree, free => Assert.Equal(huntsAreOpen, free));
        Assert.Equal(
            huntsAreOpen ? (1, true, 1, 3) : (0, false, 0, 0),
            (record.freeZuduCaveByAds, record.isBountyHunterFree, record.freeBountyHunterByAds, record.refreshAttemptCount));
        // An absence goes on into the new day: 86400 + 30 - 3600 leaves 82830 seconds. After the
        // short wait almost the whole day is left.
        Assert.Equal(whileAway ? Day + 30 - Hour : Day, record.dailyPackResetTimer, Slack);
        Assert.False(huntsAreOpen && record.isBountyBossRefresh, "The open menu draws the new boss at once.");
    }

    [Fact]
    public void SlowMotionSlowsTheTimersAndOnlyTheVariantBattleRecoversFromIt()
    {
        using var game = PlayingAt("2030-03-14 12:00");
        float before = game.Record.shopResetTimer;
        game.Get<TimeController>().SlowMotionEffect();
        game.Wait(4);
        // Four seconds take only 0.2 from the timer, so the game runs at a twentieth of its speed.
        Assert.Equal(before - 0.2f, game.Record.shopResetTimer, 0.02);
        Assert.Equal(0.001f, Time.FixedStep, 1e-6);

        // An empty scene is enough here, because only its index decides whether the speed
        // recovers.
        Scenes.Define(SceneIndex.VariantBattle, new SceneDefinition(() => []));
        Scenes.Load(SceneIndex.VariantBattle);
        game.Wait(1.5f);
        // The speed climbs by a third per second: 0.05 + 1.5 / 3 = 0.55. Another 1.5 seconds would
        // bring 1.05, so it has to stop at exactly 1.
        Assert.Equal(0.55f, Time.Scale, 0.02);
        game.Wait(1.5f);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The invariant culture keeps the dates readable whatever the regional settings of the machine
    /// are.
    /// </summary>
    private static DateTime At(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);

    /// <summary>A first start with every timer full, no energy, a claimed quest and a three-hour expedition.</summary>
    private static GameSession PlayingAt(string moment, Action<PlayerPref_Player>? prepare = null)
    {
        var game = new GameSession { Clock = { Now = At(moment) } };
        // The last delegate runs after the test's preparation, so a test cannot change the energy,
        // the gift, quest 1, the login day or the first expedition through prepare.
        game.WriteSave(SampleSaves.PastTutorials + prepare + (record =>
        {
            record.playerResources[Resource.Energy] = 0;
            (record.isDailyGiftReadyToClaim, record.isQuestClaimed[1], record.loginRewardDay) = (false, true, 0);
            (record.hellHuntingHero[0], record.hellHuntingTime[0], record.hellHuntingTimeForReset[0]) = (HeroId.Rozur, 3 * Hour, 3 * Hour);
        }));
        game.Start();
        game.EnterMenu();
        // Set only once the menu is open, so that nothing done to the counter during the start can
        // remove the mark.
        game.Record.shopRefreshed = StaleShop;
        return game;
    }
}
