using SDL;
using Tarquel.Game;
using Tarquel.Services;

namespace Tarquel.Desktop;

/// <summary>Claims the data folder, opens the window and the sound device, and plays.</summary>
internal static class Launcher
{
    public const string LogName = "log.txt";

    /// <summary>False when a fault ended the game.</summary>
    public static bool Play(CommandLine options)
    {
        // The shipped data and the title's pictures are read from the start: they touch nothing in the player's folder. The
        // pictures wait for the density of the window about to open, which a start that fails before then never gives.
        NativeHeap.ReturnLargeBlocks();
        StartHeap.Hold();
        var density = new TaskCompletionSource<float>();
        var preload = TarquelGame.Preload(density.Task);
        try
        {
            return Play(options, preload, density);
        }
        finally
        {
            density.TrySetCanceled();
        }
    }

    private static bool Play(CommandLine options, (Task Data, Task TitleArt) preload, TaskCompletionSource<float> density)
    {
        // Before any other file, so that a second copy touches no file of the first.
        using var folder = DataFolder.Open(options.DataFolderPath);
        var config = ServiceConfig.Load(folder.Path);
        using var log = new LogFile(folder.PathOf(LogName));
        Log.Sink = line => log.Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Report(e.ExceptionObject, log);
        Log.Write($"{GameWindow.Title} {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, seed {options.Seed}.");

        try
        {
            var services = GameServices.Create(folder.Path, config, TimeProvider.System, Log.Write);
            Run(new GameSetup(folder.Path, services, options.Seed) { WarmsArt = true, WritesInBackground = true }, preload, density);
            Log.Write("Closed.");
            return true;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            ShowMessage(Report(error, log));
            return false;
        }
    }

    private static void Run(GameSetup setup, (Task Data, Task TitleArt) preload, TaskCompletionSource<float> density)
    {
        using var window = new GameWindow(opening: density.SetResult);
        Art.Density = window.ArtDensity;
        using var audio = AudioOutput.Open();

        // Only while there is time for it: the data is still being read. The game, too, starts meanwhile: its first frame is the
        // first to read the data.
        if (!preload.Data.IsCompleted)
            window.Surface.Rehearse(window.PixelSize);
        var runtime = TarquelGame.Start(setup);
        runtime.Mixer.HasOutput = audio != null;
        preload.Data.GetAwaiter().GetResult();
        new FrameLoop(runtime, window, audio) { AfterFirstFrame = () => ShowIcon(window, preload.TitleArt) }.Run();
    }

    private static void ShowIcon(GameWindow window, Task titleArt)
    {
        StartHeap.Release();
        titleArt.GetAwaiter().GetResult();
        window.SetIcon(TitleScreen.Icon);
    }

    private static string Report(object error, LogFile log)
    {
        string message = $"{GameWindow.Title} has stopped because of an error. The details are in {log.Path}";
        Log.Write($"Fatal: {error}");
        Console.Error.WriteLine(message);
        return message;
    }

    // A player who started the game from an icon has no terminal to read.
    private static void ShowMessage(string message) => Refusal.ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message);
}
