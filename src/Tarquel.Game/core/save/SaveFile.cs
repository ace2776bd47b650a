using System.Text.Json;
using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>
/// The save on disk, with the last good one beside it. Whatever fails, one of the two stays whole, and a file that
/// could not be read is never written over.
/// </summary>
public sealed class SaveFile(IFileSystem files, string path)
{
    private bool _unreadFileInTheWay;

    public string BackupPath => path + ".bak";

    /// <summary>Whether the last <see cref="Load"/> met a file that it could not read.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>The newest readable record, or null when there is none.</summary>
    public PlayerPref_Player? Load()
    {
        FoundDamage = false;
        _unreadFileInTheWay = false;
        return Read(path) ?? Read(BackupPath);
    }

    /// <summary>False when nothing was saved; the old file is then as it was.</summary>
    public bool Write(PlayerPref_Player record) => MayWrite() && Attempt("write the save", WriteOf(record));

    /// <summary>
    /// As <see cref="Write(PlayerPref_Player)"/> through the writes: the record is put in writing here and now, and
    /// <paramref name="written"/> hears on the game's thread whether it was saved.
    /// </summary>
    public void Write(PlayerPref_Player record, WriteQueue writes, Action<bool> written)
    {
        if (!MayWrite())
        {
            written(false);
            return;
        }

        var write = WriteOf(record);
        writes.Add(() => Failure(write), failure =>
        {
            Report("write the save", failure);
            written(failure == null);
        });
    }

    /// <summary>Keeps a record that is about to be replaced, under a name that nothing else uses.</summary>
    /// <returns>The file's name in the data folder, or null when it could not be written.</returns>
    public string? KeepAside(PlayerPref_Player record)
    {
        string name = UnusedName("replaced");
        return Attempt("keep the replaced save", () => files.WriteAtomically(name, Json.Write(record))) ? Path.GetFileName(name) : null;
    }

    private bool MayWrite()
    {
        if (_unreadFileInTheWay)
            Log.Write("Not saving: an unreadable save could not be set aside, and saving would destroy it.");
        return !_unreadFileInTheWay;
    }

    private Action WriteOf(PlayerPref_Player record)
    {
        string text = Json.Write(record);
        return () => files.WriteAtomically(path, text, BackupPath);
    }

    private static bool Attempt(string purpose, Action operation) => Report(purpose, Failure(operation));

    private static string? Failure(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return error.Message;
        }
    }

    private static bool Report(string purpose, string? failure)
    {
        if (failure != null)
            Log.Write($"Could not {purpose}: {failure}");
        return failure == null;
    }

    private PlayerPref_Player? Read(string file)
    {
        try
        {
            return files.Exists(file) ? PlayerPref_Player.FromSave(files.ReadText(file)) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Write($"Could not read {file}: {error.Message}");
            FoundDamage = true;
            _unreadFileInTheWay |= !Attempt("set the unreadable save aside", () => files.Move(file, UnusedName("damaged")));
            return null;
        }
    }

    private string UnusedName(string reason) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"{reason}-{number}.json"))
        .First(name => !files.Exists(name));
}
