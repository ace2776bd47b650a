namespace Tarquel.Game;

/// <summary>The wall-clock time that the timers have not counted yet. It is zero or less when the clock was set back.</summary>
public readonly record struct Absence(double Seconds, bool IsOverADay)
{
    public bool ClockWentBack => Seconds <= 0 && !IsOverADay;

    public static Absence Of(PlayerPref_Player record, DateTime now)
    {
        // Without a year, an earlier day can only mean that a new year began, at a distance that cannot be known.
        if (record.year == 0 && now.DayOfYear < record.savedDay)
            return new Absence(Math.Abs(now.TimeOfDay.TotalSeconds - record.savedTime), IsOverADay: true);

        double seconds = (now - ReferenceTime.Of(record, now)).TotalSeconds;
        return new Absence(seconds, seconds > PeriodicTimer.Day);
    }
}
