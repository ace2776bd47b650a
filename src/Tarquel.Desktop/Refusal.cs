using SDL;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>Tells why the game will not start: on the error output, and in a box on screen for a player with no terminal.</summary>
internal static unsafe class Refusal
{
    public const string BoxTitle = $"{GameWindow.Title} cannot start";

    private const int BoxColumns = 64;

    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);

        // A player at a terminal has just read the line, and a box would only ask for one more click. On Windows a game
        // started from an icon gets a console of its own, which closes with it.
        if (OperatingSystem.IsWindows() || Console.IsErrorRedirected)
            ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, BoxTitle, Wrapped(line));
    }

    /// <summary>Waits for the player to close the box. Does nothing where there is no display.</summary>
    public static void ShowBox(SDL_MessageBoxFlags kind, string title, string text)
    {
        if (GameWindow.OpensVideo() && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            SDL_ShowSimpleMessageBox(kind, title, text, null);
    }

    // A box as wide as a long path would run off a small screen.
    private static string Wrapped(string line)
    {
        var lines = new List<string> { "" };
        foreach (string word in line.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length >= BoxColumns)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }

        return string.Join('\n', lines);
    }
}
