/*
 * Drives the main menu of a running game through its visible controls and checks both what the
 * player sees and what the save record holds. A test prepares the record through a delegate before
 * the menu opens, then clicks, drags, types or waits, and finally reads labels, panel states or
 * the record. Waits matter because page turns, experience payout and announcements run over game
 * time. Two tests start the session step by step instead of through GameSession.AtMenu, since one
 * must look at the moment the menu appears and the other may replace a service before the start.
 */
using Tarquel.Game;
using Tarquel.Services;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class HomeTests
{
    [Fact]
    public void TheHeaderShortensAmountsAndCountsDownToTheNextEnergy()
    {
        using var game = GameSession.AtMenu(record =>
        {
            record.playerResources = [2_500_000, 999, 1500, 1500, 12];
            (record.playerName, record.isUnlimitedEnergy) = ("<b>Bold</b>", true);
        });
        // 1500 is expected in two forms because two of the resources hold it: one is shown in
        // full, the other shortened to 1.5K. The name comes back with its tags visible, so it must
        // not be read as markup.
        Assert.All(
            ["2.5M", "999", "1500", "1.5K", "Unlimited", "Fill up in 00h:04min", "<b>Bold</b>"], text => Assert.True(game.Sees(text), text));
        Assert.False(game.Get<UI_MainMenu>().UI_BtnBuyUnlimitedEnergy.ActiveSelf);
    }

    [Theory]
    [InlineData(14, 0)]
    [InlineData(40, 8)]
    [InlineData(49, 3)]
    [InlineData(115, 5)]
    public void TheVistaFollowsTheStory(int day, int vista)
    {
        using var game = GameSession.AtMenu(record => record.day = day);
        // Assert.Single also fails if a second backdrop is left under the parent, and Assert.Same
        // compares references, so the art lookup has to return the same sprite object for the same
        // path.
        var shown = Assert.Single(game.Get<UI_MainMenu>().UI_BackgroundParent.Children);
        Assert.Same(Art.Get($"scenery/menu/{vista}"), shown.Get<Image>().Sprite);
    }

    [Fact]
    public void PagesTurnByPressAndBySwipe()
    {
        using var game = GameSession.AtMenu();
        Assert.True(game.CanClick("Campaign"));

        game.Click("Page3");
        game.Wait(1);
        Assert.False(game.CanClick("Campaign"));
        Assert.True(game.CanClick("CaveCard"));

        // A drag of 520 to the right goes back one page, from page 3 to page 2, which is the one
        // with the Campaign button and the third of the five marks.
        game.Drag(new Vector2(100, 600), new Vector2(620, 600));
        game.Wait(1);
        Assert.True(game.CanClick("Campaign"));
        Assert.Equal([false, false, true, false, false], game.Get<HomeScreen>().PageMarks.Select(mark => mark.ActiveSelf));
    }

    [Theory]
    [InlineData("Wizards", MenuUnlock.Wizards, UpgradeTab.Wizards)]
    [InlineData("Spells", MenuUnlock.Spells, UpgradeTab.Spells)]
    [InlineData("Tower", MenuUnlock.Tower, UpgradeTab.Tower)]
    public void ADockButtonSaysWhatOpensItAndThenLeadsToItsTab(string button, int gate, int tab)
    {
        // The level is read from the game data, so the test keeps up when that table is changed;
        // one level below it is the highest that must still be refused.
        int needed = GameData.Unlocks.UnlockByPlayerLevel[gate];
        using var game = GameSession.AtMenu(record => record.level = needed - 1);
        var menu = game.Get<UI_MainMenu>();
        game.Click(button);
        Assert.True(game.Sees($"Reach Player Level to {needed}"));
        Assert.False(menu.UI_PnlUpgrade.ActiveSelf);

        // The level changes on the live record without reopening the menu, so the second press
        // passes only if the button checks the level when it is pressed.
        game.Record.level = needed;
        game.Click(button);
        Assert.True(menu.UI_PnlUpgrades[tab].ActiveInHierarchy);
        game.Back();
        Assert.True(game.CanClick("Campaign"));
    }

    [Fact]
    public void EscapeOnASidePageGoesHomeBeforeItAsksToQuit()
    {
        using var game = GameSession.AtMenu(CampaignSaves.OnDay(3));
        var (menu, pages) = (game.Get<UI_MainMenu>(), game.Get<HomeScreen>().Pages);
        game.Click("Page0");
        game.Click("RedeemCode");
        game.Wait(0.5f);
        var redeem = game.Get<UI_MainMenu>().UI_PnlRedeemCode;
        Assert.True(redeem.ActiveSelf);

        (bool, int, bool)[] afterEachPress = [(false, 0, false), (false, HomeScreen.HomePage, false), (false, HomeScreen.HomePage, true)];
        // Each tuple reads: code dialog open, selected page, quit question open. The first press
        // closes the dialog and stays on page 0, the second returns to the home page, and the
        // third asks about quitting.
        foreach (var expected in afterEachPress)
        {
            game.Back();
            game.Wait(0.5f);
            Assert.Equal(expected, (redeem.ActiveSelf, pages.SelectedPage, menu.UI_pnlExitGame.ActiveSelf));
        }

        // A fourth press takes the quit question away again instead of confirming it.
        game.Back();
        Assert.False(menu.UI_pnlExitGame.ActiveSelf);
    }

    [Theory]
    [InlineData(250, 3, 40)]
    [InlineData(90, 2, 0)]
    [InlineData(7.5f, 1, 7.5f)]
    public void BattleExperienceIsPaidExactly(float earned, int level, float leftOver)
    {
        // The first level costs 90. Of 250 earned, 160 remain after it, and ending at level 3 with
        // 40 left means the second level takes 120. Earning exactly 90 must already raise the
        // level and leave 0, while 7.5 stays whole as a fraction.
        using var game = GameSession.AtMenu(record =>
            (record.baseExperience, record.isAddExperience, record.numberExperiencesToAdd) = (90, true, earned));
        // The panel that blocks clicks stays up while experience is paid in, so its disappearance
        // marks the moment when the totals can be compared.
        game.WaitUntil(() => !game.Get<UI_MainMenu>().UI_PnlPreventClick.ActiveSelf);
        Assert.Equal((level, leftOver, 0f), (game.Record.level, game.Record.experience, game.Record.numberExperiencesToAdd));
    }

    [Fact]
    public void LockedFeaturesStayLockedWhileTheExperienceFlowsIn()
    {
        using var game = GameSession.AtMenu(record =>
            (record.baseExperience, record.isAddExperience, record.numberExperiencesToAdd) = (90, true, 100));
        var (menu, locks) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenuLockTracker>());
        // This must be short enough to land in the middle of the payout; the next assertion
        // confirms that it did, or the checks of the locks would prove nothing.
        game.Wait(0.2f);
        Assert.True(menu.UI_PnlPreventClick.ActiveSelf);
        Assert.True(locks.UI_UnlockByPlayerLevel[MenuUnlock.Spells].ActiveSelf);
        Assert.True(locks.UI_UnlockByPlayerLevel[MenuUnlock.Hunting].ActiveSelf);
    }

    [Fact]
    public void UnlocksAreAnnouncedOneAtATimeAfterTheLevelUp()
    {
        using var game = GameSession.AtMenu(record =>
        {
            // All unlocks are marked as done first and Spells is reset afterwards; in the other
            // order the fill would overwrite it. That leaves the spells and the hero at index 1 to
            // be announced.
            SampleSaves.Fill(record.unlockByPlayerLevel, true);
            (record.level, record.isPlayerUpFx, record.isHeroUnlocked[1], record.unlockByPlayerLevel[MenuUnlock.Spells]) =
                (5, true, true, false);
        });
        var (menu, locks) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenuLockTracker>());
        Assert.True(game.Sees("Level up!"));

        game.WaitUntil(() => menu.UI_PnlPlayerUnlockNotification.ActiveSelf);
        Assert.Equal(2, locks.buttonGotoUnlockedID);
        // Long enough for the first announcement to give way to the second, but short enough that
        // the second is still up. The further 4 seconds then outlast that one too.
        game.Wait(3.6f);
        Assert.Equal(7, locks.buttonGotoUnlockedID);
        Assert.True(game.Sees(Strings.heroName[HeroId.Zedodedu]));
        game.Wait(4);
        Assert.False(menu.UI_PnlPlayerUnlockNotification.ActiveSelf);
    }

    // The menu's badges are worked out once before the player sees them, to have their code run once; nothing of that shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BadgesFirstShowWithTheirRefreshAndWaitForTheExperience(bool experienceToAdd)
    {
        using var game = new GameSession();
        game.WriteSave(SampleSaves.PastTutorials + (record =>
        {
            record.level = 40;
            SampleSaves.Fill(record.unlockByPlayerLevel, true);
            // High progress on all quests gives the Quests badge a reason to show, so a hidden
            // badge can be put down to timing.
            Array.Fill(record.questProgress, 1000);
            if (experienceToAdd)
                (record.baseExperience, record.isAddExperience, record.numberExperiencesToAdd) = (90, true, 100);
        }));
        game.Start();
        game.Click("English");
        game.Click("GameStart");
        // Stops as soon as the menu scene is active, before any further wait, so that a badge
        // shown too early is caught.
        game.WaitUntil(() => Scenes.ActiveIndex == SceneIndex.MainMenu);
        var (menu, mark) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenu>().UI_Canvas_MainMenu.FindChild("Quests")!.FindChild("Badge")!);
        Assert.False(mark.ActiveInHierarchy);

        game.Wait(0.2f);
        // With no experience to pay in, the badge is up within 0.2 seconds; otherwise it stays
        // hidden until the blocking panel has gone.
        Assert.Equal(!experienceToAdd, mark.ActiveInHierarchy);
        game.WaitUntil(() => !menu.UI_PnlPreventClick.ActiveSelf);
        Assert.True(mark.ActiveInHierarchy);
    }

    [Fact]
    public void OneHerosBadgeSurvivesTheCheckOfAnother()
    {
        using var game = GameSession.AtMenu();
        var badges = game.Get<EventIndicatorList>();
        var mark = game.Get<UI_MainMenu>().UI_Canvas_MainMenu.FindChild("Wizards")!.FindChild("Badge")!;

        badges.heroChangeClassIndicators[HeroId.Vizo] = true;
        badges.CheckHeroAbilityEventIndicator(HeroId.Vizo);
        // Both heroes share the one Wizards badge, so checking Rozur, who has nothing to report,
        // must not clear what Vizo raised. The equipment check that follows must not clear it
        // either.
        badges.CheckHeroAbilityEventIndicator(HeroId.Rozur);
        badges.CheckHeroEquipSlotIndicator(HeroId.Vizo);
        Assert.True(mark.ActiveSelf);

        badges.heroChangeClassIndicators[HeroId.Vizo] = false;
        // Clearing the flag is followed by a new check, which is what takes the mark down.
        badges.CheckHeroAbilityEventIndicator(HeroId.Vizo);
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void ASecondNameReplacesTheFirstInTheGreeting()
    {
        using var game = GameSession.AtMenu();
        var (menu, lines) = (game.Get<UI_MainMenu>(), Story.Current.tutorialMainMenuDialogues[1].dialogues.dialogue);
        // Taken before any name is submitted, because submitting writes the name into this same
        // line of the shared dialogue.
        string greeting = lines[0];
        menu.UI_InpYourName.Text = "Ann";
        menu.BtnSubmitPlayerName();
        menu.UI_MainMenuStoryController.UI_PnlStoryTitleIntroduction.SetActive(false);

        menu.UI_PnlInputName.SetActive(true);
        // The field still holds "Ann", so typing continues it to "Annabella the Bold", which is
        // cut to 12 characters: "Annabella th". The greeting must then end in that name alone, not
        // in "Ann" followed by it.
        game.Type("abella the Bold");
        game.Send(new InputEvent(InputKind.Enter));
        Assert.Equal("Annabella th", game.Record.playerName);
        Assert.Equal(greeting + "Annabella th", lines[0]);
    }

    [Fact]
    public void ANameWithBracketsIsShownAsTyped()
    {
        using var game = GameSession.AtMenu();
        var (menu, lines) = (game.Get<UI_MainMenu>(), Story.Current.tutorialMainMenuDialogues[1].dialogues.dialogue);
        string greeting = lines[0];
        menu.UI_PnlInputName.SetActive(true);
        // The text is 12 characters long, so it just fits the name field and nothing is cut from
        // it.
        game.Type("<color=red>A");
        game.Send(new InputEvent(InputKind.Enter));

        Assert.Equal("<color=red>A", menu.UI_txtPlayerName.PlainText);
        // Strip would remove a real colour tag, so the brackets survive here only if the name was
        // escaped when it was put into the greeting.
        Assert.Equal(greeting + "<color=red>A", Markup.Strip(lines[0]));
    }

    [Theory]
    [InlineData("Later", null, false)]
    [InlineData("Rate us", null, true)]
    [InlineData("Rate us", "false", false)]
    public void OnlyAStorePageThatOpensCountsAsAReview(string answer, string? failingHandler, bool reviewed)
    {
        using var game = new GameSession();
        if (failingHandler != null)
        {
            // Swaps in a link opener built with the failing handler. The change must be in place
            // before Start, which is why the session is built by hand.
            game.Adjust = setup => setup with
            {
                Services = setup.Services with { Links = new SystemLinks(setup.Services.Completions, Log.Write, failingHandler) },
            };
        }

        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.EnterMenu();
        game.Get<UI_MainMenu>().ShowPanelRateUsDelay(1);
        game.Click(answer);

        // TryWaitUntil returns false when the message does not come in time, so the cases without
        // a failure also prove its absence over the whole wait.
        Assert.Equal(failingHandler != null, game.TryWaitUntil(() => game.Sees("The page could not be opened."), 10));
        Assert.Equal(reviewed, game.Record.isWriteReview);
        // The address is logged whenever "Rate us" is chosen, even if opening it fails, so the log
        // alone does not show that a review counts.
        Assert.Equal(answer == "Rate us", game.LogLines.Exists(line => line.Contains("market://details?id=")));
    }
}
