/*
 * Carries out file operations directly on the disk, holding no state, so one shared instance
 * serves. SafeFiles.WriteAtomically sets the order: write a sibling file, rename it over the
 * target, then sync the folder.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tarquel.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(Encoding.UTF8.GetBytes(text));
        // Forces the content to disk before the caller renames the file; otherwise a power cut
        // could leave the new name on incomplete content.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>
    /// The destination must already exist, which is why WriteAtomically uses Move for a first save.
    /// </summary>
    public void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    /// <summary>
    /// Windows keeps no such names apart from the file, and some file systems cannot sync a folder: the rename then stands on
    /// its own, as it would anywhere else.
    /// </summary>
    public unsafe void SyncFolderOf(string path)
    {
        var libc = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(libc, "open", out var open)
            || !NativeLibrary.TryGetExport(libc, "fsync", out var fsync) || !NativeLibrary.TryGetExport(libc, "close", out var close))
            return;

        // The path is made full first, since a bare "a.json" has no folder part: in /data it gives
        // "/data". The zero byte ends the string for C.
        byte[] folder = Encoding.UTF8.GetBytes(Path.GetDirectoryName(Path.GetFullPath(path)) + "\0");
        int descriptor;
        fixed (byte* name = folder)
            descriptor = ((delegate* unmanaged<byte*, int, int>)open)(name, ReadOnly);
        if (descriptor < 0)
            return;
        // A failed sync is ignored, and the descriptor is closed either way so that repeated saves
        // do not use them up.
        _ = ((delegate* unmanaged<int, int>)fsync)(descriptor);
        _ = ((delegate* unmanaged<int, int>)close)(descriptor);
    }

    private const int ReadOnly = 0;
}
