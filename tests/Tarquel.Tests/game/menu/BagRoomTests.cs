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

        Assert.True(game.Sees("your item inventory is almost full"));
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
}
