namespace Tarquel.Game;

/// <summary>The moment up to which the record's timers are counted, kept as a year, a day of that year and seconds of that day.</summary>
public static class ReferenceTime
{
    public static bool IsUnset(PlayerPref_Player record) => record.savedTime == 0 && record.savedDay == 0;

    /// <summary>A record that keeps no year is taken to be less than a year old.</summary>
    public static DateTime Of(PlayerPref_Player record, DateTime now)
    {
        int year = record.year != 0 ? record.year : now.Year - (record.savedDay > now.DayOfYear ? 1 : 0);
        return Moment(year, record.savedDay, record.savedTime);
    }

    /// <summary>Values that no calendar has, as in a damaged save, are brought into range.</summary>
    public static DateTime Moment(int year, int dayOfYear, float seconds) =>
        new DateTime(Math.Clamp(year, 1, DateTime.MaxValue.Year - 1), 1, 1)
            .AddDays(Math.Clamp(dayOfYear, 1, 366) - 1)
            .AddSeconds(seconds > 0 ? Math.Min(seconds, PeriodicTimer.Day) : 0);

    public static void Store(PlayerPref_Player record, DateTime moment) =>
        (record.year, record.savedDay, record.savedTime) = (moment.Year, moment.DayOfYear, (float)moment.TimeOfDay.TotalSeconds);

    /// <summary>Time that was counted while playing must not be counted again at the next start.</summary>
    public static void Advance(PlayerPref_Player record, float seconds, DateTime now)
    {
        var reference = IsUnset(record) ? now : Of(record, now);
        if (reference > now)
            return;
        var counted = reference.AddSeconds(seconds);
        Store(record, counted < now ? counted : now);
    }
}
