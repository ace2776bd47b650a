using System.Text.Json;
using Tarquel.Services;

namespace Tarquel.Game;

public partial class Services_SavedGame
{
    private const float CloudLoadDelay = 2;

    // The cloud copy between being read and being restored.
    private PlayerPref_Player? obj_PlayerPref_Player_Cloud;

    // A folder that cannot be used stays so for the rest of the run, and one notice of it is enough.
    private bool _toldOfUnusableCloud;

    /// <summary>Each step of a cloud check and its outcome, in the player's language.</summary>
    public event Action<string>? CloudStatusChanged;

    /// <summary>The live record has just been replaced, so whatever shows it is out of date.</summary>
    public event Action? CloudCopyRestored;

    /// <summary>The result of the last comparison; null when the cloud copy could not be compared.</summary>
    public CloudSaveState? cloudSaveState { get; private set; }

    public void CheckCloudData()
    {
        Report(StatusText.CheckingCloud);
        Log.Write("Check Cloud Data");
        StartRoutine(LoadFromCloud());
    }

    /// <summary>Acts on the last comparison, and always ends in a local save.</summary>
    public void CommitSyncronToCloud()
    {
        switch (cloudSaveState)
        {
            case CloudSaveState.OLDDATA or CloudSaveState.NOTBELONG when TryRestoreCloudCopy():
                SaveLocalGame();
                Log.Write("Cloude Data Restored");
                Report(StatusText.CloudRestored);
                CloudCopyRestored?.Invoke();
                break;
            case CloudSaveState.UPDATE:
                SaveToCloud();
                SaveLocalGame();
                Log.Write("Save Data to cloud");
                Report(StatusText.Uploading);
                break;
            case CloudSaveState.UPTODATE:
                Log.Write("Update to Date");
                Report(StatusText.UpToDate);
                SaveToCloud();
                SaveLocalGame();
                break;
            default:
                SaveLocalGame();
                break;
        }
    }

    /// <summary>The open completes on a later frame, so the upload includes the local save that follows this call.</summary>
    public void SaveToCloud() => Services_Login.OpenCloudSave(OnSaveResponse);

