/*
 * Plays a script against one game session, from standard input or a file, and reports by console
 * text and a bool. Run starts the game and hands each command line to Perform, which matches its
 * words to a session call. The first driver or format error stops the script; other exceptions
 * pass through.
 */
using System.Globalization;

namespace Tarquel.Tools;

/// <summary>Drives the game from a script, a command a line. Empty lines and lines that start with # are skipped.</summary>
public static class PlayVerb
{
    public static bool Run(Arguments arguments)
    {
        string script = arguments.Word("script file, or - for standard input");
        string[] lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n', StringSplitOptions.TrimEntries);
        using var game = new GameSession(arguments.Text("--data-dir")) { Seed = arguments.Number("--seed", 1) };
        game.Start();

        int done = 0;
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item != "" && entry.Item[0] != '#'))
        {
            try
            {
                Perform(game, line);
                done++;
            }
            catch (Exception e) when (e is DriverException or FormatException)
            {
                Console.WriteLine($"{e.Message}\nplay: failed at line {index + 1}: {line}");
                return false;
            }
        }

        // Reached only when every command succeeded, and before disposal deletes a temporary data
        // folder.
        Runtime.Current.Close();
        Console.WriteLine($"play: {done} commands");
        return true;
    }

    private static void Perform(GameSession game, string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps inner spaces, so "click Big Door" clicks "Big Door". The caller skips empty lines,
        // so words[0] exists.
        string rest = line[words[0].Length..].Trim();
        Action command = words switch
        {
            ["click", _, ..] => () => game.Click(rest),
            ["tap", var x, var y] => () => game.Tap(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["type", ..] => () => game.Type(rest),
            ["back"] => game.Back,
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["clock", var seconds] => () => game.Clock.Now += TimeSpan.FromSeconds(Number(seconds)),
            ["restart"] => () => game.Restart(),
            ["look"] => () => Console.WriteLine(game.Look()),
            ["shot", _, ..] => () => game.Screenshot(rest),
            _ => throw new FormatException("That is not a command."),
        };
        command();
    }

    /// <summary>
    /// Invariant culture makes "0.5" parse alike on every machine.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
