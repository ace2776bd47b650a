using System.ComponentModel;
using System.Diagnostics;

namespace Tarquel.Services;

/// <summary>Opens web and store addresses with the system's handler: as one argument, never through a command shell.</summary>
/// <param name="log">May be called from any thread.</param>
public sealed class SystemLinks(Action<string> log) : ILinks
{
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "market"))
        {
            log($"Not a link that can be opened: \"{address}\"");
            return false;
        }

        try
        {
            // As written: the parsed form would put a slash into a store address.
            _ = ReportFailure(Process.Start(HandlerFor(address))!, address);
            return true;
        }
        catch (Win32Exception error)
        {
            log($"Could not open {address}: {error.Message}");
            return false;
        }
    }

    // The handler starts even for a link that no program takes, and says so only when it ends.
    private async Task ReportFailure(Process handler, string address)
    {
        using (handler)
        {
            await handler.WaitForExitAsync();
            if (handler.ExitCode != 0)
                log($"Nothing on this system opens {address}");
        }
    }

    private static ProcessStartInfo HandlerFor(string link) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
}
