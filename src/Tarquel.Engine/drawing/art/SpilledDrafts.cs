using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// Drafts that the scene in play does not place wait in a file of the player's folder until they are drawn, or a scene places
/// them: a battle leaves the menu's backdrops there, the menu the battle's creatures, and a battle the spells and creatures that
/// it lists until they first appear. A draft that has not been drawn for a while goes back. A draft never changes, so it is
/// written once; reading one back is a read of some KB from the system's file cache. The file is deleted as soon as it is
/// open, and goes with the process; where it cannot be made, drafts stay in memory as before.
/// </summary>
internal static class SpilledDrafts
{
    private const string FileName = "drafts.tmp";

    private static readonly Lock Gate = new();
    private static SafeFileHandle? _file;
    private static long _end, _waiting;
    private static bool _isUnavailable;

    /// <summary>The packed bytes of the drafts that wait in the file.</summary>
    public static long Waiting => Interlocked.Read(ref _waiting);

    /// <summary>For the thread that draws, while a scene is loaded and no other thread draws from a draft.</summary>
    public static void SpillAllBut(HashSet<Rendition> wanted, string folder)
    {
        foreach (var rendition in Art.Made.SelectMany(sprite => (Rendition[])[sprite.Still, sprite.Moving]))
        {
            if (rendition.HasDraft && !wanted.Contains(rendition))
                rendition.SpillDraft(folder);
        }
    }

    /// <summary>Where the bytes now lie in the file, or null where there is no file to hold them.</summary>
    public static long? Write(ReadOnlySpan<byte> bytes, string folder)
    {
        lock (Gate)
        {
            if (Open(folder) is not { } file)
                return null;
            try
            {
                RandomAccess.Write(file, bytes, _end);
            }
            catch (IOException)
            {
                return null;
            }

            long offset = _end;
            _end += bytes.Length;
            return offset;
        }
    }

    public static void Left(int bytes) => Interlocked.Add(ref _waiting, bytes);

    public static void CameBack(int bytes) => Interlocked.Add(ref _waiting, -bytes);

    /// <summary>Null where the file fails.</summary>
    public static unsafe SKData? Read(long offset, int length)
    {
        var data = SKData.Create(length);
        var bytes = new Span<byte>((void*)data.Data, length);
        try
        {
            for (int read = 0; read < length;)
            {
                int more = RandomAccess.Read(_file!, bytes[read..], offset + read);
                if (more <= 0)
                    throw new IOException("The file of spilled drafts ended early");
                read += more;
            }

            return data;
        }
        catch (IOException)
        {
            data.Dispose();
            return null;
        }
    }

    private static SafeFileHandle? Open(string folder)
    {
        if (_file != null || _isUnavailable)
            return _file;
        string path = Path.Combine(folder, FileName);
        try
        {
            _file = File.OpenHandle(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);
            if (!OperatingSystem.IsWindows())
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isUnavailable = true;
        }

        return _file;
    }
}
