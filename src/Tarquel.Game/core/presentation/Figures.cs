using System.Globalization;

namespace Tarquel.Game;

public static class Figures
{
    /// <summary>A statistic in its shortest form, with at most four decimals and none of a float's noise.</summary>
    public static string Format(float value) => ((decimal)value).ToString("0.####", CultureInfo.InvariantCulture);
}
