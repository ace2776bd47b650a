/*
 * Draws the stage list for the difficulty held in defendDifficultly, and pays out the star reward.
 * ShowMajorStoryBtn hides the day buttons, has ShowDayListButton show the open ones by way of
 * ShowMajorStoryButtonNumber, and then moves the map's pointer. ShowTaskStars fills in stars and
 * rewards for the open days, and Claim4StarsReward updates a single day after a claim. Days and
 * chapters count from 1, whereas buttons, stars and claims are indexed from 0.
 */
namespace Tarquel.Game;

// The stage list of the main menu: day buttons, chapter buttons and the four-star reward.
public sealed partial class GameLevel
{
    private const int FourStarGems = 5;
    private const int EarnedStarSprite = 0, EmptyStarSprite = 4;

    /// <summary>
    /// Indexed by the numeric value of difficultly, so the order must follow that enum.
    /// </summary>
    private static readonly Color[] DifficultyColors = [Color.White, new(1, 0.92156863f, 0.015686275f), new(0, 0, 1), Color.Red];

    /// <summary>
    /// Capped at the number of buttons, so that this day less 1 stays within the list.
    /// </summary>
    private int NewestOpenDay => Math.Min(playerPref_Player.UnlockedDay((int)defendDifficultly), uI_MainMenu.UI_PnlBtnDays.Count);

    public void ShowMajorStoryBtn()
    {
        var (dayButtons, chapterButtons) = (uI_MainMenu.UI_PnlBtnDays, uI_MainMenu.UI_BtnMajorStories);
        // ShowDayListButton only switches buttons on, so without this, days opened on another
        // difficulty would remain.
        dayButtons.ForEach(button => button.SetActive(false));
        // Also draws the day buttons, so it must come after the hiding above and before ActiveSelf
        // is read below.
        int chapters = ShowMajorStoryButtonNumber();
        // Button i belongs to chapter i + 1. A result of 3 shows the first three, and the 0 of the
        // first chapter shows none.
        for (int i = 0; i < chapterButtons.Count; i++)
            chapterButtons[i].SetActive(defendDifficultly == difficultly.Normal && i < chapters);

        // On Hard the pointer goes no further than the last playable day, since the button after
        // it is locked.
        int newestDay = defendDifficultly == difficultly.Hard ? Math.Min(NewestOpenDay, LastDayOfHard) : NewestOpenDay;
        var newest = dayButtons[newestDay - 1];
        uI_MainMenu.UI_StageMap.Reveal(NewestOpenDay);
        // A newest day that is held back passes the pointer to its chapter's button. That happens
        // only from chapter 2 on, so the index is not negative.
        uI_MainMenu.UI_StageMap.PointAt(newest.ActiveSelf ? newest : chapterButtons[chapters - 1]);
    }

    /// <summary>The chapter that the Normal campaign has reached, or 0 during the first. Draws the day buttons on the way.</summary>
    public int ShowMajorStoryButtonNumber()
    {
        // The first chapter counts as seen, so its days are never held back.
        int chapter = Chapters.Of(playerPref_Player.day);
        ShowDayListButton(chapter == 1 || playerPref_Player.majorDay == chapter, defendDifficultly);
        return chapter == 1 ? 0 : chapter;
    }

    /// <summary>On Normal the newest day stays hidden until its chapter's story has been seen.</summary>
    public void ShowDayListButton(bool isMajorStoryShowed, difficultly difficultly)
    {
        var buttons = uI_MainMenu.UI_PnlBtnDays;
        var color = DifficultyColors[(int)difficultly];
        // With 5 days unlocked on Normal and the story unseen, only 4 buttons are shown.
        int heldBack = difficultly == difficultly.Normal && !isMajorStoryShowed ? 1 : 0;
        foreach (var button in buttons.Take(playerPref_Player.UnlockedDay((int)difficultly) - heldBack))
            button.Tinted(color).SetActive(true);

        // Hard ends early: the button after its last day is locked.
        var lockable = buttons[LastDayOfHard];
        // LastDayOfHard counts from 1, so as an index it lands on the day after. Lock and button
        // are set for every difficulty, because the same buttons serve them all.
        lockable.Child(DayButtonChild.Lock).SetActive(difficultly == difficultly.Hard);
        lockable.Get<Button>().Interactable = difficultly != difficultly.Hard;
        uI_MainMenu.UI_StageMap.Object.Tinted(color);
    }

    public void ShowTaskStars()
    {
        const int rewardTask = PlayerPref_Player.numberOfTasks - 1;
        // The row past the last day has no stars to show, even when it is open.
        for (int index = 0; index < Math.Min(NewestOpenDay, Chapters.LastDay); index++)
        {
            var button = uI_MainMenu.UI_PnlBtnDays[index];
            bool hasAll = true;
            for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
            {
                hasAll &= HasTaskStar(task, index);
                button.Child(DayButtonChild.FirstStar + task).Get<Image>().Sprite = TaskStarSprite(task, index);
            }

            bool isClaimed = playerPref_Player.FourStarsClaimed((int)defendDifficultly)[index];
            var reward = button.Child(DayButtonChild.Reward);
            // The last task's star alone brings up the reward, but the done mark needs every star
            // as well as the claim.
            reward.SetActive(HasTaskStar(rewardTask, index) && !isClaimed);
            reward.Child(DayButtonChild.RewardAmount).Get<Label>().Text = $"{FourStarGems}";
            button.Child(DayButtonChild.Done).SetActive(hasAll && isClaimed);
        }
    }

    /// <param name="day">The day's index, from 0.</param>
    public void Claim4StarsReward(int day)
    {
        // The claim is written into this array, so it must be the player's stored one for the save
        // below to keep it.
        bool[] claimed = playerPref_Player.FourStarsClaimed((int)defendDifficultly);
        if (claimed[day])
        {
            Log.Write("Something Went Wrong, the reward already claimed");
            return;
        }

        // Marked before the gems are granted, so a repeated call stops at the check above.
        claimed[day] = true;
        uI_MainMenu.UI_PnlBtnDays[day].Child(DayButtonChild.Done).SetActive(true);
        uI_MainMenu.UI_PnlBtnDays[day].Child(DayButtonChild.Reward).SetActive(false);
        uI_MainMenu.GrantReward(Goods.OfResource(Resource.Gems, FourStarGems));
        uI_MainMenu.RefreshResources();
        Services_SavedGame.Current.SaveLocalGame();
    }

    private bool HasTaskStar(int task, int dayIndex) => playerPref_Player.TaskStars((int)defendDifficultly, task)[dayIndex];

    private Sprite TaskStarSprite(int task, int dayIndex) =>
        uI_MainMenu.UI_ImgTaskStars[HasTaskStar(task, dayIndex) ? EarnedStarSprite : EmptyStarSprite];
}
