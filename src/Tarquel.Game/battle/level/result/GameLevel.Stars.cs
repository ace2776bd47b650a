namespace Tarquel.Game;

// A day's four task stars: winning, keeping half of the tower, keeping three quarters of it, and winning again.
public sealed partial class GameLevel
{
    private const float StarSeconds = 0.5f;

    // The stars are stored at once and only light up one by one, so leaving early loses none.
    private void CheckCompletedTask()
    {
        if (IsCampaign)
        {
            ShowStarWhenCompleteOrDefeatedTheGame();
            AwardStars();
        }

        StartRoutine(AddCompleteTaskStar());
    }

    private ref bool HasStar(int task) => ref playerPref_Player.TaskStars((int)defendDifficultly, task)[day - 1];

    private void AwardStars()
    {
        var tower = ui_GamePlay.towerHealth;
        ref int clears = ref playerPref_Player.StoredDays((int)defendDifficultly)[day - 1];
        bool[] isMet = [true, tower.towerHp >= tower.towerMaxHp * 50 / 100, tower.towerHp >= tower.towerMaxHp * 75 / 100, clears >= 1];
        clears++;

        for (int task = 0; task < isMet.Length; task++)
        {
            if (HasStar(task) || !isMet[task])
                continue;

            HasStar(task) = obj_Player.collectedTaskstars[task] = true;
            QuestCollectStars();
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.GotStar1 + task);
        }
    }

    private void ShowStarWhenCompleteOrDefeatedTheGame()
    {
        for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
            ui_GamePlay.ShowStar(task, HasStar(task));
    }

    private IEnumerator<Wait> AddCompleteTaskStar()
    {
        yield return Wait.Seconds(StarSeconds);
        for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
        {
            if (!obj_Player.collectedTaskstars[task])
                continue;

            yield return Wait.Seconds(StarSeconds);
            ui_GamePlay.Obj_AddStarEffects.Child(task).SetActive(true);
            ui_GamePlay.ShowStar(task, isEarned: true);
        }

        yield return Wait.Seconds(1);

        // Until the last lesson is done, the player is sent back to the menu, where the lessons are.
        bool mayPlayOn = playerPref_Player.mainMenuTutorials[^2];
        UI_GamePlay.ShowClosingButtons(ui_GamePlay.UI_BtnSubmitOkComplete, mayPlayOn && CanRetry, mayPlayOn && CanPlayNextDay);
        ui_GamePlay.Obj_CompleteEffect.SetActive(true);
    }
}
