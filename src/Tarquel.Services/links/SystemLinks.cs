using System.ComponentModel;
using System.Diagnostics;

namespace Tarquel.Services;

/// <summary>Opens web and store addresses with the system's handler: as one argument, never through a command shell.</summary>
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
            using var handler = Process.Start(HandlerFor(link.AbsoluteUri));
            return true;
        }
        catch (Win32Exception error)
        {
            log($"Could not open {link}: {error.Message}");
            return false;
        }
    }

    private static ProcessStartInfo HandlerFor(string link) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
}
