using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class HuntingModeTests
{
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 2, 1)]
    public void TheCaveTakesTheFreeEntryBeforeATicket(bool isFree, int tickets, int ticketsLeft)
    {
        int ticket = ItemId.HeroTicket(HeroId.Vizo);
        using var game = Open("OpenZuduCavePanel", Holding(ticket, tickets) + (record => record.isZuduCaveFree[HeroId.Vizo] = isFree));
        game.Click("CaveLevel2");
        game.Click("CaveHero1");
        Assert.False(game.CanClick("CaveHero1"));

        Assert.Equal((false, ticketsLeft), (game.Saved.isZuduCaveFree[HeroId.Vizo], game.Saved.GetItemsFromPlayerInventory(ticket)));
        game.WaitForScene(SceneIndex.Battle);
        Assert.Equal((HuntingMode.Cave, HeroId.Vizo), (game.Level.huntingMode, game.Level.selectedHeroForZuduCave));
        Assert.Same(game.Level.zuduCaveLevels[1], game.Level.CurrentLevel);
    }

    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 2, 1)]
    public void TheBountyTakesTheFreeEntryBeforeACoupon(bool isFree, int coupons, int couponsLeft)
    {
        using var game = Open("OpenBountyHunterPanel", Holding(ItemId.BountyCoupon, coupons) + (record => record.isBountyHunterFree = isFree));
        int boss = game.Level.bountyHunterLevels[game.Record.currentBossBountyIndex].kindOfEnemiesID[0];
        Assert.True(game.Sees(GameData.EnemyKind(boss).enemyName));
        game.Click("StartBounty");

        Assert.Equal((false, couponsLeft), (game.Saved.isBountyHunterFree, game.Saved.GetItemsFromPlayerInventory(ItemId.BountyCoupon)));
        game.WaitForScene(SceneIndex.Battle);
        Assert.Equal((HuntingMode.Bounty, boss), (game.Level.huntingMode, game.Level.CurrentLevel.kindOfEnemiesID[0]));
    }

    [Fact]
    public void WithNoEntryLeftBothModesRefuseAndTheirVideosGiveOneTicketADay()
    {
        using var game = Open("OpenZuduCavePanel", record => record.isZuduCaveFree[HeroId.Rozur] = record.isBountyHunterFree = false);
        game.Click("CaveLevel1");
        game.Click("CaveHero0");
        Assert.True(game.Sees("SELECTED WIZARD DONT HAVE ENOUGH COUPON"));
        game.Click("Close");
        Assert.InRange(WatchVideo(game).Id, ItemId.HeroTicket(HeroId.Rozur), ItemId.HeroTicket(HeroId.Ravize));

        game.Back();
        game.Click("OpenBountyHunterPanel");
        game.Click("StartBounty");
        Assert.True(game.Sees("You Don't have enough Coupon"));
        Assert.Equal(Goods.OfItem(ItemId.BountyCoupon), WatchVideo(game));
        Assert.Equal("1", game.Get<UI_MainMenuHunting>().UI_txtBountyHunterCoupon.Text);
        Assert.Equal((0, 0), (game.Saved.freeZuduCaveByAds, game.Saved.freeBountyHunterByAds));
    }

    [Fact]
    public void TheBossCanBeRedrawnThreeTimesAndIsNeverTheSameTwiceRunning()
    {
        using var game = Open("OpenBountyHunterPanel", null);
        Assert.False(game.Saved.isBountyBossRefresh);
        for (int draw = 0; draw < 4; draw++)
        {
            int before = game.Saved.currentBossBountyID;
            game.Click("New boss");
            Assert.Equal(draw < 3, before != game.Saved.currentBossBountyID);
        }

        Assert.True(game.Sees("Cannot refresh now, please wait"));
    }

    private static GameSession Open(string mode, Action<PlayerPref_Player>? prepare)
    {
        var game = GameSession.AtMenu(OnDay(25) + prepare);
        game.Click("HuntingModes");
        game.Click(mode);
        return game;
    }

    private static Goods WatchVideo(GameSession game)
    {
        var menu = game.Get<UI_MainMenu>();
        game.Click("WatchForTicket");
        game.WaitUntil(() => menu.UI_PnlOpenChest.ActiveSelf);
        var ticket = Assert.Single(menu.ShownRewards);
        game.Click("OK");
        Assert.False(game.CanClick("WatchForTicket"));
        return ticket;
    }
}
