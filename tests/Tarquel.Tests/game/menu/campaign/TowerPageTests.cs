/*
 * Checks the tower page: the price of an upgrade, the reasons for refusing one, and the health
 * shown for the base tower. Open builds a save with the given level and gold and brings up the
 * right tab, and the tests then click and compare the record or the saved copy.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class TowerPageTests
{
    [Theory]
    [InlineData(TowerId.Right, 1, 383)]
    [InlineData(TowerId.Left, 75, 150_000)]
    [InlineData(TowerId.Base, 1, 767)]
    public void ExactlyTheCostRaisesATower(int tower, int level, int cost)
    {
        using var game = Open(tower, level, cost);
        // Copied into a new array, since the upgrade may change the record's own array and the
        // expected levels would then move with it.
        int[] levels = [.. game.Record.towerLevel];
        levels[tower]++;

        game.Click($"UpgradeTower{tower}");

        Assert.Equal(levels, game.Saved.towerLevel);
        Assert.Equal(0, game.Saved.playerResources[Resource.Gold]);
        Assert.True(game.Sees($"Lv. {level + 1}"));
        // All the gold is gone, so the upgrade button must give way at once.
        Assert.False(game.CanClick($"UpgradeTower{tower}"));
        Assert.Equal(1, game.Record.questProgress[QuestId.UpgradeTower]);
    }

    /// <summary>
    /// 766 is one short of the 767 that the base tower costs at level 1. At level 150, with no
    /// gold, the lack of gold is reported before the maximum level; the maximum is named once there
    /// is gold enough.
    /// </summary>
    [Theory]
    [InlineData(1, 766, "No Enough Gold")]
    [InlineData(150, 0, "No Enough Gold")]
    [InlineData(150, 1_000_000, "Tower Level Was Max")]
    public void AnUpgradeThatCannotBeMadeSaysWhy(int level, int gold, string refusal)
    {
        using var game = Open(TowerId.Base, level, gold);
        game.Click("CannotUpgradeTower2");

        Assert.True(game.Sees(refusal));
        Assert.Equal((level, gold), (game.Record.towerLevel[TowerId.Base], game.Record.playerResources[Resource.Gold]));
    }

    [Fact]
    public void OnlyOwnedHeroesAddToTheBaseTower()
    {
        using var game = Open(TowerId.Base, 1, 0);
        var record = game.Record;

        // The shown bonus is the maximum health of Rozur and Vizo alone, the heroes this save
        // owns. The text of the screen is added to the failure message.
        Assert.True(game.Sees($"{record.towerHp}+{record.heroMaxHp[HeroId.Rozur] + record.heroMaxHp[HeroId.Vizo]}"), game.Look());
    }

    private static GameSession Open(int tower, int level, int gold)
    {
        var game = GameSession.AtMenu(OnDay(3) + (record => (record.towerLevel[tower], record.playerResources[Resource.Gold]) = (level, gold)));
        game.Click("Tower");
        // The page opens on the base tower, so only the other towers need a click on their tab.
        if (tower != TowerId.Base)
            game.Click($"TowerTab{tower}");
        return game;
    }
}
