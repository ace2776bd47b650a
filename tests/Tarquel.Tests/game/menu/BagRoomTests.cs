using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

/// <summary>Rewards that come of their own accord or by a button outside the quest and shop panels.</summary>
public sealed class BagRoomTests
{
    /// <summary>
    /// Two free item cells take one unit of a new kind and refuse the next, so a reward with more than that must wait
    /// whole, and be paid whole once there is room.
    /// </summary>
    [Theory]
    [InlineData("expedition")]
    [InlineData("tutorial bonus")]
    public void ARewardThatWouldNotAllFitWaitsForRoom(string reward)
    {
        bool isExpedition = reward == "expedition";
        using var game = GameSession.AtMenu(OnDay(12) + (isExpedition
            ? OnExpedition(HeroId.Rozur, 0, 0)
            : record => record.mainMenuTutorials[MenuLesson.Bonus] = false));
        var row = game.Level.huntingStages[0].mapsDifficulty[0];
        (row.itemID, row.itemMinNumbers, row.itemMaxNumbers, row.itemPercentanges) = ([ItemId.SmallExpScroll], [2], [3], [101]);
        var record = game.Record;
        Goods[] given = isExpedition ? [Goods.OfItem(ItemId.SmallExpScroll, 2)] : [.. Goods.Of(GameData.TutorialBonus).Where(goods => goods.Kind == GoodsKind.Item)];
        var filler = Enumerable.Range(1, 60).Where(item => !given.Any(goods => goods.Id == item));
        foreach (var (cell, item) in filler.Take(record.playerItemsInventory.Length - 2).Index())
            (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        string before = ShopTests.Belongings(record);
        bool IsPaid() => isExpedition ? record.normalHuntingHero[0] == PlayerPref_Player.freeHuntingSlot : record.mainMenuTutorials[MenuLesson.Bonus];

        if (isExpedition)
        {
            game.Click("Hunting");
            game.Click("Collect0");
        }
        else
        {
            game.Click("StorySkip");
        }

        Assert.True(game.Sees("Not enough room in your item inventory. The reward waits"));
        Assert.Equal(before, ShopTests.Belongings(record));
        Assert.False(IsPaid());

        game.Back();
        game.Wait(1);
        Array.Clear(record.playerItemsInventory);
        if (isExpedition)
        {
            game.Click("Collect0");
        }
        else
        {
            game.Click("Hunting");
            game.Click("HuntingBack");
            game.Click("StorySkip");
        }

        Assert.True(IsPaid());
        Assert.All(given, goods => Assert.Equal(goods.Amount, record.GetItemsFromPlayerInventory(goods.Id)));
    }

    /// <summary>
    /// A roll that finds no room is kept, in the save too, so pressing again or restarting cannot choose another one, and
    /// the goods that come once there is room are the ones first rolled.
    /// </summary>
    [Theory]
    [InlineData("daily gift")]
    [InlineData("expedition")]
    public void ARefusedRollIsKeptUntilItIsCollected(string reward)
    {
        bool isExpedition = reward == "expedition";
        int[] kinds = [ItemId.SmallExpScroll, 34, 35, 36, 56, 57];
        using var game = GameSession.AtMenu(OnDay(12) + (isExpedition
            ? OnExpedition(HeroId.Rozur, 0, 0)
            : record => record.isDailyGiftReadyToClaim = true));
        var row = game.Level.huntingStages[0].mapsDifficulty[0];
        (row.itemID, row.itemMinNumbers, row.itemMaxNumbers, row.itemPercentanges) = (kinds, [.. kinds.Select(_ => 2)], [.. kinds.Select(_ => 4)], [.. kinds.Select(_ => 50f)]);
        foreach (var tier in game.Get<UI_MainMenuDailyGift>().dailyGifts)
            (tier.dailyGiftItemsID, tier.dailyGiftItemsNumber, tier.dailyGiftItemsChances, tier.maxKindOfItemsToGive) = ([.. kinds], [.. kinds.Select(_ => 2)], [.. kinds.Select(_ => 50f)], 10);
        var filler = Enumerable.Range(1, 60).Where(item => !kinds.Contains(item)).Take(game.Record.playerItemsInventory.Length - 2);
        foreach (var (cell, item) in filler.Index())
            (game.Record.playerItemsInventory[cell], game.Record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        List<WaitingGoods> Kept(PlayerPref_Player record) => isExpedition ? record.expeditionLootRolled : record.dailyGiftRolled;
        if (isExpedition)
            game.Click("Hunting");

        string? first = null;
        for (int press = 0; press < 5; press++)
        {
            game.Click(isExpedition ? "Collect0" : "DailyGift");
            Assert.True(game.Sees("Not enough room in your item inventory. The reward waits until you make room."));
            first ??= Json.Write(Kept(game.Saved));
            Assert.Equal(first, Json.Write(Kept(game.Saved)));
            game.Back();
            game.Wait(1);
        }

        game.Restart();
        game.EnterMenu();
        Array.Clear(game.Record.playerItemsInventory);
        if (isExpedition)
            game.Click("Hunting");
        var rolled = Kept(game.Record).Select(line => new Goods(line.kind, line.id, line.amount)).ToList();
        Assert.Contains(rolled, goods => kinds.Contains(goods.Id));
        game.Click(isExpedition ? "Collect0" : "DailyGift");

        Assert.Equal(rolled, game.Get<UI_MainMenu>().ShownRewards);
        Assert.Empty(Kept(game.Saved));
    }

    /// <summary>
    /// With one free cell in each inventory, every reward and purchase is refused whole, and its notice says what happens:
    /// a reward stays to be claimed, a purchase is not made.
    /// </summary>
    [Theory]
    [InlineData("Quests|BtnClaimQuestSignIn", false)]
    [InlineData("Quests|Achievements|BtnClaimAllAchivement", false)]
    [InlineData("LoginRewards|LoginDay0", false)]
    [InlineData("Settings|Redeem code|TARQUEL|Redeem", false)]
    [InlineData("StorySkip", false)]
    [InlineData("Shop|ShopResources|Catalogue0|Buy", true)]
    [InlineData("Shop|ShopResources|ShopItem0|Buy", true)]
    [InlineData("SpecialOffer|OfferTab3|Take-beginnerpack2", true)]
    [InlineData("LimitedOffer|Limited1|Take-limitedoffer2", true)]
    public void ARefusalSaysWhatBecomesOfTheReward(string route, bool isPurchase)
    {
        using var game = GameSession.AtMenu(OnDay(28) + (record =>
        {
            record.playerResources[Resource.Gold] = record.playerResources[Resource.Gems] = 1_000_000;
            record.mainMenuTutorials[MenuLesson.Bonus] = route != "StorySkip";
            ShopTests.Crowd(record, 1);
        }));
        var steps = route.Split('|');
        // The menu opens with the inventory's warning, under the lesson's talk when the bonus is due.
        if (game.CanClick("BtnOKInventoryAlmostFull"))
            game.Click("BtnOKInventoryAlmostFull");
        foreach (string step in steps[..^1])
        {
            if (step == "TARQUEL")
                game.Type(step);
            else
                game.Click(step);
        }

        // Opening the shop stocks it, so only the last press is to change nothing.
        string before = ShopTests.Belongings(game.Record);
        game.Click(steps[^1]);

        Assert.True(game.Sees("Not enough room in your "));
        Assert.True(game.Sees(isPurchase ? "Nothing was bought: make room and try again." : "The reward waits until you make room."));
        Assert.False(game.Sees("will be deleted"));
        Assert.Equal(before, ShopTests.Belongings(game.Record));
    }

    /// <summary>
    /// Three free item cells take two new kinds, the second of one unit, and then refuse more, so the video that doubles the
    /// panel can pay only its gold: it is offered only when there is gold to pay, and the panel then marks the items that
    /// found no room.
    /// </summary>
    [Theory]
    [InlineData("daily gift", true)]
    [InlineData("daily gift", false)]
    [InlineData("expedition", true)]
    [InlineData("expedition", false)]
    public void TheVideoThatDoublesTheRewardPaysOnlyWhatFitsAndMarksTheRest(string reward, bool withGold)
    {
        bool isExpedition = reward == "expedition";
        int[] kinds = [ItemId.SmallExpScroll, 34];
        int[] gold = withGold ? [Resource.Gold] : [];
        using var game = GameSession.AtMenu(OnDay(12) + (isExpedition
            ? OnExpedition(HeroId.Rozur, 0, 0)
            : record => record.isDailyGiftReadyToClaim = true));
        var row = game.Level.huntingStages[0].mapsDifficulty[0];
        (row.itemID, row.itemMinNumbers, row.itemMaxNumbers, row.itemPercentanges) = (kinds, [2, 1], [3, 2], [101, 101]);
        (row.resourcesID, row.resourcesMinNumbers, row.resourcesMaxNumbers, row.resourcesPercentanges) = (gold, [5], [6], [101]);
        (row.equipID, row.equipPercentanges) = ([], []);
        foreach (var tier in game.Get<UI_MainMenuDailyGift>().dailyGifts)
        {
            (tier.dailyGiftItemsID, tier.dailyGiftItemsNumber, tier.dailyGiftItemsChances, tier.maxKindOfItemsToGive) = ([.. kinds], [2, 1], [101, 101], 10);
            (tier.dailyGiftResourcesID, tier.dailyGiftResourcesNumber, tier.dailyGiftResourcesChances) = ([.. gold], [5], [101]);
        }

        var record = game.Record;
        var filler = Enumerable.Range(1, 60).Where(item => !kinds.Contains(item)).Take(record.playerItemsInventory.Length - 3);
        foreach (var (cell, item) in filler.Index())
            (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        var menu = game.Get<UI_MainMenu>();
        if (isExpedition)
            game.Click("Hunting");
        game.Click(isExpedition ? "Collect0" : "DailyGift");
        Assert.Equal([2, 1], kinds.Select(record.GetItemsFromPlayerInventory));
        Assert.Equal(withGold, menu.UI_BtnDoubleReward.ActiveSelf);
        if (!withGold)
            return;

        int goldBefore = record.playerResources[Resource.Gold];
        game.Click(menu.UI_BtnDoubleReward);
        game.Wait(VideoInterlude.Seconds + 1);

        Assert.Equal(goldBefore + 5, record.playerResources[Resource.Gold]);
        var icons = menu.UI_RewardList.Children.Where(icon => icon.ActiveSelf).Select(icon => icon.Get<RewardIcon>()).ToList();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, icon =>
        {
            var goods = icon.Goods!.Value;
            bool isItem = goods.Kind == GoodsKind.Item;
            Assert.Equal(isItem ? record.GetItemsFromPlayerInventory(goods.Id) : 10, goods.Amount);
            Assert.Equal(isItem, icon.noRoomMark is { ActiveSelf: true });
        });
    }
}
