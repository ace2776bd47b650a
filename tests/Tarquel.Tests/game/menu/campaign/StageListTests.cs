/*
 * Plays the campaign's stage list through a running game: a test starts a GameSession at the menu
 * with a prepared save, clicks named controls, and checks the widgets, the record and the saved
 * copy. OnDay supplies the save for a given story day, and a lambda added to it with + changes
 * single fields of that record. Menu fetches the main menu for tests that read its widgets
 * directly. Day buttons and per-day arrays count from 0, so day N is found at index N - 1, while
 * the control names count from 1.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class StageListTests
{
    [Fact]
    public void AWonDayShowsItsStarsAndOpensTheNext()
    {
        using var game = GameSession.AtMenu();
        // Read before the day is started, because pressing DefendGo takes the energy at once,
        // before the battle scene loads.
        int energy = game.Record.playerResources[Resource.Energy];
        game.Click("Campaign");
        Assert.False(game.CanClick("Day2"));
        game.OpenDay(1);
        // The cost comes from the label on the button, so the test ties the energy taken to the
        // number the player was shown and needs no fixed price.
        int cost = int.Parse(Menu(game).UI_BtnDefendGoActive.Child(0).Get<Label>().Text);

        game.Click("DefendGo");
        // The button must be dead after the first press; a second press during the scene change
        // could otherwise take the cost twice.
        Assert.False(game.CanClick("DefendGo"));
        Assert.Equal(energy - cost, game.Record.playerResources[Resource.Energy]);

        game.WaitForScene(SceneIndex.Battle);
        game.PlaceHero();
        game.SweepBattle();
        game.Click("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
        game.Click("Campaign");

        // A day button keeps its four stars as consecutive children from FirstStar on. A star
        // counts as won when its sprite is the lit star art: here the first three are lit and the
        // fourth is not.
        var stars = Menu(game).UI_PnlBtnDays[0].Children.Skip(DayButtonChild.FirstStar).Take(4);
        Assert.Equal([true, true, true, false], stars.Select(star => star.Get<Image>().Sprite == Art.Get("icons/ui/star")));
        Assert.True(game.CanClick("Day2"));
    }

    /// <summary>
    /// In English the panel says "LEVEL 8" and the battle "Lv. 8"; in Chinese and Portuguese both
    /// use the word for day. A cave battle at level 2 must use the word for level instead, so
    /// Chinese moves from 天 to 等级 and Portuguese from "Dia" to "Nv.".
    /// </summary>
    [Theory]
    [InlineData(Language.English, "LEVEL 8", "Lv. 8", "Lv. 2")]
    [InlineData(Language.Chinese, "第 8 天", "第 8 天", "等级 2")]
    [InlineData(Language.Portuguese, "Dia 8", "Dia 8", "Nv. 2")]
    public void TheDaysPanelAndItsBattleCallTheDayADayWhereAHuntHasLevels(int language, string panel, string battle, string hunt)
    {
        using var game = GameSession.AtMenu(OnDay(9), language);
        game.OpenDay(8);
        Assert.Equal(panel, Menu(game).UI_txtDay.Text);

        game.Click("DefendGo");
        game.WaitForScene(SceneIndex.Battle);
        Assert.Equal(battle, game.Get<UI_GamePlay>().UI_txtDay.Text);

        // Goes straight from the campaign battle into a cave battle, so the same label has to be
        // rewritten for the new mode.
        game.OpenBattle(2, mode: HuntingMode.Cave);
        Assert.Equal(hunt, game.Get<UI_GamePlay>().UI_txtDay.Text);
    }

    /// <summary>
    /// With the counter at 5 and majorDay at 1, day 5 is held back: 4 days show and the second
    /// chapter button is the next step. With majorDay at 2 the fifth day appears and the chapter
    /// count stays 2. Counter 4 needs no chapter button, and counter 136 still shows its own day
    /// button.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, 0)]
    [InlineData(5, 1, 4, 2)]
    [InlineData(5, 2, 5, 2)]
    [InlineData(9, 4, 8, 3)]
    [InlineData(135, 23, 135, 23)]
    [InlineData(136, 23, 136, 23)]
    public void TheNewestDayWaitsForItsChaptersStory(int counter, int seenChapter, int days, int chapters)
    {
        using var game = GameSession.AtMenu(OnDay(counter) + (record => record.majorDay = seenChapter));
        game.Click("Campaign");

        var menu = Menu(game);
        Assert.Equal(days, menu.UI_PnlBtnDays.Count(button => button.ActiveInHierarchy));
        Assert.Equal(chapters, menu.UI_BtnMajorStories.Count(button => button.ActiveInHierarchy));
        // Fewer days than the counter means the newest one waits for a story, so the last visible
        // chapter button is what the player needs next; otherwise it is the last visible day. For
        // counter 9 that is chapter index 2, for counter 4 day index 3.
        var next = days < counter ? menu.UI_BtnMajorStories[chapters - 1] : menu.UI_PnlBtnDays[days - 1];
        // The map must have scrolled to that button. The check is on its vertical centre alone, so
        // a button cut by the top or bottom edge still passes while its middle is inside.
        Assert.InRange(next.WorldBox.Centre.Y, menu.UI_StageMap.Object.WorldBox.Min.Y, menu.UI_StageMap.Object.WorldBox.Max.Y);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(27)]
    [InlineData(30)]
    public void ThePointerAtTheNewestDayLeavesItsBossInView(int day)
    {
        using var game = GameSession.AtMenu(OnDay(day));
        game.Click("Campaign");
        // The boxes compared below depend on a finished layout, so it is brought up to date first.
        Canvas.UpdateLayout();

        var map = Menu(game).UI_StageMap;
        var button = Menu(game).UI_PnlBtnDays[day - 1];
        // The pointer must belong to the newest day's button and yet not cover the boss drawn for
        // that same button.
        Assert.True(map.pointer.IsWithin(button));
        Assert.False(map.pointer.WorldBox.Overlaps(map.bosses[button].WorldBox));
    }

    [Fact]
    public void TheChaptersStoryBringsOutItsFirstDay()
    {
        // The same state as the row (5, 1) above: day 5 is reached but hidden until the story of
        // chapter 2 has been opened and skipped.
        using var game = GameSession.AtMenu(OnDay(5) + (record => record.majorDay = 1));
        game.Click("Campaign");
        game.Click("Chapter2");
        game.Click("StorySkip");
        game.OpenDay(5);

        Assert.True(game.Sees("LEVEL 5"));
    }

    [Fact]
    public void TheBackKeyEndsTheMusicOfTheDaysStory()
    {
        using var game = GameSession.AtMenu();
        // Gives the first day's story a track of its own, so that there is story music to stop. It
        // has to be set before Day1 is clicked.
        Story.Current.mainMenuDialogues[1].dialogues.bgmID[0] = 1;
        game.Click("Campaign");
        game.Click("Day1");
        game.Click("StorySkip");
        var audio = AudioController.Current;
        // Skipping the story leaves its music running; without this check the assertion after Back
        // could pass with no music ever started.
        Assert.True(audio.StoryAudioSource.IsPlaying);

        game.Back();
        Assert.False(audio.StoryAudioSource.IsPlaying);
        // The menu music has to come back to full volume, which is awaited because it need not be
        // there in the same frame.
        game.WaitUntil(() => audio.BgmAudioSource.Volume >= 1);
    }

    [Fact]
    public void TheFourthStarAloneOffersItsGemsOnce()
    {
        // Index 118 is day 119: it gets its fourth star without a full set of the others, while
        // day 118 has no fourth star and so offers nothing.
        using var game = GameSession.AtMenu(OnDay(120, starsADay: 1) + (record => record.normalTask3Stars[118] = true));
        int gems = game.Record.playerResources[Resource.Gems];
        game.Click("Campaign");
        Assert.False(game.CanClick("DayReward118"));

        game.Click("DayReward119");
        game.Click("OK");
        Assert.False(game.CanClick("DayReward119"));
        // Claims the same reward again past the button, which is already dead. The gems must still
        // have risen by 5 in total, so the claim itself has to refuse a repeat.
        game.Level.Claim4StarsReward(118);

        Assert.Equal(gems + 5, game.Record.playerResources[Resource.Gems]);
        Assert.True(game.Saved.is4StarsRewardClaimedEasy[118]);
    }

    [Fact]
    public void Day116IsLockedOnHardOnlyAndTheDayAfterTheLastCannotBePlayed()
    {
        // The story counter stands one past the last day, and both the normal and the hard
        // progress stand at 116, so the two difficulties can be compared on the same day.
        using var game = GameSession.AtMenu(OnDay(136) + (record => record.normalDay = record.hardDay = 116));
        game.Click("Campaign");
        game.Click("Day136");
        Assert.False(game.CanClick("DefendGo"));
        // The day after the last can be opened, but it lists no enemies and has no usable start
        // button.
        Assert.DoesNotContain(Menu(game).UI_PnlListOfEnemyContainer.Children, icon => icon.ActiveSelf);
        game.Click("Close");

        game.Click("CampaignHard");
        // Taps the screen point where day 116 (index 115) is drawn. On hard this must not lead to
        // a start button that can be pressed.
        game.Tap(Screen.FromWorld(Menu(game).UI_PnlBtnDays[115].Position.XY()));
        Assert.False(game.CanClick("DefendGo"));
        game.Click("CampaignAbyss");
        game.Click("Day116");
        Assert.True(game.CanClick("DefendGo"));
        // Abyss plays day 116 from the very same list object as normal, which is why the lock seen
        // on hard does not apply here.
        Assert.Same(game.Level.normaldays, game.Level.currentDays);
    }

    /// <summary>
    /// The spare is added to the cost on the button: -1 leaves the player one short, 0 is exactly
    /// enough. With unlimited energy being one short does not matter, and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, -1, true)]
    public void GoingTakesTheEnergyShown(bool isUnlimited, int spare, bool goes)
    {
        using var game = GameSession.AtMenu(OnDay(40) + (record => record.isUnlimitedEnergy = isUnlimited));
        game.Click("Campaign");
        game.Click("CampaignHard");
        game.Click("Day1");
        int energy = int.Parse(Menu(game).UI_BtnDefendGoActive.Child(0).Get<Label>().Text) + spare;
        game.Record.playerResources[Resource.Energy] = energy;

        game.Click("DefendGo");

        Assert.Equal(!goes, game.Sees("No Enough Energy"));
        // Three outcomes in one line: a paid start leaves 0, because the player had exactly the
        // cost; a refused start and an unlimited one both leave the amount as it was.
        Assert.Equal(goes && !isUnlimited ? 0 : energy, game.Record.playerResources[Resource.Energy]);
        // For the refused row the wait has to run out before it returns false, which shows that no
        // battle starts late.
        Assert.Equal(goes, game.TryWaitUntil(() => Scenes.ActiveIndex == SceneIndex.Battle, 10));
    }

    [Fact]
    public void RewardIconsAreDistinctAndCanBeTappedAfterTheExpeditionsUsedThem()
    {
        using var game = GameSession.AtMenu(OnDay(8));
        // The hunting screen is visited first because it uses the same icons, and what it leaves
        // on them must not show up in the day's rewards.
        game.Click("Hunting");
        game.Click("HuntingBack");
        game.Click("Campaign");
        game.OpenDay(8);

        // The fixed rewards at the front are skipped, and inactive icons are spare ones from the
        // pool. What remains must differ in the pair of typesID and enemyID; either number alone
        // may repeat.
        var icons = Menu(game).UI_PnlListOfPossibleRewardContainer.Children.Skip(GameLevel.FixedRewardIcons)
            .Where(icon => icon.ActiveSelf).ToList();
        Assert.Distinct(icons.Select(icon => icon.Get<UI_EnemyPanelInfo>()).Select(info => (info.typesID, info.enemyID)));
        game.Click(icons[0]);
        Assert.True(Menu(game).UI_PnlItemInfoRight.ActiveInHierarchy);
    }

    private static UI_MainMenu Menu(GameSession game) => game.Get<UI_MainMenu>();
}
