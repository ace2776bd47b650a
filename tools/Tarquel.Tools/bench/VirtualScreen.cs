using System.ComponentModel;
using System.Diagnostics;

namespace Tarquel.Tools;

/// <summary>An Xvfb server on which the processes started from now on open their windows.</summary>
internal sealed class VirtualScreen(Process server) : IDisposable
{
    /// <summary>The game opens at 720 × 1280 on it.</summary>
    private const string Size = "1440x1377x24";

    /// <summary>Null where Xvfb is not installed: the windows then open on the real display.</summary>
    public static VirtualScreen? Start()
    {
        try
        {
            var server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Size} -noreset") { RedirectStandardOutput = true })!;
            Environment.SetEnvironmentVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
            Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
            Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
            return new VirtualScreen(server);
        }
        catch (Win32Exception)
        {
            Console.WriteLine("Xvfb is not installed, so the windows open on this display.");
            return null;
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
