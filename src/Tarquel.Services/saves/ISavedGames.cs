namespace Tarquel.Services;

/// <summary>Named blobs kept somewhere that outlives the device: the "cloud".</summary>
public interface ISavedGames
{
    /// <summary>Opens the saved game, which need not exist yet, resolving conflicts by itself.</summary>
    void Open(string name, DataSource source, ConflictResolutionStrategy strategy, Action<SavedGameStatus, SavedGame> completed);

    /// <summary>A saved game that holds nothing yet reads as no bytes.</summary>
    void Read(SavedGame game, Action<SavedGameStatus, byte[]> completed);

    void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> completed);
}

public sealed record SavedGame(string Name);

public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}

public enum DataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}

public enum ConflictResolutionStrategy
{
    UseLongestPlaytime,
    UseMostRecentlySaved,
}
