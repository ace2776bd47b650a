using System.Text.Json;

namespace Tarquel.Engine;

/// <summary>Small named numbers that outlive a run. They are cheap to lose, so a disk problem is only reported.</summary>
public sealed class StoredSettings
{
    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly Action<string> _report;
    private readonly Dictionary<string, int> _values = [];

    public StoredSettings(IFileSystem files, string path, Action<string> report)
    {
        _files = files;
        _path = path;
        _report = report;
        try
        {
            if (_files.Exists(_path))
                _values = Json.Read<Dictionary<string, int>>(_files.ReadText(_path));
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            _report($"The stored settings could not be read, so the defaults apply: {error.Message}");
        }
    }

    /// <summary>A value that was never stored reads as 0.</summary>
    public int GetInt(string key) => _values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out int stored) && stored == value)
            return;

        _values[key] = value;
        try
        {
            _files.WriteAtomically(_path, Json.Write(_values, indented: true));
        }
        catch (Exception error) when (error.IsFileError())
        {
            _report($"The setting {key} could not be stored: {error.Message}");
        }
    }
}
