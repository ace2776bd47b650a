namespace Tarquel.Tools;

/// <summary>Files that never reach a disk. The game saves after nearly every press, and a flush costs more than the press.</summary>
internal sealed class MemoryFiles : IFileSystem
{
    private readonly Dictionary<string, string> _texts = [];

    public void Clear() => _texts.Clear();

    public bool Exists(string path) => _texts.ContainsKey(path);

    public string ReadText(string path) => _texts.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    public void WriteText(string path, string text) => _texts[path] = text;

    public void Move(string source, string destination)
    {
        _texts[destination] = ReadText(source);
        _texts.Remove(source);
    }

    public void Replace(string source, string destination, string backup)
    {
        _texts[backup] = ReadText(destination);
        Move(source, destination);
    }

    public void SyncFolderOf(string path)
    {
    }
}
