using Tarquel.Game;
using Tarquel.Services;

namespace Tarquel.Tools;

/// <summary>The real game on a data folder and a clock of its own, played with no window. Any exception in it comes out here.</summary>
public sealed partial class GameSession : Driver, IDisposable
{
    private static readonly string[] LanguageButtons = ["English", "简体中文", "Português"];

    private readonly bool _ownsFolder;
    private int _runs;

    /// <summary>With no folder, a temporary one serves and is removed afterwards. The game is not started yet.</summary>
    public GameSession(string? dataFolder = null)
    {
        _ownsFolder = dataFolder == null;
        Folder = (dataFolder == null ? Directory.CreateTempSubdirectory("tarquel-") : Directory.CreateDirectory(dataFolder)).FullName;
    }

    public string Folder { get; }

    public int Seed { get; init; } = 1;

    public int Language { get; init; }

    /// <inheritdoc cref="Runtime.IsDrawn"/>
    public bool IsDrawn { get; init; } = true;

    /// <summary>Runs along with the frames.</summary>
    public ManualClock Clock { get; } = new(new DateTime(2030, 3, 14, 12, 0, 0));

    /// <summary>Replaces some of the built-in services or files for the next start.</summary>
    public Func<GameSetup, GameSetup> Adjust { get; set; } = setup => setup;

    /// <summary>Runs each frame, given its seconds, for a caller that also draws or times it.</summary>
    public Action<float>? Host { get; set; }

    /// <summary>The latest lines of the log.</summary>
    public List<string> LogLines { get; } = [];

    public PlayerPref_Player Record => PlayerPref_Player.Live;

    /// <summary>The record as the save file has it now.</summary>
    public PlayerPref_Player Saved => PlayerPref_Player.FromSave(File.ReadAllText(SavePath));

    public string SavePath => Path.Combine(Folder, Strings.dataName);

    /// <summary>A game in the main menu, on a save that is past the first run and then changed by the caller.</summary>
    public static GameSession AtMenu(Action<PlayerPref_Player>? prepare = null, int language = 0, int seed = 1, bool drawn = true)
    {
        var game = new GameSession { Language = language, Seed = seed, IsDrawn = drawn };
        game.WriteSave(SampleSaves.PastTutorials + prepare);
        game.Start();
        game.EnterMenu();
        return game;
    }

    /// <summary>
    /// A game, not yet started, that prepares its pictures as the window's does. A scene change takes none of its clock's time.
    /// </summary>
    public static GameSession WarmingArt() => new()
    {
        Adjust = setup => setup with { WarmsArt = true },
        Host = seconds =>
        {
            Runtime.Current.Frame(seconds);
            while (Scenes.IsLoading)
            {
                Thread.Sleep(1);
                Runtime.Current.Frame(0);
            }
        },
    };

    /// <summary>Writes a new player's record, as changed by the caller, for the next start to load.</summary>
    public void WriteSave(Action<PlayerPref_Player>? prepare)
    {
        var record = PlayerPref_Player.NewPlayer();
        prepare?.Invoke(record);
        File.WriteAllText(SavePath, Json.Write(record));
    }

    /// <summary>Starts the game and shows the language choice. A game that was running is dropped unsaved, as by a crash.</summary>
    public void Start()
    {
        Log.Sink = Remember;
        var services = GameServices.Create(Folder, ServiceConfig.Load(Folder), Clock, Log.Write);
        services = services with { Links = new LoggedLinks(services.Completions, Log.Write) };
        TarquelGame.Start(Adjust(new GameSetup(Folder, services, Seed + _runs++) { Strict = true, IsDrawn = IsDrawn }));
        Frame();
    }

    /// <summary>Closes the game as its window would, stays away for a while, and starts it again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Current.Close();
        Clock.Now += away;
        Start();
    }

    /// <summary>From the language choice through the title screen into the main menu.</summary>
    public void EnterMenu()
    {
        Click(LanguageButtons[Language]);
        Click("GameStart");
        WaitForScene(SceneIndex.MainMenu);
    }

    public void ClickAll(params string[] controls)
    {
        foreach (string control in controls)
            Click(control);
    }

    /// <summary>Waits until that scene is active and its first panels have settled.</summary>
    public void WaitForScene(int scene)
    {
        WaitUntil(() => Scenes.ActiveIndex == scene);
        Wait(1);
    }

    /// <summary>The one component of that type in the running scene, shown or not.</summary>
    public T Get<T>() => Runtime.Current.Graph.Roots.SelectMany(root => root.FindAll<T>()).First();

    public override void Frame()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        if (Host != null)
            Host(FrameSeconds);
        else
            base.Frame();
    }

    public void Dispose()
    {
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }

    private void Remember(string line)
    {
        const int kept = 2000;
        if (LogLines.Count == 2 * kept)
            LogLines.RemoveRange(0, kept);
        LogLines.Add(line);
    }
}
