/*
 * Judges each figure against its bar, prints the outcome and counts it, so that the totals can
 * decide the result of the run.
 */
namespace Tarquel.Tools;

/// <summary>Prints each figure beside its bar, and keeps the score.</summary>
internal sealed class BenchReport
{
    public int Met { get; private set; }

    public int Missed { get; private set; }

    /// <summary>
    /// A figure equal to the bar is met. The unrounded figure is judged, so 2.004 against 2 prints
    /// as 2 and is still missed.
    /// </summary>
    public void AtMost(string measure, double figure, double bar, string unit = "") =>
        Judge(figure <= bar, $"{measure}: {figure:0.##}{unit} (at most {bar}{unit})");

    public void AtLeast(string measure, double figure, double bar, string unit) =>
        Judge(figure >= bar, $"{measure}: {figure:0.##}{unit} (at least {bar}{unit})");

    public void Note(string text) => Console.WriteLine($"         {text}");

    private void Judge(bool isMet, string text)
    {
        if (isMet)
            Met++;
        else
            Missed++;
        Console.WriteLine($"{(isMet ? "met" : "MISSED"),-7}{text}");
    }
}
