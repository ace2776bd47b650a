namespace Tarquel.Services;

/// <summary>For runs with no display, where nobody could see a browser.</summary>
public sealed class LoggedLinks(Action<string> log) : ILinks
{
    public bool Open(string address)
    {
        log($"Link: {address}");
        return address != "";
    }
}
