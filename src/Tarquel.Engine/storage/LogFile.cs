using System.Text;

namespace Tarquel.Engine;

/// <summary>A log that never grows past two files of a fixed size, and never takes the game down with it.</summary>
public sealed class LogFile(string path, long maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public string Path => path;

    public void Write(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                _stream ??= Open();
                if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    _stream = Open();
                }

                _stream.Write(bytes);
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
        lock (_gate)
            Close();
    }

    // Unbuffered, so that the last lines before a crash are in the file.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