    private static PlayerPref_Player? ReadCloudCopy(byte[] blob)
    {
        try
        {
            return CloudBlob.TryRead(blob, out string? json) ? PlayerPref_Player.FromSave(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static CloudSaveState Compare(PlayerPref_Player cloud, PlayerPref_Player local)
    {
        Log.Write($"Cloud {cloud.dataVersion}");
        Log.Write($"Local {local.dataVersion}");
        if (cloud.googlePlayID != "" && cloud.googlePlayID != local.googlePlayID)
            return CloudSaveState.NOTBELONG;
        if (cloud.dataVersion == local.dataVersion)
            return CloudSaveState.UPTODATE;
        return cloud.dataVersion > local.dataVersion ? CloudSaveState.OLDDATA : CloudSaveState.UPDATE;
    }

    private void Report(int statusText, string detail = "")
    {
        Title?.ShowStatus(statusText, detail);
        CloudStatusChanged?.Invoke(Strings.Status(statusText) + detail);
    }

    private void ReportFailedUpload(SavedGameStatus status)
    {
        Log.Write($"Save to Cloud = {status}Failed to save to cloud");
        Title?.UI_txtStatus.Text = status + Strings.Status(StatusText.CloudSaveFailed);
        CloudStatusChanged?.Invoke(Strings.Status(StatusText.CloudSaveFailed));
        TellOfUnusableCloud();
    }

    private void ReportUnreadableCloud()
    {
        CloudStatusChanged?.Invoke(LangManager.Translate("The saved copy could not be read."));
        TellOfUnusableCloud();
    }

    private void TellOfUnusableCloud()
    {
        if (!_toldOfUnusableCloud)
            SaveNotice.Show(SaveProblem.SecondCopyUnusable);
        _toldOfUnusableCloud = true;
    }

    private IEnumerator<Wait> LoadFromCloud()
    {
        Report(StatusText.PreparingCloudLoad);
        yield return Wait.Seconds(CloudLoadDelay);

        Report(StatusText.LoadingFromCloud);
        Log.Write("Loading From cloud");
        Services_Login.OpenCloudSave(OnloadResponse);
    }

    private void OnloadResponse(SavedGameStatus status, SavedGame game)
    {
        if (status != SavedGameStatus.Success)
        {
            PassWithoutCloud(status);
            return;
        }

        Outside.Services.SavedGames.Read(game, LoadCallBack);
        Log.Write($"Load From Cloud = {status}");
        Report(StatusText.CloudLoadResult, $"{status}");
    }

    private void LoadCallBack(SavedGameStatus status, byte[] blob)
    {
        // A failed read has no bytes either, and must not pass for an empty cloud.
        if (status != SavedGameStatus.Success)
        {
            PassWithoutCloud(status);
            return;
        }

        Log.Write($"data {blob}");
        Log.Write($"{blob.Length}");

        // The copy is read into a record with the writes, off the window's thread there, and compared on the game's.
        Outside.Services.Writes.Add(() => ReadCloudCopy(blob), cloud => OnCloudCopyRead(blob.Length, cloud));
    }

    private void OnCloudCopyRead(int length, PlayerPref_Player? read)
    {
        obj_PlayerPref_Player_Cloud = read;
        if (length == 0)
        {
            Log.Write("Data from cloud is null");
            Report(StatusText.CloudEmpty);
            cloudSaveState = CloudSaveState.UPDATE;
        }
        else if (obj_PlayerPref_Player_Cloud is { } cloud)
        {
            cloudSaveState = Compare(cloud, obj_PlayerPref_Player);
        }
        else
        {
            Log.Write("The cloud copy cannot be read. It is left as it is, and the local save is kept.");
            ReportUnreadableCloud();
            cloudSaveState = null;
        }

        CommitSyncronToCloud();
    }

    private void PassWithoutCloud(SavedGameStatus status)
    {
        cloudSaveState = null;
        Log.Write($"Load From Cloud = {status}Failed to load from cloud, just lets user pass");
        ReportUnreadableCloud();
        Title?.ShowStartButton();
    }

    // A copy is restored once only: applying it again later would undo whatever has been played since.
    private bool TryRestoreCloudCopy()
    {
        var cloud = obj_PlayerPref_Player_Cloud;
        obj_PlayerPref_Player_Cloud = null;
        if (cloud == null || _saveFile?.KeepAside(obj_PlayerPref_Player) is not { } keptAs)
            return false;

        var reason = cloudSaveState == CloudSaveState.NOTBELONG ? SaveProblem.OtherAccountsCopyLoaded
            : cloud.googlePlayID == "" ? SaveProblem.UnownedCopyLoaded
            : SaveProblem.NewerCopyLoaded;
        obj_PlayerPref_Player.CopyFrom(cloud);
        SaveNotice.Show(reason, keptAs);
        return true;
    }

    private void OnSaveResponse(SavedGameStatus status, SavedGame game)
    {
        if (status != SavedGameStatus.Success)
        {
            ReportFailedUpload(status);
            return;
        }

        string now = $"{Outside.Now:G}";
        Outside.Services.SavedGames.Commit(game, "Last Save : " + now, CloudBlob.Write(Json.Write(obj_PlayerPref_Player)), result =>
        {
            if (result == SavedGameStatus.Success)
                Report(StatusText.LastSave, now);
            else
                ReportFailedUpload(result);
        });
    }
}

public enum CloudSaveState
{
    /// <summary>The cloud copy is newer.</summary>
    OLDDATA,

    /// <summary>The local record is newer, or the cloud holds nothing.</summary>
    UPDATE,

    UPTODATE,

    /// <summary>The cloud copy carries another account's identifier.</summary>
    NOTBELONG,
}
