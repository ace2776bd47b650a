namespace Tarquel.Services;

public interface ITimeService
{
    /// <summary>How a reply writes the universal time.</summary>
    const string ReplyFormat = "MM-dd-yyyy HH:mm:ss";

    /// <param name="cacheBuster">Appended to the address so that no cache answers.</param>
    /// <param name="completed">Gets the reply's body whatever its status, or null when nothing answered.</param>
    void Request(string cacheBuster, Action<string?> completed);
}
