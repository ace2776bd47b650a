namespace Tarquel.Game;

/// <summary>Keeps the live record on disk and in step with its cloud copy.</summary>
public sealed partial class Services_SavedGame : ServicesBase
{
    public PlayerPref_Player obj_PlayerPref_Player = null!;

    // Absent until the save has been loaded: writing any earlier would replace the player's progress with a blank record.
    private SaveFile? _saveFile;
    private bool _lastWriteFailed;

    public static Services_SavedGame Current => Scenes.Get<Services_SavedGame>(ObjectNames.Services);

    public void SaveLocalGame()
    {
        if (_saveFile == null || Scenes.ActiveIndex is not (SceneIndex.Start or SceneIndex.MainMenu or SceneIndex.Battle))
            return;

        Title?.ShowStatus(StatusText.SaveLocalData);
        SerializeData();
        if (Title is { } title)
        {
            var record = obj_PlayerPref_Player;
            title.ShowStartButton();
            Log.Write($"Player Level {record.level} Tutorial 0 {record.mainMenuTutorials[0]} "
                + $"savedTime {record.savedTime} {record.Object.Name}");
            Log.Write("Final step");
        }
    }

    /// <summary>Saves, and then reconciles with the cloud if the player is online and signed in.</summary>
    public void SaveAndSync()
    {
        SaveLocalGame();
        if (Strings.isConnectedToInternet && Strings.connectionStatus == Strings.Connected)
            CheckCloudData();
    }

    public void LoadLocalData()
    {
        // On a later visit to the title screen the live record is newer than the file, and reading would roll it back.
        if (_saveFile == null)
            ReadSaveFile();
        if (Title is not { } title)
            return;

        title.ShowStatus(StatusText.LoadLocalData);
        if (Strings.isConnectedToInternet)
        {
            Services_Login.InvokeSignInServices();
        }
        else
        {
            title.ShowStartButton();
            Log.Write($"Connected to internet = {Strings.isConnectedToInternet}Not connected to internet, just lets user pass");
        }
    }

    // The last save, and the second copy's writes still on their way, are on disk before the game closes.
    protected override void OnQuit()
    {
        SerializeData();
        Outside.Services.Writes.WaitUntilDone();
    }

    private void ReadSaveFile()
    {
        _saveFile = new SaveFile(Outside.Files, Strings.path);
        var loaded = _saveFile.Load();
        if (loaded != null)
            obj_PlayerPref_Player.CopyFrom(loaded);
        if (_saveFile.FoundDamage)
            SaveNotice.Show(loaded == null ? SaveProblem.NoReadableSave : SaveProblem.EarlierSaveLoaded);
        if (loaded == null || _saveFile.FoundDamage)
            SerializeData();
    }

    private void SerializeData()
    {
        if (_saveFile == null)
            return;

        obj_PlayerPref_Player.dataVersion += Types.dataVersionIndex;
        _saveFile.Write(obj_PlayerPref_Player, Outside.Services.Writes, Written);
    }

    // The game saves after nearly every action, so a full disk is announced once and not at every click. The answers come in
    // the order of the saves.
    private void Written(bool saved)
    {
        if (!saved && !_lastWriteFailed)
            SaveNotice.Show(SaveProblem.WriteFailed);
        _lastWriteFailed = !saved;
    }
}
