namespace Tarquel.Game;

/// <summary>One of the record's repeating timers: where it is kept, what it does when it runs out, and which panels show that.</summary>
public sealed partial class PeriodicTimer(float period, PeriodicTimer.Field secondsLeft, Action<PlayerPref_Player> expire)
{
    public const float Day = 86400;

    public delegate ref float Field(PlayerPref_Player record);

    public Predicate<PlayerPref_Player> IsRunning { get; private init; } = _ => true;

    public Action<UI_MainMenu>? Refresh { get; private init; }

    private bool IsEnergy => this == HuntingKeyRewaredVideoTimer;

    /// <summary>One frame of the countdown. A timer found at or below zero restarts at its full period.</summary>
    /// <returns>Whether it ran out.</returns>
    public bool Tick(PlayerPref_Player record, float seconds)
    {
        ref float left = ref secondsLeft(record);
        if (left > 0)
        {
            left = IsEnergy && left > period ? period : left - seconds;
            return false;
        }

        left = period;
        expire(record);
        return true;
    }

    /// <summary>Steps the timer over an absence. Only energy pays for every period missed; the others pay once.</summary>
    /// <returns>Whether it ran out.</returns>
    public bool CatchUp(PlayerPref_Player record, Absence absence)
    {
        ref float left = ref secondsLeft(record);
        double expiries = absence.Seconds < left ? 0 : Math.Floor((absence.Seconds - left) / period) + 1;
        left = (float)(left - absence.Seconds + expiries * period);

        int most = IsEnergy ? record.playerMaxEnergy : 1;
        int effects = absence.IsOverADay ? most : (int)Math.Min(expiries, most);
        for (int i = 0; i < effects; i++)
            expire(record);
        return effects > 0;
    }
}
