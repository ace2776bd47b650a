/*
 * Checks single menu lessons at their edges: restarts halfway, missing items, full inventories and
 * gifts that must be given once. AtLesson opens the menu on day 3 with one lesson marked as not
 * done, and then applies the test's own preparation, which can thus override the rest. Pressing
 * StorySkip ends the talk before the lesson, and the gift is handed over or held back at that
 * point. FollowGuides then carries out what is left of the lesson.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void ARunningLessonBlocksEverythingElseAndGivesItsGiftOnceEvenAcrossARestart()
    {
        using var game = AtLesson(MenuLesson.Tower);
        // Read while the story is still on screen, before the gift of 2000 arrives.
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("StorySkip");
        // Asks for the lesson again while it runs. Together with the restart and the second skip
        // this gives three chances to pay the gift, of which one may count.
        game.Get<TutorialController>().CheckTutorial();
        game.Restart();
        game.EnterMenu();
        game.Click("StorySkip");
        Assert.Equal(gold + 2000, game.Record.playerResources[Resource.Gold]);

        game.Click("Tower");
        game.Wait(0.5f);
        // Order sorts by name, so the expected list is alphabetical. Nothing but the spotlight and
        // the control it lights may take a press.
        Assert.Equal(["Spotlight", "UpgradeTower2"], game.Buttons.Select(button => button.Object.Name).Order());

        game.Back();
        game.Click("Stay");
        game.FollowGuides();
        Assert.Equal(2, game.Record.towerLevel[TowerId.Base]);
    }

    [Fact]
    public void HoldingTheScrollMovesTheLessonOnAsATapDoes()
    {
        using var game = AtLesson(MenuLesson.Scroll, CampaignSaves.Holding(ItemId.SmallExpScroll, 2));
        game.FollowGuidesUntil(() => game.CanClick("Scroll0"));
        // A hold must count as the awaited press, or the lesson would stay on this step while the
        // scrolls are used up.
        game.Hold("Scroll0", 1);
        game.FollowGuides();
        Assert.True(game.Record.mainMenuTutorials[MenuLesson.Scroll]);
    }

    [Fact]
    public void TheScrollLessonLetsGoOfAPlayerWhoHasNoScroll()
    {
        using var game = AtLesson(MenuLesson.Scroll);
        game.FollowGuides();
        Assert.True(game.Record.mainMenuTutorials[MenuLesson.Scroll]);
        Assert.False(game.Tutorial.IsPlaying);
    }

    [Fact]
    public void ALessonThatCannotBeCarriedOutStillComesToAnEnd()
    {
        // Its gift was given when it first started, and spent elsewhere.
        using var game = AtLesson(MenuLesson.Spell, record => MenuLesson.GiftsGiven(record)[MenuLesson.Spell] = true);
        game.FollowGuides();
        // The lesson is marked as done although the spell was not obtained, so the player is not
        // held at a step that cannot be paid for.
        Assert.Equal((true, false), (game.Record.mainMenuTutorials[MenuLesson.Spell], game.Record.playerSkills[0]));
        Assert.True(game.CanClick("Campaign"));
    }

    [Fact]
    public void ALessonWhoseGiftWouldNotFitWaitsWithItForRoom()
    {
        int essence = ItemId.ElementMaterial(Element.Fire);
        using var game = AtLesson(MenuLesson.Spell, record =>
        {
            // Fills all cells but the last with different items. If the essence had number 5, cell
            // 4 would hold 60 instead, so the gift finds no stack to join, and the one free cell
            // is not enough for it.
            foreach (int cell in Enumerable.Range(0, record.playerItemsInventory.Length - 1))
                (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[cell]) = (cell + 1 == essence ? 60 : cell + 1, 1);
        });
        game.Click("StorySkip");
        Assert.True(game.Sees("Not enough room in your item inventory. The reward waits until you make room."));
        Assert.False(game.Tutorial.IsPlaying);
        // Neither the mark nor any part of the gift may be left behind, or the later attempt would
        // give too little or nothing.
        Assert.Equal((false, 0), (MenuLesson.GiftsGiven(game.Record)[MenuLesson.Spell], game.Record.GetItemsFromPlayerInventory(essence)));

        // The lesson's talk comes again when the menu next opens.
        game.Back();
        Array.Clear(game.Record.playerItemsInventory);
        // The emptied inventory is saved before the restart, so that the game comes back with the
        // room that was made.
        Services_SavedGame.Current.SaveLocalGame();
        game.Restart();
        game.EnterMenu();
        game.Click("StorySkip");
        game.FollowGuides();
        Assert.True(game.Record.playerSkills[0]);
    }

    [Fact]
    public void AFullBagKeepsTheBonusForLaterAndATesterGetsASecondOne()
    {
        using var game = AtLesson(MenuLesson.Bonus, record => record.isClosedBetaTester = true);
        int gold = game.Record.playerResources[Resource.Gold];
        Array.Fill(game.Record.playerEquipInventory, 1);
        game.Click("StorySkip");
        Assert.True(game.Sees("Not enough room in your equipment inventory. The reward waits"));
        Assert.False(game.Record.mainMenuTutorials[MenuLesson.Bonus]);

        game.Back();
        Array.Clear(game.Record.playerEquipInventory);
        // Visiting another scene and returning opens the menu anew, which brings the talk back
        // without a restart.
        game.Click("Hunting");
        game.Click("HuntingBack");
        game.Click("StorySkip");
        // The first press accepts the lesson's bonus and the second the tester's, so the gold must
        // grow by the sum of both.
        game.Click("BonusOk");
        game.Click("BonusOk");
        game.Click("Later");
        Assert.Equal(gold + GameData.TutorialBonus.Gold + GameData.TesterBonus.Gold, game.Record.playerResources[Resource.Gold]);
    }

    /// <summary>In the main menu, with the story before that lesson on screen.</summary>
    private static GameSession AtLesson(int lesson, Action<PlayerPref_Player>? prepare = null) =>
        GameSession.AtMenu(CampaignSaves.OnDay(3) + (record => record.mainMenuTutorials[lesson] = false) + prepare);
}
