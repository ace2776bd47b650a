using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class ExpeditionTests
{
    [Fact]
    public void AnExpeditionRunsWhileTheGameIsClosedAndItsLootCanBeDoubled()
    {
        using var game = GameSession.AtMenu(OnDay(12));
        game.Click("Hunting");
        game.Click("Map3");
        game.Click("StartExpedition");
        game.Click("Map0");
        Assert.False(game.CanClick("StartExpedition"));

        game.Restart(away: TimeSpan.FromHours(1));
        game.EnterMenu();
        game.Click("Hunting");
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("Collect3");
        var menu = game.Get<UI_MainMenu>();
        var loot = menu.ShownRewards;
        Assert.Equal(gold + loot[0].Amount, game.Saved.playerResources[Resource.Gold]);
        Assert.False(game.Saved.isHeroOnHunting[HeroId.Rozur]);

        game.Click(menu.UI_BtnDoubleReward);
        game.WaitUntil(() => menu.ShownRewards[0] != loot[0]);
        Assert.Equal(loot.Select(goods => goods with { Amount = 2 * goods.Amount }), menu.ShownRewards);
        Assert.Equal(gold + 2 * loot[0].Amount, game.Saved.playerResources[Resource.Gold]);
        Assert.All(loot.Where(goods => goods.Kind == GoodsKind.Item),
            item => Assert.Equal(2 * item.Amount, game.Saved.GetItemsFromPlayerInventory(item.Id)));
    }

    [Fact]
    public void TheTimeDependsOnTheElementsOfHeroAndMap()
    {
        // By hero and then by map: quick, normal or slow.
        string[] expected = ["nsnq", "qnsn", "nqns", "snqn", "nnnn", "nnnn"];
        using var game = GameSession.AtMenu(OnDay(12) + (record => SampleSaves.Fill(record.isHeroUnlocked, true)));
        game.Click("Hunting");
        for (int map = 0; map < 4; map++)
        {
            var row = game.Level.huntingStages[map].mapsDifficulty[0];
            float[] times = [row.minEstimatedTime, row.normalEstimatedTime, row.maxEstimatedTime];
            game.Click($"Map{map}");
            for (int hero = 0; hero < expected.Length; hero++)
            {
                game.Click($"HuntingHero{hero}");
                Assert.Equal(times["qns".IndexOf(expected[hero][map])], game.Level.estimatedTime);
            }

            game.Click("Close");
        }
    }

    [Fact]
    public void OnlyAFinishedExpeditionIsCollectedAndOnlyWithRoomForItsLoot()
    {
        using var game = GameSession.AtMenu(OnDay(12) + OnExpedition(HeroId.Rozur, 0, 0) + OnExpedition(HeroId.Vizo, 1, 900));
        game.Click("Hunting");
        int gold = game.Record.playerResources[Resource.Gold];
        game.Level.ClaimHuntingReward(1);
        game.Level.ClaimHuntingReward(2);
        Array.Fill(game.Record.playerEquipInventory, 1, 1, 35);
        game.Click("Collect0");

        Assert.True(game.Sees("Not enough room in your equipment inventory. The reward waits until you make room."));
        Assert.Equal([HeroId.Rozur, HeroId.Vizo, PlayerPref_Player.freeHuntingSlot], game.Record.normalHuntingHero[..3]);
        Assert.Equal(gold, game.Record.playerResources[Resource.Gold]);
    }

    [Fact]
    public void ABadgeTellsOfAFinishedExpeditionOnAnotherDifficulty()
    {
        using var game = GameSession.AtMenu(OnDay(60) + OnExpedition(HeroId.Rozur, 2, 0, difficulty: 2));
        game.Click("Hunting");

        var tabs = game.Get<UI_MainMenu>().UI_BtnHuntingSubMenuSelectionMapActive;
        Assert.Equal([false, false, true, false], tabs.Select(tab => tab.Parent!.FindChild("Badge")!.ActiveInHierarchy));
    }
}
