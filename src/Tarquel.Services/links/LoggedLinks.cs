namespace Tarquel.Services;

/// <summary>For runs with no display, where nobody could see a browser: every address is taken.</summary>
public sealed class LoggedLinks(CompletionQueue completions, Action<string> log) : ILinks
{
    public void Open(string address, Action<bool> completed)
    {
        log($"Link: {address}");
        completions.Post(() => completed(address != ""));
    }
}
