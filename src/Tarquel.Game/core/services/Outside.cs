using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>The running game's way to the world: its services, its clock and its folder. Set when a game starts.</summary>
public static class Outside
{
    private static string _dataFolder = "";

    public static GameServices Services { get; private set; } = null!;
    public static IFileSystem Files { get; private set; } = null!;
    public static StoredSettings Settings { get; private set; } = null!;

    public static TimeProvider Clock => Services.Clock;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static string PathOf(string fileName) => Path.Combine(_dataFolder, fileName);

    public static void Connect(string folder, GameServices services, IFileSystem files)
    {
        _dataFolder = folder;
        Services = services;
        Files = files;
        Settings = new StoredSettings(files, PathOf("settings.json"), Log.Write);
    }
}

/// <summary>Stored switches. Each holds 0 for on, so that a new player has them all on.</summary>
public static class SettingKeys
{
    public const string Music = "BGM";
    public const string Effects = "SFX";
    public const string Notifications = "Notif";
    public const int On = 0;
    public const int Off = 1;
}
