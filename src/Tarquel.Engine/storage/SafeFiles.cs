namespace Tarquel.Engine;

public static class SafeFiles
{
    /// <summary>Writes so that a crash or a failure at any point leaves the old content or the new, never a mix.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text, string? backupPath = null)
    {
        string sibling = path + ".new";
        files.WriteText(sibling, text);
        if (backupPath != null && files.Exists(path))
            files.Replace(sibling, path, backupPath);
        else
            files.Move(sibling, path);

        // A rename is written in the folder, and a power cut before that reaches the disk undoes it.
        files.SyncFolderOf(path);
    }

    /// <summary>Whether an exception is one of the ways a disk says no.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
