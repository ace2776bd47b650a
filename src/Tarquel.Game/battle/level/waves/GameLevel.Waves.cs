/*
 * Spawns a day's enemies wave by wave. CalculateAllWaveTime must run first, as it builds the
 * quotas that the spawners draw from. StartGame repeats GenerateEnemy, whose ticks go through
 * TickEndsWave and release one enemy at a time; once the wave is used up, it moves currentWave on
 * and schedules StartGame again. NextWave starts a parallel spawner, if the cooldown allows, and
 * raises nextWaveID so that the main one knows what to pass over.
 */
namespace Tarquel.Game;

/// <summary>The children of <see cref="UI_GamePlay.UI_PnlNextWaveComing"/>.</summary>
public static class WaveBanner
{
    public const int Next = 0;
    public const int Last = 1;
    public const int First = 2;
}

// The main spawner works through the waves in order. A wave that is called early runs beside it in a spawner of its own,
// and the main spawner then passes over it.
public sealed partial class GameLevel
{
    private const float NextWaveCoolDown = 5;
    private const float CoolDownTick = 0.1f;
    /// <summary>
    /// A zero-based index, so the fifth wave. A higher limit needs another method and arm in
    /// ParallelSpawner, whose default arm draws from wave 4.
    /// </summary>
    private const int LastCallableWave = 4;
    private const float WaveMarkHeight = 0.18851f;

    public Template obj_TemplateWavePoint = null!;
    public int maxWave;

    /// <summary>The wave that the main spawner is working on, or waiting to start.</summary>
    public int currentWave;

    /// <summary>How many waves after <see cref="currentWave"/> were called early.</summary>
    public int nextWaveID;
    public bool isNextWaveManual;
    public bool isNextWaveCoolDown;
    public float nextWaveCoolDownTime;

    /// <summary>Entry i counts the enemies of waves 0 to i.</summary>
    public List<int> enemiesPerWave = [];
    public int totalEnemiesOnWave;

    private WaveQuota[] _quotas = [];
    private int _wavesSpawned;

    private static bool IsTutorialPlaying => TutorialController.Current.tutorialIsPlaying;

    private int NewestWave => currentWave + nextWaveID;

    private bool IsNewestWaveLast => NewestWave + 1 >= maxWave;

    private bool HasWaveToCall => !IsNewestWaveLast && NewestWave < LastCallableWave;

    /// <summary>Starts the main spawner on <see cref="currentWave"/>.</summary>
    public void StartGame()
    {
        if (!IsInBattle)
            return;

        AnnounceWave();
        Repeat(GenerateEnemy, 0, CurrentLevel.wave[currentWave].generateTime);
    }

    public void NextWave()
    {
        if (isNextWaveCoolDown)
            Log.Write("nextWaveCoolDown");
        else if (!gameIsStarting)
            Log.Write($"gameIsStarting = {gameIsStarting}");
        else if (!HasWaveToCall)
            Log.Write("Already Reach Max Wave");
        else
            CallNextWave();
    }

    /// <summary>
    /// StartGame is cancelled too, or a wave still waiting out its delay would start afterwards.
    /// Wave 0 can't be called early, so the loop begins at 1.
    /// </summary>
    public void StopSpawning()
    {
        Cancel(StartGame);
        Cancel(GenerateEnemy);
        Cancel(UpdateNextWaveCoolDown);
        for (int wave = 1; wave <= LastCallableWave; wave++)
            Cancel(ParallelSpawner(wave));
    }

    private void ShowNextWaveComingUI(int waveType)
    {
        foreach (var banner in ui_GamePlay.UI_PnlNextWaveComing.Children)
            banner.SetActive(false);
        ui_GamePlay.UI_PnlNextWaveComing.Child(waveType).SetActive(true);
    }

    /// <summary>Counts the day's enemies, and marks on the progress track where each later wave begins.</summary>
    private void CalculateAllWaveTime()
    {
        _quotas = [.. CurrentLevel.wave.Select(wave => new WaveQuota(wave.kindOfEnemies))];
        (maxWave, _wavesSpawned, totalEnemiesOnWave) = (_quotas.Length, 0, 0);
        // The lambda keeps a running sum, so the total must be zero beforehand: waves of 3, 5 and
        // 4 enemies give 3, 8 and 12, and leave a total of 12.
        enemiesPerWave = [.. _quotas.Select(quota => totalEnemiesOnWave += quota.Remaining)];
        ShowWaveNumber();

        var track = Scenes.Find(ObjectNames.GamePlayWaveIndicator)!;
        float step = GamePlayWaveIndicator.Span / totalEnemiesOnWave;
        // The end of the last wave gets no mark. With waves of 3, 5 and 4, a step is 5.8 / 12,
        // about 0.483, and the marks stand at 1.45 and about -0.97.
        foreach (int enemiesBefore in enemiesPerWave.SkipLast(1))
            obj_TemplateWavePoint.Instantiate(track).At(GamePlayWaveIndicator.Span / 2 - step * enemiesBefore, WaveMarkHeight);
    }

