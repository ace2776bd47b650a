/*
 * Sorts a command line into plain words and options, accepting only the options named by the
 * caller. Faults are thrown as UsageException, some when the line is split and others when a verb
 * asks for a word or a number.
 */
namespace Tarquel.Tools;

/// <summary>A verb's plain words and its "--name value" options.</summary>
public sealed class Arguments
{
    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    public Arguments(IReadOnlyList<string> arguments, IReadOnlyCollection<string> knownOptions)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            // A known option takes the next argument whatever it looks like, so "--only --seed"
            // stores "--seed" as the value. If an option is repeated, its last value stays.
            if (!arguments[i].StartsWith("--", StringComparison.Ordinal))
                _words.Add(arguments[i]);
            else if (!knownOptions.Contains(arguments[i]))
                throw new UsageException($"unknown option {arguments[i]}");
            else
                _options[arguments[i]] = ++i < arguments.Count ? arguments[i] : throw new UsageException($"{arguments[i - 1]} needs a value");
        }
    }

    public string Word(string meaning) => _words.Count == 1 ? _words[0] : throw new UsageException($"give one {meaning}");

    public string? Text(string option) => _options.GetValueOrDefault(option);

    /// <summary>
    /// The default covers only an absent option; text such as "1.5" is refused.
    /// </summary>
    public int Number(string option, int otherwise) =>
        Text(option) is not { } text ? otherwise
            : int.TryParse(text, out int number) ? number : throw new UsageException($"{option} needs a whole number");
}

/// <summary>
/// The message has no closing full stop because Program adds one when it prints it.
/// </summary>
public sealed class UsageException(string message) : Exception(message);
