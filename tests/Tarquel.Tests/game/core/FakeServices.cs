/*
 * Stands in for the network in tests: one object plays the time service, the account, the
 * authentication and the saved games. A test calls Install on its setup, sets the reply properties
 * and lets the game make its requests. Replies go through the game's own completion queue, so
 * callbacks do not run inside the request. The properties are read when the callback runs, so a
 * reply changed while a request is pending still takes effect.
 */
using Tarquel.Game;
using Tarquel.Services;

namespace Tarquel.Tests;

/// <summary>A time service, an account and a cloud that answer, on a later frame, whatever the test tells them to.</summary>
internal sealed class FakeServices : ITimeService, IPlayerAccount, IAuthentication, ISavedGames
{
    public const string Me = "me";

    public string? TimeReply { get; set; } = "03-14-2030 12:00:00";
    public bool Authenticates { get; set; } = true;
    public bool IsSignedIn { get; set; } = true;
    public string ServerAuthCode { get; set; } = "secret-code";
    public SignInResult SignInResult { get; set; } = new SignInResult.SignedIn("Player", Me);
    public SavedGameStatus OpenStatus { get; set; }
    public SavedGameStatus ReadStatus { get; set; }
    public SavedGameStatus CommitStatus { get; set; }
    public byte[] Blob { get; set; } = [];

    public bool SavedGamesEnabled => true;
    public string Email => "player@example.com";

    /// <summary>
    /// Decodes what the game last committed. An unreadable blob, such as the empty one before a
    /// first commit, throws and so fails the test.
    /// </summary>
    public PlayerPref_Player InCloud =>
        PlayerPref_Player.FromSave(CloudBlob.TryRead(Blob, out string? text) ? text : throw new InvalidDataException());

    /// <summary>
    /// Replaces these four services and keeps the others of the setup.
    /// </summary>
    public GameSetup Install(GameSetup setup) =>
        setup with { Services = setup.Services with { Time = this, Account = this, Authentication = this, SavedGames = this } };

    public void Request(string cacheBuster, Action<string?> completed) => Later(() => completed(TimeReply));

    public void Configure(bool requestServerAuthCode, bool enableSavedGames)
    {
    }

    public void Authenticate(Action<bool> completed) => Later(() => completed(Authenticates));

    public void SignIn(string serverAuthCode, Action<SignInResult> completed) => Later(() => completed(SignInResult));

    public void SignOut()
    {
    }

    public void Open(string name, DataSource source, ConflictResolutionStrategy strategy, Action<SavedGameStatus, SavedGame> completed) =>
        Later(() => completed(OpenStatus, new SavedGame(name)));

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> completed) =>
        Later(() => completed(ReadStatus, ReadStatus == SavedGameStatus.Success ? Blob : []));

    public void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> completed)
    {
        // The data is stored at once and only the status comes later; a commit told to fail leaves
        // the earlier blob in place.
        if (CommitStatus == SavedGameStatus.Success)
            Blob = data;
        Later(() => completed(CommitStatus));
    }

    private static void Later(Action completion) => Outside.Services.Completions.Post(completion);
}
