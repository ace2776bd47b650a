using System.Text;

namespace Tarquel.Services;

/// <summary>
/// Saved games as files in a folder, which the player may sync between machines. One copy exists, so none conflict. Every
/// operation goes through the writes, so that a read comes after the commits asked for before it.
/// </summary>
public sealed class FolderSavedGames(string folder, WriteQueue writes, CompletionQueue completions, Action<string> log) : ISavedGames
{
    public void Open(string name, DataSource source, ConflictResolutionStrategy strategy, Action<SavedGameStatus, SavedGame> completed)
    {
        var game = new SavedGame(name);
        writes.Add(() =>
        {
            var status = Attempt(game, _ => Directory.CreateDirectory(folder));
            completions.Post(() => completed(status, game));
        });
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> completed) => writes.Add(() =>
    {
        byte[] data = [];
        var status = Attempt(game, path => data = ReadOrEmpty(path));
        completions.Post(() => completed(status, data));
    });

    public void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> completed) => writes.Add(() =>
    {
        var status = Attempt(game, path =>
        {
            WriteAtomically(path, data);
            WriteAtomically(Path.ChangeExtension(path, ".txt"), Encoding.UTF8.GetBytes(description));
        });
        completions.Post(() => completed(status));
    });

    // Only a missing file means "nothing saved": an unreadable one must not invite an upload over it.
    private static byte[] ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    private static void WriteAtomically(string path, byte[] data)
    {
        string sibling = path + ".new";
        using (var stream = File.Create(sibling))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }

        File.Move(sibling, path, overwrite: true);
    }

    private SavedGameStatus Attempt(SavedGame game, Action<string> operation)
    {
        if (game.Name == "" || !game.Name.All(char.IsAsciiLetterOrDigit))
            return SavedGameStatus.BadInputError;

        try
        {
            operation(Path.Combine(folder, game.Name + ".sav"));
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Said from the game's thread, as the writes may be on another thread.
            completions.Post(() => log($"Saved games: {error.Message}"));
            return SavedGameStatus.InternalError;
        }
    }
}
