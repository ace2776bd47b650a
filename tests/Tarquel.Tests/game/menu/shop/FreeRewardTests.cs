/*
 * End-to-end tests of the rewards a player gets without paying: the daily gift, the login days,
 * redeem codes and the energy videos. Each test opens a GameSession at the main menu with a
 * prepared record, presses controls by name and then compares the player's data with what it was
 * before. Record is the running game's data and can be edited in mid-test, while Saved is read
 * where the result must also be in the save. Since prizes are paid into Record's own arrays, a
 * test that expects no change takes its copy or text of them before the first press.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class FreeRewardTests
{
    [Fact]
    public void TheGiftOpensOnceAndOnlyAFinishedVideoDoublesIt()
    {
        using var game = GameSession.AtMenu(record => record.isDailyGiftReadyToClaim = true);
        int before = game.Record.playerResources[Resource.Gold];
        game.Click("DailyGift");
        // The size of the gift is measured instead of written down, so the test holds for whatever
        // amount of gold the gift gives.
        int gift = game.Record.playerResources[Resource.Gold] - before;
        Assert.True(gift > 0);

        // Back leaves the video before its end. That must add no gold and must keep the button,
        // because the same button is pressed again below.
        game.Click("Double it");
        game.Back();
        Assert.Equal(before + gift, game.Record.playerResources[Resource.Gold]);
        game.Click("Double it");
        // One second more than the video lasts, so it has surely finished.
        game.Wait(VideoInterlude.Seconds + 1);
        // The video adds the gift once more. With a gift of 500 the gold rises by 1000 in all, not
        // by 1500.
        Assert.Equal(before + 2 * gift, game.Saved.playerResources[Resource.Gold]);
        // The panel has to show the doubled amount as a single entry, not as two entries of one
        // gift each.
        Assert.Contains(Goods.OfResource(Resource.Gold, 2 * gift), game.Get<UI_MainMenu>().ShownRewards);
        Assert.False(game.CanClick("Double it"));

        game.Click("OK");
        game.Click("DailyGift");
        Assert.True(game.Sees("Rewards already claimed"));
    }

    [Fact]
    public void TheGiftGrowsWithTheChestsOpenedAndStopsAtItsLimitOfKinds()
    {
        using var game = GameSession.AtMenu();
        var gift = game.Get<UI_MainMenuDailyGift>();
        // Each tier may give one kind and gets its own number of gems, index + 1, so the gems
        // received tell which tier paid. The first entry, with chance 1, must be passed over. The
        // third is as likely as the second, but the limit of one kind cuts it off.
        foreach (var (index, tier) in gift.dailyGifts.Index())
        {
            (tier.maxKindOfItemsToGive, tier.dailyGiftResourcesChances) = (1, [1, 101, 101]);
            (tier.dailyGiftResourcesID, tier.dailyGiftResourcesNumber) = ([Resource.Gold, Resource.Gems, Resource.Gold], [9, index + 1, 9]);
        }

        var from = gift.dailyGiftCollectedNumber;
        // The cases lie around the thresholds: one gift short of the second still means tier 0,
        // reaching it exactly means tier 1, and a count far beyond the fourth stays in tier 3.
        foreach (var (opened, tier) in (ValueTuple<int, int>[])[(from[1] - 1, 0), (from[1], 1), (from[3] + 100, 3)])
        {
            (game.Record.dailyGiftCollected, game.Record.isDailyGiftReadyToClaim) = (opened, true);
            game.Click("DailyGift");
            Assert.Equal([Goods.OfResource(Resource.Gems, tier + 1)], game.Get<UI_MainMenu>().ShownRewards);
            // The tier comes from the count before this gift is added. With from[1] - 1 gifts
            // opened, the claim brings the count to from[1] but still pays tier 0.
            Assert.Equal(opened + 1, game.Saved.dailyGiftCollected);
            game.Click("OK");
        }
    }

    [Fact]
    public void AFullInventoryLeavesTheGiftTheLoginDayAndTheCodeForLater()
    {
        using var game = GameSession.AtMenu(record => record.isDailyGiftReadyToClaim = true);
        // An empty cell holds 0, so writing 1 everywhere leaves no room for equipment.
        Array.Fill(game.Record.playerEquipInventory, 1);
        // This has to be a copy. The live array compared with itself would be equal even after a
        // payment.
        int[] before = [.. game.Record.playerResources];
        game.Click("DailyGift");
        DismissWarning("The reward waits until you make room");
        game.Click("LoginRewards");
        game.Click("LoginDay0");
        DismissWarning("The reward waits until you make room");
        // The warning is already closed, so this second Back leaves the login panel and makes
        // Settings reachable.
        game.Back();
        game.Click("Settings");
        game.Click("Redeem code");
        game.Type("TARQUEL");
        game.Click("Redeem");
        DismissWarning("The reward waits until you make room");

        var record = game.Record;
        Assert.Equal(before, record.playerResources);
        // The gift must stay ready and the other two unclaimed, otherwise the player would lose
        // the reward along with the refusal.
        Assert.Equal((true, false, false), (record.isDailyGiftReadyToClaim, record.isLoginRewardClaimed[0], record.isCodeRedeemed[0]));

        void DismissWarning(string warning)
        {
            Assert.True(game.Sees(warning));
            game.Back();
        }
    }

    /// <summary>Two free item cells take one unit of a new kind and refuse the next, so none of these may be paid.</summary>
    [Fact]
    public void AGiftALoginDayOrACodeThatWouldNotAllFitWaits()
    {
        using var game = GameSession.AtMenu(record => (record.isDailyGiftReadyToClaim, record.loginRewardDay) = (true, 1));
        // The count of opened gifts decides the tier, so all tiers get the same two scrolls and it
        // does not matter which one is drawn.
        foreach (var tier in game.Get<UI_MainMenuDailyGift>().dailyGifts)
            (tier.dailyGiftItemsID, tier.dailyGiftItemsNumber, tier.dailyGiftItemsChances) = ([ItemId.SmallExpScroll], [2], [101]);
        var record = game.Record;
        // The scroll is left out so that it is a kind the player does not hold yet and needs a
        // cell of its own.
        var filler = Enumerable.Range(1, 60).Where(item => item is not (ItemId.SmallExpScroll or ItemId.Energy));
        // Cells hold item numbers that start at 1, while the amounts are indexed by item number -
        // 1: item 1 goes into cell 0 and its amount into index 0. Take stops early if the filler
        // runs out, so the range must supply at least Length - 2 kinds for just two cells to stay
        // free.
        foreach (var (cell, item) in filler.Take(record.playerItemsInventory.Length - 2).Index())
            (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        string before = ShopTests.Belongings(record);

        game.Click("DailyGift");
        DismissWarning("The reward waits until you make room");
        game.Click("LoginRewards");

        // The days sit side by side, so the panel has to stand still before one of them is pressed.
        game.Wait(1);
        game.Click("LoginDay1");
        DismissWarning("The reward waits until you make room");
        game.Back();
        game.Click("Settings");
        game.Click("Redeem code");
        game.Type("SIXWIZARDS");
        game.Click("Redeem");
        Assert.True(game.Sees("The reward waits until you make room"));

        Assert.Equal(before, ShopTests.Belongings(record));
        Assert.Equal((true, false, false), (record.isDailyGiftReadyToClaim, record.isLoginRewardClaimed[1], record.isCodeRedeemed[1]));

        // The second after Back gives the menu time to settle before the next control is pressed.
        void DismissWarning(string warning)
        {
            Assert.True(game.Sees(warning));
            game.Back();
            game.Wait(1);
        }
    }

    [Fact]
    public void EachLoginDayPaysOnceItHasCome()
    {
        using var game = GameSession.AtMenu(record => record.loginRewardDay = 5);
        int[] before = [.. game.Record.playerResources];
        game.Click("LoginRewards");
        // Each day is pressed again after its reward was accepted. A day that paid twice would
        // show up in the totals below.
        for (int day = 0; day < LoginGifts.WizardDay; day++)
        {
            game.Click($"LoginDay{day}");
            game.Click("OK");
            game.Click($"LoginDay{day}");
        }

        // The record stands at login day 5, so day 6 has not come and pressing it must not give
        // the hero.
        game.Click("LoginDay6");
        var saved = game.Saved;
        Assert.Equal(before[Resource.Gold] + 20000, saved.playerResources[Resource.Gold]);
        Assert.Equal(before[Resource.Gems] + 100, saved.playerResources[Resource.Gems]);
        // The amounts held of items 57, 56 and 39, in that order, after all the days before the
        // wizard's.
        Assert.Equal([15, 1, 1], new[] { 57, 56, 39 }.Select(saved.GetItemsFromPlayerInventory));
        Assert.True(saved.playerSkills[13]);
        Assert.False(saved.OwnsHero(HeroId.Vuriz));

        // 25 hours are enough for one new day, which moves the login day from 5 to 6.
        game.Restart(TimeSpan.FromHours(25));
        game.EnterMenu();
        game.Click("LoginRewards");
        game.Click("LoginDay6");
        Assert.True(game.Saved.OwnsHero(HeroId.Vuriz));
    }

    /// <summary>
    /// The rows cover a code in the wrong case, a known code already used, and the same code when
    /// new.
    /// </summary>
    [Theory]
    [InlineData("tarquel", false, "Code not found")]
    [InlineData("TARQUEL", true, "You Already redeemed this code")]
    [InlineData("TARQUEL", false, "You received")]
    public void ACodePaysOnlyWhenExactAndNew(string typed, bool usedBefore, string answer)
    {
        // The array is replaced by one with a single element, so only the first code has a state
        // here.
        using var game = GameSession.AtMenu(record => record.isCodeRedeemed = [usedBefore]);
        game.Click("Settings");
        game.Click("Redeem code");
        game.Type(typed);
        game.Click("Redeem");

        Assert.True(game.Sees(answer));
        // Both rows with the exact code end as redeemed: one was so from the start, the other
        // becomes so. The lower-case row must leave the flag false.
        Assert.Equal(typed == "TARQUEL", game.Saved.isCodeRedeemed[0]);
    }

    /// <summary>
    /// The second row lacks only 1 energy, so the video may give 1 where the first row gets 2.
    /// </summary>
    [Theory]
    [InlineData("Page1", "FreeEnergy", 5, 2)]
    [InlineData("PlusEnergy", "EnergyVideo", 1, 1)]
    public void TheEnergyVideoShowsWhatItGave(string place, string button, int missing, int given)
    {
        using var game = GameSession.AtMenu(record => record.playerResources[Resource.Energy] = record.playerMaxEnergy - missing);
        game.Click(place);
        game.Click(button);
        game.Wait(VideoInterlude.Seconds + 1);

        // Five missing and two given leaves the player 3 below the maximum; one missing and one
        // given ends exactly at it.
        Assert.Equal(game.Record.playerMaxEnergy - missing + given, game.Saved.playerResources[Resource.Energy]);
        // The icon must show what was really added, so 1 in the capped case and not the usual 2.
        Assert.Equal($"{given}", game.Get<UI_MainMenu>().UI_RewardList.Child(0).Get<RewardIcon>().count.Text);
        Assert.False(game.Sees("More energy"));
    }
}
