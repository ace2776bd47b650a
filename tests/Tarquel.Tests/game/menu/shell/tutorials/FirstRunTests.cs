/*
 * Plays a new player's first days from an empty save folder, from the comic and the prologue
 * battle to the bonus lesson. FollowGuides and FollowGuidesUntil press what the tutorial asks for,
 * while the BeforeGuidedPress hook lets a test record, inspect or interrupt each such press.
 * NewPlayer supplies the fresh session, and the SkipsStories and SkipsTutorials switches shorten
 * the way. Tests pick their moment by waiting for a lesson's flag in the record, so the order of
 * the battle lessons matters to them.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class FirstRunTests
{
    /// <summary>
    /// Days played after the prologue until the lessons are through. The count starts at day 1, so
    /// the record stands at day 7 afterwards.
    /// </summary>
    private const int DaysOfLessons = 6;

    [Fact]
    public void PressingOnlyWhatIsAskedForLeadsFromAnEmptyFolderToTheBonus()
    {
        using var game = NewPlayer();
        List<string> presses = [];
        // The names of the pressed controls are kept to compare them with the tutorial's own steps
        // at the end.
        game.BeforeGuidedPress = presses.Add;
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.Aim]);
        Assert.Equal(
            [SpellId.BladeOfIce, SpellId.Meteor, SpellId.EagleStrike, SpellId.PowerFullSlash],
            PlayerPref_Player.ForBattle.playerSkillSlots[..4]);
        game.FollowGuidesUntil(() => game.Level.isBattleOver);
        // Losing the prologue is the expected outcome, and the story goes on from there.
        Assert.True(game.Level.isLose);

        game.FollowGuides();
        for (int day = 1; day <= DaysOfLessons; day++)
            game.PlayNewestDay();

        var record = game.Record;
        Assert.Equal(("Robin", DaysOfLessons + 1), (record.playerName, record.day));
        Assert.DoesNotContain(false, record.mainMenuTutorials);
        // The range stops before Compose, so that lesson is not required to be done by now.
        Assert.DoesNotContain(false, record.gamePlayTutorials[..BattleLesson.Compose]);
        Assert.Equal([2, 2], record.heroAtkUpgradedStatusLevel[..2]);
        Assert.Equal((1, 0, 2), (record.heroEquipSlot1[HeroId.Rozur], record.playerSkillSlots[0], record.towerLevel[TowerId.Base]));
        Assert.True(record.isHeroOnHunting[HeroId.Rozur]);
        Assert.Contains(GameData.TutorialBonus.EquipIds()[0], record.playerEquipInventory);

        // Each step of the road is reported once, in order.
        string[] road =
        [
            "CutScene_Start", "CutScene_End", .. Enumerable.Range(1, 4).Select(lesson => $"Prologue_Tutorial_{lesson}_Start"),
            "InsertName_Dialogue_1_Start", "Chapter_1_Begin", "Tutorial_1_Dialogue_Start",
            .. Enumerable.Range(1, 10).Select(lesson => $"Tutorial_{lesson}_Start"), "Tutorial_Completed",
        ];
        // Other reported events are filtered out, but repeats of those listed are kept, so a step
        // sent twice or out of order breaks the equality.
        Assert.Equal(road, ShopTests.Reported(game).Where(road.Contains));

        // A control that has been renamed would be passed over in silence.
        Assert.Empty(game.Tutorial.Tutorials.SelectMany(steps => steps).Select(step => step.Control).Except(presses));
        // Equality with 1 also catches a guide that asks for the same press twice.
        Assert.Equal([1, 1, 1], new[] { "SpellSlot1", "SpellSlot2", "BonusOk" }.Select(name => presses.Count(press => press == name)));
    }

    [Fact]
    public void SkippingAllThatCanBeSkippedLeavesThePlayerAloneAndForfeitsTheGifts()
    {
        using var game = NewPlayer();
        (game.SkipsStories, game.SkipsTutorials) = (true, true);
        game.FollowGuides();

        List<string> presses = [];
        // Recording starts after the opening has been followed through, so an empty list means
        // that the two days that follow asked for nothing.
        game.BeforeGuidedPress = presses.Add;
        game.PlayNewestDay();
        game.PlayNewestDay();
        Assert.Empty(presses);
        // Two days played from day 1 give day 3. The missing status points show that a skipped
        // lesson does not hand out its gift.
        Assert.Equal((3, 0), (game.Record.day, game.Record.heroStatusPoint[HeroId.Vizo]));
        // Reads the saved record, not the live one, so the skipped lessons stay done after a
        // restart.
        Assert.DoesNotContain(false, game.Saved.mainMenuTutorials);
        Assert.True(game.CanClick("Campaign"));
    }

    [Fact]
    public void QuittingAtEveryStepAndStartingAgainStillLeadsToTheBonus()
    {
        using var game = NewPlayer();
        game.SkipsStories = true;
        // A place is identified by control, number of menu lessons done, tutorial and frame. The
        // same control in a later lesson therefore counts as a new place to quit.
        HashSet<(string, int, int, int)> quitAt = [];
        game.BeforeGuidedPress = control =>
        {
            int lessonsDone = game.Record.mainMenuTutorials.Count(done => done);
            // Add returns true the first time a place is met, and the exception then abandons the
            // game before the press. On the next visit it returns false and the press goes
            // through, so each place costs one restart and the loop moves on.
            if (quitAt.Add((control, lessonsDone, game.Tutorial.TutorialId, game.Tutorial.FrameId)))
                throw new OperationCanceledException();
        };

        while (!game.Record.mainMenuTutorials[MenuLesson.Bonus])
        {
            // Stops the test if the days run past 9 without the bonus, where the loop might
            // otherwise go on for good.
            Assert.InRange(game.Record.day, 1, DaysOfLessons + 3);
            try
            {
                game.FollowGuides();
                game.PlayNewestDay();
            }
            catch (OperationCanceledException)
            {
                // A quarter of an hour gives back the energy of an abandoned battle.
                game.Restart(TimeSpan.FromMinutes(15));
                game.EnterMenu();
            }
        }

        // The lower bound shows that the quitting really took place all along the way; the upper
        // one catches guides that keep producing new steps.
        Assert.InRange(quitAt.Count, 50, 200);
        Assert.DoesNotContain(false, game.Record.mainMenuTutorials);
    }

    [Fact]
    public void TheBackKeyLeavesABattleLessonStanding()
    {
        using var game = NewPlayer();
        game.SkipsStories = true;
        game.FollowGuidesUntil(() => SceneIndex.IsInBattle && game.Tutorial.Spotlight.IsLit);
        game.Back();
        Assert.True(game.Tutorial.Spotlight.IsLit);
        // A clickable Resume would mean that Back had opened the pause menu over the lesson.
        Assert.False(game.CanClick("Resume"));
    }

    [Fact]
    public void ASpellLessonWaitsUntilThePlayerHasChosenTheThirdWizard()
    {
        using var game = NewPlayer();
        game.SkipsStories = true;
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.PlaceHero]);
        var ui = game.Level.ui_GamePlay;
        game.Click(ui.UI_BtnAddHeroes[PlayerChangeHero.Right]);
        // Ten seconds with the hero panel open are ample for a lesson to start by mistake; the
        // next one may begin only after the choice is made.
        game.Wait(10);
        Assert.True(ui.UI_PnlChangeHero.ActiveSelf);
        Assert.False(game.Tutorial.IsPlaying);

        game.Click(ui.UI_BtnHeroes[HeroId.Ravize]);
        game.Wait(1);
        Assert.True(game.Tutorial.IsPlaying);
        Assert.Equal(3, Scenes.Tagged(Tags.Hero).Count);
    }

    [Fact]
    public void ThePrologueIsLostEvenWithEveryStandMannedAndEverySpellCast()
    {
        using var game = NewPlayer();
        game.SkipsStories = true;
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.PlaceHero]);
        game.Wait(3);
        // Places the third wizard, so that no stand is empty when the battle is played out.
        game.PlaceHero(HeroId.Ravize, PlayerChangeHero.Right);
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.Aim]);

        var start = game.Clock.Now;
        // The remainder runs through slots 0, 1, 2, 3 and back to 0. At 0.3 seconds a press, each
        // slot is tried about every 1.2 seconds.
        for (int press = 0; !game.Level.isBattleOver; press++)
        {
            Assert.False(game.Tutorial.IsPlaying);
            // The defeat must come within 75 seconds of game time, which also keeps the loop from
            // running without end.
            Assert.InRange((game.Clock.Now - start).TotalSeconds, 0, 75);
            game.Click($"SpellSlot{press % 4}");
            game.Wait(0.3f);
        }

        Assert.True(game.Level.isLose);
    }

    [Fact]
    public void HoldingHurriesTheCutSceneAndASkipEndsItOnce()
    {
        using var game = NewPlayer();
        var cutScene = game.Get<UI_MainMenuCutScene>();
        game.WaitUntil(() => cutScene.UI_txtStories[1].ActiveSelf);
        game.Hold("CutSceneHold", 1);
        Assert.Equal(2, cutScene.currentFrame);

        game.Click("CutSceneSkip");
        // Calls the ending a second time, as if the comic had run out just after the skip. The
        // report must still hold one start and one skip, with no CutScene_End.
        cutScene.InvokeHideCutScenePanel();
        game.WaitForScene(SceneIndex.Battle);
        Assert.Equal(["CutScene_Start", "CutScene_Skip"], ShopTests.Reported(game).Where(name => name.StartsWith("CutScene")));
    }

    [Fact]
    public void TheComicsEndingShowsTheHomeScreenAndAsksForTheName()
    {
        using var game = NewPlayer();
        game.Click("CutSceneHold");
        game.Get<UI_MainMenuCutScene>().CutSceneAnimator.SetBool("Frame0", true);
        // These taps carry the comic to its own ending instead of using the skip button, so this
        // way out must also lead on to the name and the home screen.
        for (int tap = 0; tap < 4; tap++)
            game.Click("CutSceneHold");

        game.FollowGuidesUntil(() => game.CanClick("Campaign"));
        Assert.Equal((false, "Robin"), (game.Record.isFirstTime, game.Record.playerName));
        Assert.DoesNotContain(false, game.Record.gamePlayTutorials[..BattleLesson.Pace]);
    }

    [Fact]
    public void WhatThePlayerReadsPlaysToItsEndWhileALessonHoldsTheBattle()
    {
        using var game = NewPlayer();
        game.SkipsStories = true;
        game.FollowGuidesUntil(() => Scenes.Tagged(Tags.Hero).Count > 0);
        game.Wait(1);
        Assert.True(game.Tutorial.IsPlaying);
        // Full size, to three decimals, means that the hero's appearance has finished although the
        // lesson is already holding the battle.
        Assert.All(Scenes.Tagged(Tags.Hero), hero => Assert.Equal(1, hero.FindAll<HeroFigure>().Single().body.LocalScale.X, 3));

        // The next wave is announced just before the last lesson opens.
        game.FollowGuidesUntil(() => game.Tutorial.IsPlaying && game.Tutorial.TutorialId == BattleLesson.Aim);
        // The time scale is 0 here, so the banner can finish within these 2.5 seconds only if it
        // does not depend on scaled time.
        game.Wait(2.5f);
        Assert.Equal((true, 0), (game.Tutorial.IsPlaying, Time.Scale));
        Assert.DoesNotContain(game.Level.ui_GamePlay.UI_PnlNextWaveComing.Children, banner => banner.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHandPointsFromOutsideWhatItLightsAndLeavesItsFiguresInViewInEachLanguage(int language)
    {
        using var game = NewPlayer(language);
        game.SkipsStories = true;
        List<string> covered = [];
        // Runs before each guided press and gathers faults instead of failing at once, so one run
        // lists all the places where the hand is badly put.
        game.BeforeGuidedPress = control =>
        {
            var spotlight = game.Get<Spotlight>();
            if (!spotlight.IsLit)
                return;
            var (lit, tip) = (spotlight.opening.WorldBox, spotlight.hand.Child(0).Position.XY());
            // Eight pixels, turned into world units. The tip may reach that far over the rim of
            // the opening; further inside counts as covering what is lit.
            var margin = new Vector2(8 / Screen.PixelsPerUnit);
            if (new Rect(lit.Min + margin, lit.Max - margin).Contains(tip))
                covered.Add(control);
            var handBox = spotlight.hand.Child(0).WorldBox;
            // Looks for visible interface labels with a digit in them that the hand overlaps.
            // Labels inside the spotlight's own object, centred in the lit opening or touched by
            // its speech bubble are left out.
            covered.AddRange(Runtime.Current.Graph.AllObjects()
                .Where(item => item.ActiveInHierarchy && item.IsInterface && !item.IsWithin(spotlight.Object))
                .Select(item => item.Find<Label>())
                .Where(label => label is { Color.A: > 0 } && label.PlainText.Any(char.IsDigit))
                .Where(label => !lit.Contains(label!.TextBox.Centre) && !spotlight.bubble.WorldBox.Overlaps(label.TextBox))
                .Where(label => label!.TextBox.Overlaps(handBox))
                .Select(label => $"{control}: {label!.PlainText}"));
        };
        game.FollowGuidesUntil(() => game.Record.gamePlayTutorials[BattleLesson.Aim]);
        game.FollowGuides();
        for (int day = 1; day <= DaysOfLessons; day++)
            game.PlayNewestDay();
        Assert.True(covered.Count == 0, string.Join("; ", covered.Distinct()));
    }

    /// <summary>
    /// Starts with no save written, so the game treats the player as new. Frames last a thirtieth
    /// of a second, and the caller must dispose of the session.
    /// </summary>
    private static GameSession NewPlayer(int language = 0)
    {
        var game = new GameSession { FrameSeconds = 1 / 30f, Language = language };
        game.Start();
        game.EnterMenu();
        return game;
    }
}
