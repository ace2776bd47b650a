using System.Text.Json;

namespace Tarquel.Engine;

/// <summary>Small named numbers that outlive a run. They are cheap to lose, so a disk problem is only reported.</summary>
public sealed class StoredSettings
{
    private readonly IFileSystem files;
    private readonly string path;
    private readonly Action<string> report;
    private readonly Dictionary<string, int> values = [];

    public StoredSettings(IFileSystem files, string path, Action<string> report)
    {
        this.files = files;
        this.path = path;
        this.report = report;
        try
        {
            if (files.Exists(path))
                values = Json.Read<Dictionary<string, int>>(files.ReadText(path));
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            report($"The stored settings could not be read, so the defaults apply: {error.Message}");
        }
    }

    /// <summary>A value that was never stored reads as 0.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out int stored) && stored == value)
            return;

        values[key] = value;
        try
        {
            files.WriteAtomically(path, Json.Write(values, indented: true));
        }
        catch (Exception error) when (error.IsFileError())
        {
            report($"The setting {key} could not be stored: {error.Message}");
        }
    }
}
