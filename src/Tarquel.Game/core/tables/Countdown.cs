/*
 * Formats remaining seconds as hours and minutes, dropping whole days and odd seconds: 90061 gives
 * 01h:01min.
 */
namespace Tarquel.Game;

public static class Countdown
{
    /// <summary>"05h:07min", or "1min" throughout the last minute.</summary>
    public static string Text(float seconds) => IsInLastMinute(seconds)
        ? Strings.lastMinute
        : string.Format(Strings.Menu(MenuText.HoursMinutesFormat), (int)seconds / 3600 % 24, (int)seconds / 60 % 60);

    /// <summary>
    /// Zero and negative times count as well.
    /// </summary>
    public static bool IsInLastMinute(float seconds) => seconds <= 60;
}
