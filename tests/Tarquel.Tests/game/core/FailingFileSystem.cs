/*
 * Wraps the real disk for tests of saving and numbers the operations from zero as they are about
 * to happen. The predicate receives that number and decides whether the operation throws, so a
 * test can walk a failure through a whole save. A write and a replace count as two operations, a
 * read and a move as one, while Exists and SyncFolderOf are not counted.
 */
namespace Tarquel.Tests;

/// <summary>
/// The real disk, except that chosen operations fail. A failing write leaves half its text behind. Each write may take a while.
/// </summary>
internal sealed class FailingFileSystem(Func<int, bool> fails, int delay = 0) : IFileSystem
{
    private readonly DiskFileSystem _disk = DiskFileSystem.Instance;
    private int _operations;

    public bool HasFailed { get; private set; }

    /// <summary>The renames and folder syncs, in order.</summary>
    public List<string> Renames { get; } = [];

    public bool Exists(string path) => _disk.Exists(path);

    public string ReadText(string path)
    {
        Step();
        return _disk.ReadText(path);
    }

    public void WriteText(string path, string text)
    {
        Thread.Sleep(delay);
        Step();
        _disk.WriteText(path, text[..(text.Length / 2)]);
        // Failing here leaves the first half on disk; failing at the step before leaves the file
        // untouched.
        Step();
        _disk.WriteText(path, text);
    }

    public void Move(string source, string destination)
    {
        Step();
        _disk.Move(source, destination);
        Renames.Add($"move to {Path.GetFileName(destination)}");
    }

    public void Replace(string source, string destination, string backup)
    {
        Step();
        File.Delete(backup);
        // A failure at this point finds the backup already gone, but source and destination still
        // in place.
        Step();
        _disk.Replace(source, destination, backup);
        Renames.Add($"replace {Path.GetFileName(destination)}");
    }

    public void SyncFolderOf(string path)
    {
        _disk.SyncFolderOf(path);
        Renames.Add($"sync {Path.GetFileName(Path.GetDirectoryName(path))}");
    }

    private void Step()
    {
        if (!fails(_operations++))
            return;

        HasFailed = true;
        throw new IOException("The disk is full.");
    }
}
