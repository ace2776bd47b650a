namespace Tarquel.Engine;

/// <summary>The application's private folder, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;

    private DataFolder(string path, FileStream claim)
    {
        Path = path;
        _claim = claim;
    }

    public string Path { get; }

    public static string DefaultPath(string application)
    {
        string root = Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(root, application);
    }

    /// <summary>Creates the folder if need be and claims it until disposed. The system frees the claim after a crash.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        string lockPath = System.IO.Path.Combine(path, ".lock");
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            return new DataFolder(fullPath, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Another copy of the game is already using {path}. Close it first.", error);
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => _claim.Dispose();
}

/// <summary>Its message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
