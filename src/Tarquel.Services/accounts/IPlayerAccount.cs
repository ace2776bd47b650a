namespace Tarquel.Services;

/// <summary>The player's account with the platform's game services.</summary>
public interface IPlayerAccount
{
    bool IsSignedIn { get; }
    bool SavedGamesEnabled { get; }
    string Email { get; }

    /// <summary>A secret for <see cref="IAuthentication"/> alone: never log or show it. Empty when none was issued.</summary>
    string ServerAuthCode { get; }

    void Configure(bool requestServerAuthCode, bool enableSavedGames);

    void Authenticate(Action<bool> completed);
}
