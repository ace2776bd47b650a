namespace Tarquel.Tests;

/// <summary>The real disk, except that chosen operations fail. A failing write leaves half its text behind.</summary>
internal sealed class FailingFileSystem(Func<int, bool> fails) : IFileSystem
{
    private readonly DiskFileSystem disk = DiskFileSystem.Instance;
    private int operations;

    public bool HasFailed { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public string ReadText(string path)
    {
        Step();
        return disk.ReadText(path);
    }

    public void WriteText(string path, string text)
    {
        Step();
        disk.WriteText(path, text[..(text.Length / 2)]);
        Step();
        disk.WriteText(path, text);
    }

    public void Move(string source, string destination)
    {
        Step();
        disk.Move(source, destination);
    }

    public void Replace(string source, string destination, string backup)
    {
        Step();
        File.Delete(backup);
        Step();
        disk.Replace(source, destination, backup);
    }

    private void Step()
    {
        if (!fails(operations++))
            return;

        HasFailed = true;
        throw new IOException("The disk is full.");
    }
}
