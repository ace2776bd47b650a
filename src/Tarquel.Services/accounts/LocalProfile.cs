namespace Tarquel.Services;

/// <summary>
/// An account that exists only on this machine and guards nothing. Its identifier is the same everywhere,
/// so two machines that share a saved-games folder count as one player.
/// </summary>
public sealed class LocalProfile(CompletionQueue completions) : IPlayerAccount, IAuthentication
{
    public const string UserId = "local-player";
    private const string DisplayName = "Local profile";

    private bool _issuesCodes;

    public bool IsSignedIn { get; private set; }
    public bool SavedGamesEnabled { get; private set; }
    public string Email => DisplayName;
    public string ServerAuthCode { get; private set; } = "";

    public void Configure(bool requestServerAuthCode, bool enableSavedGames)
    {
        _issuesCodes = requestServerAuthCode;
        SavedGamesEnabled = enableSavedGames;
    }

    public void Authenticate(Action<bool> completed)
    {
        IsSignedIn = true;
        ServerAuthCode = _issuesCodes ? Guid.NewGuid().ToString("N") : "";
        completions.Post(() => completed(true));
    }

    public void SignIn(string serverAuthCode, Action<SignInResult> completed)
    {
        SignInResult result = serverAuthCode != "" && serverAuthCode == ServerAuthCode
            ? new SignInResult.SignedIn(DisplayName, UserId)
            : new SignInResult.Failed("The authorisation code is not valid.");
        completions.Post(() => completed(result));
    }

    public void SignOut() => ServerAuthCode = "";
}
