using System.Globalization;

namespace Tarquel.Game;

public static class Figures
{
    // The largest whole number that a decimal holds exactly has 28 digits.
    private const float DecimalRange = 7.9e27f;

    /// <summary>A statistic in its shortest form, with at most four decimals and none of a float's noise.</summary>
    public static string Format(float value) => MathF.Abs(value) < DecimalRange
        ? ((decimal)value).ToString("0.####", CultureInfo.InvariantCulture)
        : value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Every time that a page shows has one form, "16s", in whatever language's words.</summary>
    public static string Seconds(float seconds) => Seconds(Format(seconds));

    public static string Seconds(string seconds) => LangManager.Translate($"{seconds}s");
}
