using System.ComponentModel;
using System.Diagnostics;

namespace Tarquel.Services;

/// <summary>Opens web and store addresses with the system's handler: as one argument, never through a command shell.</summary>
/// <param name="handler">The program that opens a link; the system's own when null.</param>
public sealed class SystemLinks(CompletionQueue completions, Action<string> log, string? handler = null) : ILinks
{
    public void Open(string address, Action<bool> completed)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "market"))
        {
            Answer(completed, false, $"Not a link that can be opened: \"{address}\"");
            return;
        }

        try
        {
            // As written: the parsed form would put a slash into a store address.
            _ = AwaitHandler(Process.Start(HandlerFor(address))!, address, completed);
        }
        catch (Win32Exception error)
        {
            Answer(completed, false, $"Could not open {address}: {error.Message}");
        }
    }

    // The handler starts even for a link that no program takes, and says so only when it ends.
    private async Task AwaitHandler(Process started, string address, Action<bool> completed)
    {
        using (started)
        {
            await started.WaitForExitAsync();
            bool isOpen = started.ExitCode == 0;
            Answer(completed, isOpen, isOpen ? null : $"Nothing on this system opens {address}");
        }
    }

    private void Answer(Action<bool> completed, bool isOpen, string? line) => completions.Post(() =>
    {
        if (line != null)
            log(line);
        completed(isOpen);
    });

    private ProcessStartInfo HandlerFor(string link) =>
        handler != null ? new ProcessStartInfo(handler, [link])
        : OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
}
