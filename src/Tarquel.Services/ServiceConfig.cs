/*
 * Reads the optional settings file into an object whose values are never null. Load finds the
 * file, ReadSettings turns its JSON into a dictionary, and Parse takes the known names out of it
 * and refuses whatever is left. Faults in the text travel as FormatException until Load wraps
 * them, with the path, in a ConfigException.
 */
using System.Text.Json;

namespace Tarquel.Services;

/// <summary>The optional settings of config.json. With none of them the game needs no account and no network.</summary>
public sealed class ServiceConfig
{
    public const string FileName = "config.json";

    public string TimeServiceUrl { get; init; } = "";
    public string SavedGamesFolder { get; init; } = "";
    public string AnalyticsApiToken { get; init; } = "";
    public string AdsGameId { get; init; } = "";
    public string ChatGroupUrl { get; init; } = "";

    /// <exception cref="ConfigException">The file exists but cannot be used.</exception>
    public static ServiceConfig Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new ServiceConfig();
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new ConfigException($"{path}: {error.Message}");
        }
    }

    private static ServiceConfig Parse(string text)
    {
        // Each Take removes its entry, so what remains after the initializer is unknown. Names are
        // case-sensitive: "adsGameId" stays behind, because "adsGameID" is the one taken, and is
        // reported as not a setting.
        var settings = ReadSettings(text);
        var config = new ServiceConfig
        {
            TimeServiceUrl = TakeWebAddress("timeServiceUrl"),
            SavedGamesFolder = Take("savedGamesFolder"),
            AnalyticsApiToken = Take("analyticsApiToken"),
            AdsGameId = Take("adsGameID"),
            ChatGroupUrl = TakeWebAddress("chatGroupUrl"),
        };
        return settings.Count == 0 ? config : throw new FormatException($"\"{settings.Keys.First()}\" is not a setting.");

        // A missing name and a JSON null both become the empty text, which stands for "not set".
        string Take(string name) => settings.Remove(name, out string? value) ? value ?? "" : "";

        string TakeWebAddress(string name)
        {
            string value = Take(name);
            return value == "" || (Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                ? value
                : throw new FormatException($"\"{name}\" must be an http or https address.");
        }
    }

    private static Dictionary<string, string?> ReadSettings(string text)
    {
        try
        {
            // A file holding only null gives no settings. An empty file or a number as a value
            // raises JsonException.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, which can hold the API token.
            throw new FormatException($"expected a JSON object of text settings (line {error.LineNumber + 1}).");
        }
    }
}

/// <summary>Its message is written for the player.</summary>
public sealed class ConfigException(string message) : Exception(message);
