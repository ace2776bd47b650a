namespace Tarquel.Engine;

/// <summary>The file operations that player data relies on, behind a seam so that tests can fail each one.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    string ReadText(string path);

    /// <summary>Creates or truncates the file and returns once its content has reached the disk.</summary>
    void WriteText(string path, string text);

    /// <summary>Renames in one step, replacing the destination.</summary>
    void Move(string source, string destination);

    /// <summary>Like <see cref="Move"/> onto an existing file, whose old content is kept as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Returns once the names in the folder of that file have reached the disk, where the system allows it.</summary>
    void SyncFolderOf(string path);
}
