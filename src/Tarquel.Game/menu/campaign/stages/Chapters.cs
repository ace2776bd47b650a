namespace Tarquel.Game;

/// <summary>How the days of the campaign fall into its chapters, which count from 1.</summary>
public static class Chapters
{
    public const int LastDay = 135;

    private static readonly int[] FirstDays = [1, 5, 9, 14, 18, 22, 25, 28, 31, 34, 38, 41, 45, 49, 54, 61, 71, 78, 86, 97, 105, 115, 124];

    public static int Count => FirstDays.Length;

    /// <summary>A day past the end belongs to the last chapter.</summary>
    public static int Of(int day) => Math.Max(1, FirstDays.Count(first => first <= day));

    public static int FirstDayOf(int chapter) => FirstDays[chapter - 1];

    public static int LastDayOf(int chapter) => chapter < Count ? FirstDays[chapter] - 1 : LastDay;
}
