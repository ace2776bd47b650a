/*
 * Turns the launch arguments into one record of options: Parse starts from defaults and takes the
 * arguments off a queue in order, and the value helpers take one more from it where an option
 * needs a value.
 */
using System.Globalization;

namespace Tarquel.Desktop;

internal sealed record CommandLine(string DataFolderPath, int Seed, bool WantsHelp = false)
{
    public const string Usage = """
        Tarquel, a tower-defence game.

          --data-dir DIR   keep the save, the settings, config.json and the log in DIR
          --seed N         start the random numbers from the whole number N
          --help           show this text
        """;

    /// <exception cref="LaunchException">An option is unknown or lacks a usable value.</exception>
    public static CommandLine Parse(string[] arguments)
    {
        var result = new CommandLine(DataFolder.DefaultPath(GameWindow.Title), Random.Shared.Next());
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Each option replaces its own part of the record, so the last of a repeated option
            // wins. Asking for help does not end the loop: an unknown option after it still
            // throws.
            result = option switch
            {
                "--data-dir" => result with { DataFolderPath = ValueOf(option, rest) },
                "--seed" => result with { Seed = NumberOf(option, rest) },
                "--help" or "-h" => result with { WantsHelp = true },
                _ => throw new LaunchException($"Unknown option '{option}'. Try --help."),
            };
        }

        return result;
    }

    /// <summary>
    /// A value may not start with two dashes, so "--data-dir --help" fails here and names no
    /// folder, while "--seed -5" passes and gives -5.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"The option {option} needs a value. Try --help.");

    /// <summary>
    /// A fraction such as 1.5, or a number outside the range of int, is refused like any other
    /// text.
    /// </summary>
    private static int NumberOf(string option, Queue<string> rest) =>
        int.TryParse(ValueOf(option, rest), CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new LaunchException($"The option {option} needs a whole number.");
}