    private void ShowWaveNumber() => ui_GamePlay.UI_txtCurrentWave.Text = $"{NewestWave + 1}/{maxWave}";

    private void AnnounceWave()
    {
        ShowWaveNumber();
        if (NewestWave > 0)
            ShowNextWaveComingUI(IsNewestWaveLast ? WaveBanner.Last : WaveBanner.Next);
    }

    private void CallNextWave()
    {
        isNextWaveManual = isNextWaveCoolDown = true;
        // Raised before the calls below because AnnounceWave and ParallelSpawner both work from
        // NewestWave.
        nextWaveID++;
        nextWaveCoolDownTime = NextWaveCoolDown;
        Repeat(UpdateNextWaveCoolDown, CoolDownTick, CoolDownTick);
        AnnounceWave();
        Repeat(ParallelSpawner(NewestWave), 0, CurrentLevel.wave[NewestWave].generateTime);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.NextWave);
    }

    private void UpdateNextWaveCoolDown()
    {
        // Tested before the subtraction, so the button is freed on the tick after the time has run
        // out, and that same tick stops the repeat.
        isNextWaveCoolDown = nextWaveCoolDownTime > 0;
        if (isNextWaveCoolDown)
            nextWaveCoolDownTime -= CoolDownTick;
        else
            Cancel(UpdateNextWaveCoolDown);

        var overlay = ui_GamePlay.UI_BtnNextWave.Child(0);
        overlay.SetActive(isNextWaveCoolDown);
        overlay.Get<Image>().Fill = nextWaveCoolDownTime / NextWaveCoolDown;
    }

    private void GenerateEnemy()
    {
        // If waves 2 and 3 were called during wave 1, nextWaveID is 2 and the main spawner goes on
        // to wave 4.
        if (!TickEndsWave(currentWave, GenerateEnemy) || IsNewestWaveLast)
            return;

        (currentWave, nextWaveID) = (NewestWave + 1, 0);
        Schedule(StartGame, CurrentLevel.waveTime);
    }

    /// <summary>
    /// Delegates made from the same method of the same object compare equal, so a later call can
    /// name the repeat to cancel; a lambda capturing the wave wouldn't match.
    /// </summary>
    private Action ParallelSpawner(int wave) => wave switch
    {
        1 => GenerateEnemySecondWave,
        2 => GenerateEnemyThirdWave,
        3 => GenerateEnemyFourthWave,
        _ => GenerateEnemyFifthWave,
    };

    private void GenerateEnemySecondWave() => TickEndsWave(1, GenerateEnemySecondWave);

    private void GenerateEnemyThirdWave() => TickEndsWave(2, GenerateEnemyThirdWave);

    private void GenerateEnemyFourthWave() => TickEndsWave(3, GenerateEnemyFourthWave);

    private void GenerateEnemyFifthWave() => TickEndsWave(4, GenerateEnemyFifthWave);

    /// <summary>Spawns the wave's next enemy. The tick after the last one stops the spawner.</summary>
    private bool TickEndsWave(int wave, Action spawner)
    {
        if (IsTutorialPlaying)
            return false;

        // TakeKind needs this check: on an empty quota it would index with -1. It returns a
        // position in the wave's list, which kindOfEnemiesID turns into the enemyID.
        if (_quotas[wave].Remaining > 0)
        {
            var generator = objectGenerator.Get<ObjectGenerator>();
            generator.enemyID = CurrentLevel.kindOfEnemiesID[_quotas[wave].TakeKind()];
            generator.GenerateEnemyObject();
            return false;
        }

        Cancel(spawner);
        // Waves can finish out of order, so finished waves are counted; with five, the flag turns
        // true on the fifth to finish, whichever it is.
        isGameStarting = ++_wavesSpawned == maxWave;
        if (isGameStarting && !isNextWaveManual)
            Log.Write("EndGame");
        return true;
    }
}
