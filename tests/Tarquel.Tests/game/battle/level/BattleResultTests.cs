/*
 * Checks what the end of a battle gives and offers: stars, loot, experience, the next day, and the
 * retry, next-day and video buttons. Most tests open a battle at a chosen day and difficulty, end
 * it with Win or by letting the tower fall, and then work the result panel by clicks. Two gold
 * counts matter throughout: the level player's resources hold what this battle brought in, while
 * Gold reads the balance in the save record. Most of the hunting cases differ in that they offer
 * no way to play on.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class BattleResultTests
{
    private const GameLevel.difficultly Normal = GameLevel.difficultly.Normal, Hard = GameLevel.difficultly.Hard,
        Hell = GameLevel.difficultly.Hell;

    [Fact]
    public void ADayWonByClicksLeavesItsStarsItsLootAndTheNextDayInTheSave()
    {
        using var game = GameSession.AtMenu();
        int gold = Gold(game);
        game.Click("Campaign");
        game.Click("Day1");
        game.Click("StorySkip");
        game.Click("DefendGo");
        game.WaitForScene(SceneIndex.Battle);
        game.Click("AutoAim");
        game.PlaceHero();
        game.Click("Speed");
        game.PlayBattleOut();
        game.Click("DoneCount");
        // This is the battle's own takings, not the balance. It must exceed the first entry of the
        // victory loot, the fixed gold prize, because gold picked up in the fight is added to it.
        int paid = game.Level.obj_Player.playerResources[Resource.Gold];
        Assert.Contains($"{paid}", LootTexts(game));
        Assert.True(paid > game.Level.CurrentLevel.VictoryLoot().First().Amount);

        game.Click("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
        var saved = game.Saved;
        // Day 2 is now open, day 1 counts one clear, and the saved balance has grown by exactly
        // what the panel showed.
        Assert.Equal((2, 1, gold + paid), (saved.day, saved.normalStoredDays[0], saved.playerResources[Resource.Gold]));
        Assert.Equal([true, true, true, false], Stars(saved, Normal, 1));
        Assert.All(game.Level.CurrentLevel.kindOfItemID, item => Assert.Contains(item, saved.playerItemsInventory));
    }

    /// <summary>
    /// A win with 0.49 of the tower's health earns the first star only, and 0.5 is just enough for
    /// the second. With 0.75 and one earlier clear the other two follow.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 0, new[] { true, false, false, false })]
    [InlineData(0.5f, 0, new[] { true, true, false, false })]
    [InlineData(0.75f, 1, new[] { true, true, true, true })]
    public void StarsAreStoredTheMomentTheDayIsWon(float health, int earlierClears, bool[] stars)
    {
        using var game = GameSession.AtMenu();
        // An array of 100 ends at index 99, while day 101 keeps its star at index 100, so room has
        // to be made before that star can be stored.
        game.Record.hellTask0Stars = new bool[100];
        game.Level.UpdatePlayerPrefContent();
        game.Record.hellStoredDays[100] = earlierClears;
        game.OpenBattle(101, Hell);
        var tower = game.Level.ui_GamePlay.towerHealth;
        tower.CancelAll();
        tower.towerHp = tower.towerMaxHp * health;
        Win(game);

        Assert.Equal(stars, Stars(game.Record, Hell, 101));
        Assert.Equal((102, earlierClears + 1), (game.Record.veryHardDay, game.Record.hellStoredDays[100]));
    }

    /// <summary>
    /// A retry stays on day 9 and the next level moves to day 10. Either way the energy falls from
    /// 5 by the cost of the day being entered.
    /// </summary>
    [Theory]
    [InlineData("Retry", 9)]
    [InlineData("NextLevel", 10)]
    public void PlayingOnPaysTheExperienceOnceAndSpendsTheNewDaysEnergy(string button, int newDay)
    {
        using var game = GameSession.AtBattle(9, record => (record.baseExperience, record.experience) = (1e6f, 0), Hard);
        game.Record.playerResources[Resource.Energy] = 5;
        Win(game);
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal((newDay, 5 - game.Level.days[newDay - 1].energyConsume), (game.Level.day, game.Record.playerResources[Resource.Energy]));
        // Going on to the next level has written the star to the save by now; a retry has not yet.
        Assert.Equal(button == "NextLevel", game.Saved.hardTask0Stars[8]);

        game.Click("Pause");
        game.Click("MainMenu");
        game.WaitForScene(SceneIndex.MainMenu);
        game.Wait(3);
        // The second battle was left unfinished, so the total must equal one payment for day 9,
        // whose row is days[8]. The wait gives a second payment time to show.
        Assert.Equal(game.Level.days[8].Experiences, game.Record.experience);
    }

    /// <summary>
    /// The day played costs 4 energy and the next one 5, so with 4 only the retry is offered, and
    /// with 0 neither unless energy is unlimited. With 20 in hand energy is no obstacle: day 115
    /// then leads on in Hell but not in Hard, and day 135 leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(9, Hard, 4, false, true, false)]
    [InlineData(9, Hard, 0, true, true, true)]
    [InlineData(9, Hard, 0, false, false, false)]
    [InlineData(115, Hard, 20, false, true, false)]
    [InlineData(115, Hell, 20, false, true, true)]
    [InlineData(135, Hell, 20, false, true, false)]
    [InlineData(4, Normal, 20, false, true, false)] // The next chapter's story comes first.
    [InlineData(3, Normal, 20, false, true, true)]
    public void OnlyAnOpenAndAffordableDayIsOffered(
        int day, GameLevel.difficultly difficulty, int energy, bool isUnlimited, bool retry, bool next)
    {
        using var game = GameSession.AtBattle(day, record => record.isUnlimitedEnergy = isUnlimited, difficulty);
        (game.Level.days[day - 1].energyConsume, game.Level.days[day].energyConsume) = (4, 5);
        Win(game);
        // Set after the win, so the row's figure is what the buttons are judged by, whatever the
        // battle itself has cost.
        game.Record.playerResources[Resource.Energy] = energy;
        game.WaitUntil(() => game.CanClick("ResultOk"));

        Assert.Equal((retry, next), (game.CanClick("Retry"), game.CanClick("NextLevel")));
    }

    [Fact]
    public void TheVideoDoublesAVictorysLootButNotItsExperience()
    {
        using var game = GameSession.AtBattle(prepare: record => (record.isPremium, record.premiumTimer) = (true, 1000));
        int gold = Gold(game), prize = game.Level.CurrentLevel.VictoryLoot().First().Amount;
        Win(game);
        WatchVideo(game);

        // Premium pays the prize a second time and the video doubles both parts. A prize of 50
        // gives 50 + 50 for the victory and 200 in all after the video, listed as 100 and 100
        // (Premium).
        Assert.Equal(gold + 4 * prize, Gold(game));
        Assert.Equal([$"{2 * prize}", $"{2 * prize}\n(Premium)"], LootTexts(game).Take(2));
        Assert.Equal(game.Level.CurrentLevel.Experiences, game.Record.numberExperiencesToAdd);
        // The video can be watched once per result; a second viewing would double the loot again.
        Assert.False(game.CanClick("LootVideo"));
    }

    [Fact]
    public void ALostDayPaysOnlyThroughTheVideoAndIsForgottenByTheRetry()
    {
        using var game = GameSession.AtBattle(60, record => record.playerResources[Resource.Energy] = 10, Hell);
        int gold = Gold(game);
        game.PlaceHero();
        game.PlayBattleOut();
        // Collected after the battle is decided but before the panel opens, so the 70 still counts
        // as picked up.
        game.Level.obj_Player.Collect(Goods.OfResource(Resource.Gold, 70));
        game.WaitUntil(() => game.Sees("Defeat"));
        // The defeat itself pays nothing and opens no new day.
        Assert.Equal((gold, 60), (Gold(game), game.Record.veryHardDay));

        WatchVideo(game);
        Assert.Equal(gold + 70, Gold(game));
        Assert.Equal(["70"], LootTexts(game));

        game.Click("Retry");
        game.Wait(1);
        // Both flags must be cleared by the retry, or the new battle would count as decided from
        // its start.
        Assert.False(game.Level.isLose || game.Level.isBattleOver);
    }

    /// <summary>A lost day lists nothing, so one line in place of the empty tray says what became of what was picked up.</summary>
    [Theory]
    [InlineData("nothing", "Nothing was picked up.", false)]
    [InlineData("gold", "Watch a video to keep the loot you picked up.", true)]
    [InlineData("items, bag full", "The loot you picked up was lost.", false)]
    public void ALostDaySaysWhatBecameOfTheLootAndOffersAVideoOnlyForWhatItCouldPay(string picked, string line, bool offersVideo)
    {
        // With each cell of the bag taken, the three scrolls below have nowhere to go. A video
        // could not pay them either, so none is offered, whereas gold needs no cell.
        using var game = GameSession.AtBattle(60, record => Array.Fill(record.playerItemsInventory, 1), Hell);
        game.PlaceHero();
        if (picked == "gold")
            game.Level.obj_Player.Collect(Goods.OfResource(Resource.Gold, 70));
        if (picked.StartsWith("items"))
            game.Level.obj_Player.Collect(Goods.OfItem(ItemId.SmallExpScroll, 3));
        game.FellTower();
        game.WaitUntil(() => game.CanClick("ResultOk"));

        Assert.True(game.Sees(line));
        Assert.False(game.Level.ui_GamePlay.UI_PnlLootTray.ActiveInHierarchy);
        Assert.Equal(offersVideo, game.CanClick("LootVideo"));
    }

    /// <summary>
    /// Two free item cells take one unit of one new kind, so most of the items of the day's loot find no room: the list
    /// shows what the bag took, marks what it did not, and the video pays again only what fits.
    /// </summary>
    [Fact]
    public void LootThatFindsNoRoomIsMarkedAndTheVideoPaysOnlyWhatFits()
    {
        using var game = GameSession.AtBattle(8, record =>
        {
            // Fillers are kinds the day does not bring, so no loot can join a stack already in the
            // bag. The inventory is indexed by cell but the amounts by item id minus one, hence
            // the two different indices below.
            var loot = GameLevel.Current.days[7].kindOfItemID;
            var filler = Enumerable.Range(1, 60).Where(item => !loot.Contains(item));
            foreach (var (cell, item) in filler.Take(record.playerItemsInventory.Length - 2).Index())
                (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        });
        var brought = game.Level.CurrentLevel.VictoryLoot().Where(goods => goods.Kind == GoodsKind.Item).ToList();
        // With fewer than two kinds of item the two free cells might hold them all, and nothing
        // would be marked.
        Assert.True(brought.Count >= 2);
        int gold = Gold(game);
        Win(game);
        game.Click("DoneCount");
        AssertListed(times: 1);
        Assert.True(game.CanClick("LootVideo"));

        WatchVideo(game);
        AssertListed(times: 2);
        // The level player's gold stays at the single amount, so the balance gains it once for the
        // victory and once for the video.
        Assert.Equal(gold + 2 * game.Level.obj_Player.playerResources[Resource.Gold], Gold(game));

        // Compares the listed items with the bag after the given number of payments. The bag held
        // none of these kinds before, so the amount owned is what was taken in. For an item that
        // comes 3 at a time, two payments bring 6; owning 4 then shows "4" and the mark, and
        // owning 6 shows no mark.
        void AssertListed(int times)
        {
            // Icons that are not running are left out, and ToDictionary throws if one item is
            // listed twice.
            var icons = game.Level.ui_GamePlay.UI_PnlItemsCollectedContainer.FindAll<RewardIcon>()
                .Where(icon => icon.IsRunning && icon.Goods?.Kind == GoodsKind.Item).ToDictionary(icon => icon.Goods!.Value.Id);
            foreach (var goods in brought)
            {
                int owned = game.Record.GetItemsFromPlayerInventory(goods.Id);
                var icon = icons[goods.Id];
                Assert.Equal($"{owned}", icon.count.Text);
                bool isMarked = icon.Object.FindAll<Label>().Any(label => label.IsRunning && label.Text == "No room");
                Assert.Equal(owned < times * goods.Amount, isMarked);
            }

            Assert.True(game.Sees("No room"));
        }
    }

    [Fact]
    public void TheLevelsRewardsHideTheHeadOfTheVictoryPanelWhileTheyAreOpen()
    {
        using var game = GameSession.AtBattle();
        Win(game);
        // The star panel's parent is the head. It is judged by its alpha, which must fall to 0
        // while the inner panel's ribbon is at 1.
        var head = game.Level.ui_GamePlay.UI_PnlStar.Parent!;
        game.Click("LevelRewards");
        Assert.Equal((0, 1), (head.Alpha, SettingsTests.RibbonAlpha(game, "Level rewards")));
        game.Click("Close");
        Assert.Equal(1, head.Alpha);
    }

    [Fact]
    public void EachPanelsSkipButtonShowsClearOfItsBorderAndTrayWhileItsOwnFiguresCount()
    {
        using var game = GameSession.AtBattle();
        Win(game);
        var ui = game.Level.ui_GamePlay;
        // The first button belongs to the victory panel and the second to the level's rewards.
        // Each comes up only while its own panel is counting, so the test waits for it before
        // measuring.
        var skips = NumberCountController.Current.UI_BtnsDoneCount;
        game.WaitUntil(() => skips[0].ActiveInHierarchy);
        AssertClear(skips[0], ui.UI_PnlCalculateScoreScroll, ui.UI_PnlItemsCollectedContainer.Parent!);

        game.Click(skips[0]);
        game.Click("LevelRewards");
        game.WaitUntil(() => skips[1].ActiveInHierarchy);
        // ActiveSelf is read because the button itself must be off, not merely hidden along with a
        // parent.
        Assert.False(skips[0].ActiveSelf);
        AssertClear(skips[1], ui.UI_pnlCompleteExtraReward.Child(0), ui.UI_pnlCompleteExtraRewardContainer.Parent!);
    }

    [Fact]
    public void ReopeningTheLevelsRewardsListsThemOnce()
    {
        using var game = GameSession.AtBattle();
        Win(game);
        game.Click("LevelRewards");
        game.Click("Close");
        game.Click("LevelRewards");

        // No icon is filtered out here, so leftovers from the first opening would lengthen the
        // list. The comparison covers order as well.
        var icons = game.Level.ui_GamePlay.UI_pnlCompleteExtraRewardContainer.FindAll<RewardIcon>();
        Assert.Equal(game.Level.CurrentLevel.VictoryLoot(), icons.Select(icon => icon.Goods!.Value));
    }

    [Fact]
    public void TheCaveTakesOneChosenWizardAndItsVictoryIsNoDayOfTheCampaign()
    {
        // Day 4 of the campaign has a closing story.
        using var game = GameSession.AtBattle(4, record => record.isHeroUnlocked[0] = true, mode: HuntingMode.Cave);
        // The chosen wizard is the only one the cave admits, and only on the middle stand: the
        // outer two cannot be clicked, nor can Hero0.
        game.Level.selectedHeroForZuduCave = HeroId.Vizo;
        Assert.False(game.CanClick("AddHero0") || game.CanClick("AddHero2"));
        game.Click("AddHero1");
        Assert.False(game.CanClick("Hero0"));
        game.Click("Hero1");
        // StorySkip is not clicked here, so the result has to come up without the closing story of
        // day 4.
        game.SweepBattle();
        game.WaitUntil(() => game.CanClick("ResultOk"));

        Assert.False(game.CanClick("Retry") || game.CanClick("NextLevel") || game.CanClick("LootVideo"));
        // The campaign's day, stars and clear count for day 4 stay as they were, and the cave's
        // wizard is not remembered for later battles.
        Assert.Equal((1, 0, 0), (game.Record.day, game.Record.GetStars(0), game.Record.normalStoredDays[3]));
        Assert.DoesNotContain(HeroId.Vizo, game.Record.heroesOnField);
    }

    [Fact]
    public void ALostHuntPaysOnceAndNoWizardCanStartItAgain()
    {
        using var game = GameSession.AtBattle(1, record => record.isHeroUnlocked[0] = true, mode: HuntingMode.Bounty);
        game.Level.obj_Player.Collect(Goods.OfResource(Resource.Gold, 70));
        // Read after the collection, which does not touch the balance yet; the 70 arrives together
        // with the defeat loot.
        int gold = Gold(game);
        game.PlaceHero();
        // The choice of a wizard is already open when the tower falls, and asking again afterwards
        // must not bring back Hero1, although he is unlocked.
        game.Click("AddHero0");
        game.FellTower();
        game.Click("AddHero0");
        Assert.False(game.CanClick("Hero1"));
        // Leaves time for a second payment to show in the balance.
        game.Wait(5);

        Assert.Equal(gold + 70 + game.Level.CurrentLevel.DefeatLoot().Sum(goods => goods.Amount), Gold(game));
        Assert.False(game.CanClick("Retry") || game.CanClick("LootVideo") || game.Level.gameIsStarting);
    }

    private static int Gold(GameSession game) => game.Record.playerResources[Resource.Gold];

    /// <summary>
    /// Gives one star per task in task order. Days count from 1, so a day's star lies at index day
    /// - 1.
    /// </summary>
    private static IEnumerable<bool> Stars(PlayerPref_Player record, GameLevel.difficultly difficulty, int day) =>
        Enumerable.Range(0, PlayerPref_Player.numberOfTasks).Select(task => record.TaskStars((int)difficulty, task)[day - 1]);

    private static IEnumerable<string> LootTexts(GameSession game) =>
        game.Level.ui_GamePlay.UI_PnlItemsCollectedContainer.FindAll<RewardIcon>()
            .Where(icon => icon.IsRunning).Select(icon => icon.count.Text);

    /// <summary>Inside the panel's frame, off its border, and off the tray.</summary>
    private static void AssertClear(SceneObject button, SceneObject frame, SceneObject tray)
    {
        // World boxes are measured in units, so the 20 pixels are converted before the frame is
        // shrunk by them on each side.
        const float border = 20 / Screen.PixelsPerUnit;
        var (box, inner) = (button.WorldBox, frame.WorldBox);
        inner = new Rect(inner.Min + new Vector2(border), inner.Max - new Vector2(border));
        Assert.True(inner.Contains(box.Min) && inner.Contains(box.Max), $"{box} lies on the border of {inner}");
        Assert.False(tray.WorldBox.Overlaps(box), "the button covers the tray");
    }

    /// <summary>
    /// Places a wizard, without whom no wave starts, and clears the field. Only some days close
    /// with a story, so it is skipped only when it is there. The result panel may still be on its
    /// way on return, so callers wait for the control they need.
    /// </summary>
    private static void Win(GameSession game)
    {
        game.PlaceHero();
        game.SweepBattle();
        if (game.CanClick("StorySkip"))
            game.Click("StorySkip");
    }

    private static void WatchVideo(GameSession game)
    {
        // One second more than the interlude lasts, so the reward has been paid when this returns.
        game.Click("LootVideo");
        game.Wait(VideoInterlude.Seconds + 1);
    }
}
