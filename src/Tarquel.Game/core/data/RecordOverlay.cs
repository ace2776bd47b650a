using System.IO.Enumeration;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarquel.Game;

/// <summary>
/// Values laid over a save record. A name with * (anything) or ? (one character) stands for every field it matches,
/// and a long list is written as { "repeat": false, "length": 24, "at": { "0": true } }.
/// </summary>
internal sealed class RecordOverlay
{
    // Read once: every new player's record is laid from it. A parsed text remembers the last string it gave out, so two threads
    // must not read it at once.
    private readonly JsonElement _values;
    private readonly Lock _reading = new();

    public RecordOverlay(string file, JsonObject members)
    {
        string[] fields = [.. Json.FieldsOf(typeof(PlayerPref_Player)).Select(field => field.Name)];
        var expanded = new JsonObject();
        foreach (var (pattern, value) in members)
        {
            string[] names = [.. fields.Where(field => FileSystemName.MatchesSimpleExpression(pattern, field, ignoreCase: false))];
            if (names.Length == 0)
                throw new DataException(file, pattern, "the save record has no such field");

            foreach (string name in names)
                expanded[name] = value is JsonObject list ? Expand(list, file, pattern) : value!.DeepClone();
        }

        using (var document = JsonDocument.Parse(expanded.ToJsonString()))
            _values = document.RootElement.Clone();
        try
        {
            ApplyTo(new PlayerPref_Player());
        }
        catch (JsonException error)
        {
            throw new DataException(file, "a field of the wrong type", error.Message);
        }
    }

    public void ApplyTo(PlayerPref_Player record)
    {
        lock (_reading)
            Json.Overwrite(_values, record);
    }

    private static JsonArray Expand(JsonObject list, string file, string name)
    {
        if (list["repeat"] is not { } filler || list["length"] is not JsonValue size || !size.TryGetValue(out int length) || length < 0)
            throw new DataException(file, name, "a list needs \"repeat\" and \"length\"");

        JsonArray entries = [.. Enumerable.Range(0, length).Select(_ => filler.DeepClone())];
        foreach (var (key, value) in list["at"] as JsonObject ?? [])
        {
            if (!int.TryParse(key, out int index) || index < 0 || index >= length)
                throw new DataException(file, name, $"the list has no entry {key}");
            entries[index] = value!.DeepClone();
        }

        return entries;
    }
}
