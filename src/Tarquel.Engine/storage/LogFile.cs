using System.Text;

namespace Tarquel.Engine;

/// <summary>A log that never grows past two files of a fixed size, and never takes the game down with it.</summary>
public sealed class LogFile(string path, long maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public string Path => path;

    public void Write(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // There is nowhere left to report this; the next line tries again.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    // Unbuffered, so that the last lines before a crash are in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
