/*
 * Takes the cave and the bounty from the menu through a real fight and back, then compares the
 * save with what was paid. AtMenuAsChampion supplies a save strong enough to win, and WinAndLeave
 * plays the battle out, notes its gold and returns to the menu. A last test goes through the
 * outlaws one by one with a shortened clock.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>The two hunts from the home screen to the save, by clicks and in real combat.</summary>
public sealed class HuntTests
{
    private const int Day = 60;

    [Fact]
    public void TheCaveIsFoughtAtItsOwnStrengthAndPaysIntoTheSave()
    {
        using var game = AtMenuAsChampion();
        int gold = game.Record.playerResources[Resource.Gold];
        // Visiting the Abyss first leaves that difficulty selected. The cave must still give its
        // enemies the plain health of their kind, not the threefold health an Abyss day gives.
        foreach (string control in "Campaign CampaignAbyss StageBack HuntingModes OpenZuduCavePanel CaveLevel1 CaveHero0".Split(' '))
            game.Click(control);
        game.WaitForScene(SceneIndex.Battle);
        game.PlaceHero();
        game.Click("Speed");
        Assert.Equal(GameLevel.difficultly.Abyss, game.Level.defendDifficultly);
        game.WaitUntil(() => Scenes.FindWithTag(Tags.Enemy) != null);
        var enemy = Scenes.FindWithTag(Tags.Enemy)!.Get<Enemy>();
        Assert.Equal(GameData.EnemyKind(enemy.enemyID).maxHp, enemy.maxHp);

        int paid = WinAndLeave(game);
        Assert.Equal(game.Level.totalEnemiesOnWave, game.Level.obj_Indicator.enemyKilled);
        // The gold arrives, but neither the normal nor the hard campaign moves on.
        Assert.Equal((gold + paid, Day, 1), (game.Saved.playerResources[Resource.Gold], game.Saved.day, game.Saved.hardDay));
        Assert.All(game.Level.CurrentLevel.kindOfItemID, item => Assert.Contains(item, game.Saved.playerItemsInventory));
    }

    [Fact]
    public void ABountyRunsItsClockDownAndPaysTheGoldShakenOutOfIt()
    {
        using var game = AtMenuAsChampion();
        int gold = game.Record.playerResources[Resource.Gold];
        game.ClickAll("HuntingModes", "OpenBountyHunterPanel", "StartBounty");
        game.WaitForScene(SceneIndex.Battle);
        game.PlaceHero();
        // The duration is in minutes. For a boss of 2 minutes this waits 80.5 seconds, which
        // leaves 39.5 on the clock, shown as 00:39.
        game.Wait(game.Level.bossDuration[game.Record.currentBossBountyIndex] * 60 - 39.5f);
        Assert.True(game.Sees("Time left = 00:39"));

        int paid = WinAndLeave(game);
        Assert.True(paid > game.Level.CurrentLevel.VictoryLoot().First().Amount);
        Assert.Equal(gold + paid, game.Saved.playerResources[Resource.Gold]);
    }

    [Fact]
    public void EveryOutlawsHuntEndsSoonAfterItsClock()
    {
        using var game = AtMenuAsChampion();
        for (int bounty = 0; bounty < game.Level.bountyHunterLevels.Count; bounty++)
        {
            game.Record.currentBossBountyIndex = bounty;
            // Removes the wizard remembered from the previous hunt, so each round starts with
            // empty stands.
            game.Record.heroesOnField.Clear();
            game.OpenBattle(bounty + 1, mode: HuntingMode.Bounty);
            game.PlaceHero();
            // Cuts the clock to 15 seconds; the limit of 45 leaves 30 for the victory to appear.
            game.Level.ui_GamePlay.bountyTimer = 15;
            game.WaitUntil(() => game.Sees("Victory!"), 45);
        }
    }

    private static GameSession AtMenuAsChampion()
    {
        // The two save changes run in the order they are added, so these values override what the
        // campaign save sets. The tower's huge health and Rozur's attack make the victory sure
        // enough to test what follows it.
        var game = GameSession.AtMenu(CampaignSaves.OnDay(Day, starsADay: 4) + (record =>
        {
            record.isHeroAutoAttack = true;
            record.towerHp = record.towerMaxHp = 1e7f;
            record.heroBaseAtk[HeroId.Rozur] = record.heroMaxAtk[HeroId.Rozur] = 1e6f;
        }));
        game.FrameSeconds = 0.04f;
        return game;
    }

    /// <summary>Gives the gold that the battle paid.</summary>
    private static int WinAndLeave(GameSession game)
    {
        game.PlayBattleOut();
        Assert.True(game.Sees("Victory!"));
        // Read before the panel closes, while the level player still holds this battle's takings.
        int paid = game.Level.obj_Player.playerResources[Resource.Gold];
        game.Click("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
        return paid;
    }
}
