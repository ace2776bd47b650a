/*
 * Plays a new player's start through the tutorial guides, then two later events on a prepared
 * save. NewPlayer builds its session by hand, enters the menu, and moves on by waits and guided
 * presses; a hook that runs before a guided press takes most of the pictures.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The road of a new player, from the cut scene to the present, with a picture of every press that a tutorial asks for.</summary>
public sealed class FirstRunTour : ITour
{
    public void Run(Gallery gallery)
    {
        NewPlayer(gallery);
        Later(gallery);
    }

    private static void NewPlayer(Gallery gallery)
    {
        using var game = new GameSession { Language = gallery.Language };
        game.Start();
        game.EnterMenu();
        var cutScene = game.Get<UI_MainMenuCutScene>();
        foreach (var (frame, text) in cutScene.UI_txtStories.Index())
        {
            game.WaitUntil(() => text.ActiveSelf);
            gallery.Shot(game, $"cut-scene-{frame}", settle: 1);
        }

        int presses = 0;
        game.BeforeGuidedPress = control =>
        {
            // Story presses are neither pictured nor counted, so the step numbers stay
            // consecutive.
            if (control != "StoryNext")
                gallery.Shot(game, $"step-{++presses:00}-{control}");
        };
        // The battle scene is checked first, so bosses are looked up only there.
        game.FollowGuidesUntil(() => Scenes.ActiveIndex == SceneIndex.Battle && GameLevel.BossesOnField.Any());
        gallery.Shot(game, "prologue-boss", settle: 2.4f);
        game.FollowGuidesUntil(() => Scenes.Find("ChapterTitle") != null);
        gallery.Shot(game, "chapter-title", settle: 1.5f);
        game.WaitUntil(() => game.CanClick("StoryNext"));
        gallery.Shot(game, "greeting", settle: 2);
        game.FollowGuides();
        // Stops one day short of the level of the expedition lesson: a level of 5 would play days
        // 1 to 4. The hook stays set, so guided presses on these days are pictured too.
        for (int day = 1; day < MenuLesson.LevelOf(MenuLesson.Expedition); day++)
            game.PlayNewestDay();
    }

    private static void Later(Gallery gallery)
    {
        const int composeDay = 15;
        using var game = gallery.AtMenu(CampaignSaves.OnDay(composeDay) + (record => record.isClosedBetaTester = true));
        game.Click("Page0");
        game.Click("Credits");
        gallery.Shot(game, "credits");
        game.Back();
        game.Get<TutorialController>().ClaimTesterBonus();
        gallery.Shot(game, "tester-bonus");

        // Marked as not done before the battle opens, so that the lesson runs; the same flag
        // turning true ends the tour.
        game.Record.gamePlayTutorials[BattleLesson.Compose] = false;
        game.OpenBattle(composeDay);
        game.PlaceHero();
        game.BeforeGuidedPress = control => gallery.Shot(game, $"compose-{control}");
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.Compose]);
    }
}
