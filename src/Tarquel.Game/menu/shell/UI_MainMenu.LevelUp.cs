namespace Tarquel.Game;

public static class UnlockNoticeContent
{
    public const int Icon = 0;
    public const int Name = 1;
}

// What follows a battle: its experience flows into the bar, then the level-up and each new unlock are announced in turn.
public sealed partial class UI_MainMenu
{
    public const float LevelUpSeconds = 3;

    private const int ExperienceTicks = 30;
    private const float ExperienceTickSeconds = 0.05f, UnlockNoticeSeconds = 3.5f;

    public Label UI_txtNewPlayerLevel = null!;

    private float playerExperiencesToAddAfterSplit;

    /// <summary>Replaces a check that is still pending, so that one notice does not cut another short.</summary>
    public void InvokeCheckNotification(float delay)
    {
        Cancel(CheckNotification);
        Schedule(CheckNotification, delay);
    }

    private void StartEarnedExperience()
    {
        if (!playerPref_Player.isAddExperience)
        {
            AnnounceProgress();

            // By then every panel has started and the timers have caught up.
            Schedule(ShowAllBadges, ExperienceTickSeconds);
            return;
        }

        // The home shows its locks as they stand while the bar fills, so that nothing looks open before the level-up.
        UI_PnlPreventClick.SetActive(true);
        ShowExperience();
        UI_MainMenuLockTracker.CheckAllLockTracker();
        playerExperiencesToAddAfterSplit = playerPref_Player.numberExperiencesToAdd / ExperienceTicks;
        Repeat(AddingExperienceAnimation, ExperienceTickSeconds, ExperienceTickSeconds);
    }

    private void AddingExperienceAnimation()
    {
        float left = playerPref_Player.numberExperiencesToAdd;
        if (left <= 0)
        {
            Cancel(AddingExperienceAnimation);
            AnnounceProgress();
            ShowAllBadges();
            return;
        }

        // What is left is kept whole, so that rounding in the parts cannot cost the player a level by a hair.
        float ticksLeft = MathF.Round(left / playerExperiencesToAddAfterSplit) - 1;
        float rest = Math.Clamp(MathF.Round(ticksLeft * playerExperiencesToAddAfterSplit), 0, MathF.Max(0, left - 1));
        playerPref_Player.numberExperiencesToAdd = rest;
        playerPref_Player.AddPlayerExperiences(left - rest);
        ShowExperience();
    }

    private void ShowAllBadges() => Badges.RefreshAll();

    private void ShowExperience()
    {
        var bar = UI_ImgPlayerExperienceBarGreen;
        bar.LocalScale = bar.LocalScale with { X = playerPref_Player.experience / playerPref_Player.baseExperience };
        ShowPlayerLevel();
    }

    private void AnnounceProgress()
    {
        UI_PnlPreventClick.SetActive(false);
        ShowExperience();
        UI_MainMenuLockTracker.CheckAllLockTracker();
        homeScreen.Redraw();
        CheckPlayerLevelUpFX();
    }

    private void CheckPlayerLevelUpFX()
    {
        if (playerPref_Player.isPlayerUpFx)
        {
            InvokePlayerUpFX(0);
            UI_MainMenuStoryController.InvokeShowStoryTitle(LevelUpSeconds);
        }
        else if (playerPref_Player.mainMenuTutorials[0])
        {
            UI_MainMenuStoryController.InvokeShowStoryTitle(0);
        }
    }

    private void InvokePlayerUpFX(float delay) => Schedule(PlayerLevelUpFX, delay);

    private void PlayerLevelUpFX()
    {
        UI_txtNewPlayerLevel.Text = UI_txtPlayerLevel.Text;
        UI_PnlPlayerLevelUpFx.SetActive(true);
        playerPref_Player.isPlayerUpFx = false;
        InvokeCheckNotification(LevelUpSeconds);
    }

    private void CheckNotification()
    {
        ShowPlayerLevel();

        // Behind a story it would go unseen, and it would lead away from a tutorial.
        if (tutorialController.tutorialIsPlaying || UI_MainMenuStoryController.IsShowing)
        {
            InvokeCheckNotification(UnlockNoticeSeconds);
            return;
        }

        foreach (var (waiting, names, icons, firstId) in UnlockKinds(UI_MainMenuLockTracker))
        {
            int entry = FirstRaised(waiting);
            if (entry < 0)
                continue;
            waiting[entry] = false;
            UI_MainMenuLockTracker.buttonGotoUnlockedID = firstId + entry;
            ShowUnlockNotice(icons[entry], names[entry]);
            InvokeCheckNotification(UnlockNoticeSeconds);
            return;
        }
    }

    // A plain loop: the runtime's search of a list of flags is compiled on the spot, in the frame of the menu's first notice.
    private static int FirstRaised(List<bool> flags)
    {
        for (int i = 0; i < flags.Count; i++)
        {
            if (flags[i])
                return i;
        }

        return -1;
    }

    /// <summary>In the order of their announcement. The notice's button finds its way by the first id plus the entry.</summary>
    private static (List<bool> Waiting, List<string> Names, List<Sprite> Icons, int FirstId)[] UnlockKinds(UI_MainMenuLockTracker locks) =>
    [
        (locks.unlockByPlayerLevelForNotif, locks.unlockByPlayerLevelName, locks.unlockByPlayerLevelSprite, 0),
        (locks.unlockHeroByStarsForNotif, locks.unlockHeroByStarsName, locks.unlockHeroByStarsSprite, 6),
        (locks.unlockDefendDifficultlyByStarsForNotif, locks.unlockDefendDifficultlyByStarsName,
            locks.unlockDefendDifficultlyByStarsSprite, 11),
        (locks.unlockHuntingDifficultlyByStarsForNotif, locks.unlockHuntingDifficultlyByStarsName,
            locks.unlockHuntingDifficultlyByStarsSprite, 14),
        (locks.unlockHuntingByStoryLevelsForNotif, locks.unlockHuntingByStoryLevelsName, locks.unlockHuntingByStoryLevelsSprite, 17),
    ];

    private void ShowUnlockNotice(Sprite icon, string name)
    {
        var content = UI_PnlPlayerUnlockNotification.Child(0);
        content.Child(UnlockNoticeContent.Icon).Get<Image>().Sprite = icon;
        content.Child(UnlockNoticeContent.Name).Get<Label>().Text = name;

        // Hiding it first gives a notice that replaces another its full time on screen.
        UI_PnlPlayerUnlockNotification.SetActive(false);
        UI_PnlPlayerUnlockNotification.SetActive(true);
    }
}
