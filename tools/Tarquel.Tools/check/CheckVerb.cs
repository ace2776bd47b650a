using Tarquel.Game;

namespace Tarquel.Tools;

public static class CheckVerb
{
    private static readonly int[] Languages = [Language.English, Language.Chinese, Language.Portuguese];

    public static bool Run(Arguments arguments)
    {
        // Wiring and screens come before art and sound, which judge by what the game has asked for on the way.
        (string Name, Func<IEnumerable<string>> Problems)[] checks =
        [
            ("data", DataCheck.Problems),
            ("texts", TextCheck.Problems),
            ("wiring", WiringCheck.Problems),
            ("screens", ScreenProblems),
            ("art", () => ArtCheck.Problems(Repository.GameText())),
            ("sound", SoundCheck.Problems),
        ];

        int count = 0;
        foreach (var (name, problems) in checks)
        {
            foreach (string problem in problems())
            {
                Console.WriteLine($"{name}: {problem}");
                count++;
            }
        }

        Console.WriteLine($"check: {count} problems");
        return count == 0;
    }

    /// <summary>Walks every screen in every language, without drawing it.</summary>
    private static IEnumerable<string> ScreenProblems() => Languages.SelectMany(language =>
    {
        var gallery = new Gallery(null, language);
        gallery.RunTours();
        return gallery.Problems;
    }).Distinct();
}
