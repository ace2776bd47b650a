namespace Tarquel.Game;

/// <summary>Catches the record's timers up once, when a run reaches the menu, and then counts them down in every scene.</summary>
public sealed partial class TimeController : Behaviour
{
    private const int HuntingModeFlags = 11;
    private const float NormalFixedStep = 0.02f;

    /// <summary>A float holds whole numbers of these exactly for more than a day, so no timer drifts with the frame rate.</summary>
    private const double CountingUnit = 1 / 128d;

    public float slowDownFactor = 0.05f;
    public float slowDownLenght = 3;

    private PlayerPref_Player playerPref_Player = null!;

    /// <summary>How far the time service is ahead of the device.</summary>
    private TimeSpan _clockOffset;

    private double _uncounted;

    public void SlowMotionEffect()
    {
        Time.Scale = slowDownFactor;
        Time.FixedStep = Time.Scale * NormalFixedStep;
    }

    protected override void OnCreate()
    {
        playerPref_Player = PlayerPref_Player.Live;
        FillHuntingModeFlags();
    }

    protected override void OnStart()
    {
        CheckInternetConnection();
        UI_MainMenu.IfOpen?.CountSignIn();
    }

    protected override void OnFrame()
    {
        if (Scenes.ActiveIndex == SceneIndex.VariantBattle)
            Time.Scale = Maths.Clamp01(Time.Scale + Time.UnscaledDelta / slowDownLenght);

        _uncounted += Time.Delta;
        float seconds = (float)(Math.Floor(_uncounted / CountingUnit) * CountingUnit);
        _uncounted -= seconds;

        // A cloud copy may have replaced the record's lists since the last frame.
        FillHuntingModeFlags();
        ReferenceTime.Advance(playerPref_Player, seconds, Outside.Now + _clockOffset);
        CountDownExpeditions(seconds);
        foreach (var timer in PeriodicTimer.All)
        {
            if (timer.IsRunning(playerPref_Player) && timer.Tick(playerPref_Player, seconds))
                Show(timer);
        }
    }

    private static void Show(PeriodicTimer timer)
    {
        if (UI_MainMenu.IfOpen is { } menu)
            timer.Refresh?.Invoke(menu);
    }

    private void FillHuntingModeFlags()
    {
        if (playerPref_Player.unlockHuntingByStoryLevel.Count == 0)
            playerPref_Player.unlockHuntingByStoryLevel.AddRange(new bool[HuntingModeFlags]);
    }

    private void CountDownExpeditions(float seconds)
    {
        for (int difficulty = 0; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            var (times, heroes) = (playerPref_Player.HuntingTimes(difficulty), playerPref_Player.HuntingHeroes(difficulty));
            for (int map = 0; map < times.Length; map++)
            {
                if (heroes[map] != PlayerPref_Player.freeHuntingSlot)
                    times[map] = MathF.Max(0, times[map] - seconds);
            }
        }
    }
}
