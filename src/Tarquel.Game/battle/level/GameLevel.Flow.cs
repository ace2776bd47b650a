namespace Tarquel.Game;

// Speed, pause, and the three ways out of a battle.
public sealed partial class GameLevel
{
    public const int LastDayOfHard = 115;
    private const string NotEnoughEnergy = "something went wrong, should not enough energy";

    /// <summary>The speed to resume at.</summary>
    public float tempTimeScale = 1;

    /// <summary>A retry would bypass a hunt's ticket, and the prologue is played once.</summary>
    public bool OffersRetry => IsCampaign && !playerPref_Player.isFirstTime;

    public bool CanRetry => OffersRetry && CanAfford(day);

    public bool CanPlayNextDay => IsNextDayOpen && CanAfford(day + 1);

    // The row after the last day is the prologue.
    private bool IsNextDayOpen =>
        OffersRetry
        && day < Math.Min(Chapters.LastDay, playerPref_Player.UnlockedDay((int)defendDifficultly))
        && !(defendDifficultly == difficultly.Hard && day >= LastDayOfHard)
        && !NextDayAwaitsItsChapter;

    // As in the stage list, a new chapter of the Normal campaign opens with its story.
    private bool NextDayAwaitsItsChapter =>
        defendDifficultly == difficultly.Normal
        && day + 1 == playerPref_Player.day
        && Chapters.Of(day + 1) > Math.Max(1, playerPref_Player.majorDay);

    /// <summary>A day costs the same on every difficulty.</summary>
    public int EnergyCost(int ofDay) => days[ofDay - 1].energyConsume;

    public void ChangeGameSpeed()
    {
        if (Time.Scale is not (1 or 2 or 3))
            return;

        int fastest = playerPref_Player.isPremium ? 3 : 2;
        Time.Scale = Time.Scale >= fastest ? 1 : Time.Scale + 1;
    }

    /// <summary>Ignored while a result, a story or a tutorial holds the screen: the pause panel would be out of reach.</summary>
    public void PauseGame()
    {
        if (isBattleOver || ui_GamePlay.UI_PnlPauseGame.ActiveSelf || IsTutorialPlaying || StoryController.IsShowing)
            return;

        tempTimeScale = Time.Scale;
        Time.Scale = 0;
        ui_GamePlay.UI_PnlPauseGame.SetActive(true);
    }

    public void ResumeGame()
    {
        Time.Scale = tempTimeScale == 0 ? 1 : tempTimeScale;
        ui_GamePlay.UI_PnlPauseGame.SetActive(false);
    }

    public void RestoreTimeScale() => Time.Scale = tempTimeScale = 1;

    public void GotoMainMenu()
    {
        LeaveBattle();
        ui_GamePlay.UI_PnlPauseGame.SetActive(false);
        LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.MainMenu);
    }

    public void RetryGame()
    {
        if (!CanRetry)
        {
            Log.Write(NotEnoughEnergy);
            return;
        }

        PayExperienceNow();
        PlayDay(day);
    }

    public void PlayNetLevel()
    {
        if (IsNextDayOpen)
            NextLevel();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && IsInBattle)
            PauseGame();
    }

    private void NextLevel()
    {
        if (!CanAfford(day + 1))
        {
            Log.Write(NotEnoughEnergy);
            return;
        }

        PayExperienceNow();
        Services_SavedGame.Current.SaveLocalGame();
        PlayDay(day + 1);
    }

    private bool CanAfford(int ofDay) =>
        playerPref_Player.isUnlimitedEnergy || playerPref_Player.CheckPlayerResources(Resource.Energy, EnergyCost(ofDay));

    private void PayExperienceNow()
    {
        if (isLose)
            return;

        var record = playerPref_Player;
        record.AddPlayerExperiences(obj_Player.collectedExperience);

        // A victory has left the same amount waiting for the main menu.
        if (isBattleOver)
            (record.isAddExperience, record.numberExperiencesToAdd) = (false, 0);
    }

    private void PlayDay(int newDay)
    {
        day = newDay;
        if (!playerPref_Player.isUnlimitedEnergy)
            playerPref_Player.ReducePlayerResources(Resource.Energy, EnergyCost(day));

        LeaveBattle();
        Scenes.Find(ObjectNames.EventSystem)!.SetActive(false);
        Scenes.Load(SceneIndex.Battle);
    }

    private void LeaveBattle()
    {
        ResetBattleState();
        isBattleOver = true;
    }

    // Whatever stayed scheduled here would run on in the next scene.
    private void ResetBattleState()
    {
        CancelAll();
        StopAllRoutines();
        RestoreTimeScale();
        isGameStarting = gameIsStarting = isNextWaveManual = isNextWaveCoolDown = false;
        currentWave = nextWaveID = 0;
        EnemyBuffEffects.isGlobalSlow = false;
    }
}
