/*
 * Runs the game from its command line, exiting 0 for help or success, 1 when Play returns false, 2
 * when refused.
 */
using Tarquel.Desktop;
using Tarquel.Services;

try
{
    var options = CommandLine.Parse(args);
    if (!options.WantsHelp)
        return Launcher.Play(options) ? 0 : 1;
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
catch (Exception error) when (error is LaunchException or DataFolderException or ConfigException)
{
    Refusal.Tell($"{GameWindow.Title}: {error.Message}");
    return 2;
}
