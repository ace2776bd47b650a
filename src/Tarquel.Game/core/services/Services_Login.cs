/*
 * Runs the start-up chain from the local save to the cloud check. OnStart prepares the persistent
 * objects and the account settings; AttachObjects later loads the save, and Services_SavedGame
 * calls back into InvokeSignInServices if the player is online. Sign-in has two stages, first the
 * player account and then the authentication service, which takes the account's server auth code.
 * Success leads to CheckCloudData, while the failures meet in FailSignIn. OpenCloudSave is the way
 * into the cloud file for both loading and uploading.
 */
using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>Creates the persistent objects and signs the player in. However that ends, the player gets the start button.</summary>
public sealed class Services_Login : ServicesBase
{
    private const float SignInDelay = 2;

    public Template playerPref_Player_Templates = null!;
    public Template obj_GameLevel_Templates = null!;
    public Template obj_DefinitionsList_Templates = null!;
    public DataSource dataSource = DataSource.ReadCacheOrNetwork;
    public ConflictResolutionStrategy conflictResolutionStrategy = ConflictResolutionStrategy.UseLongestPlaytime;

    private static IPlayerAccount Account => Outside.Services.Account;

    /// <summary>Continues the start-up once the title screen's time request has ended.</summary>
    public void AttachObjects()
    {
        if (Scenes.ActiveIndex == SceneIndex.Start)
            CheckInternetConnection();
    }

    /// <summary>
    /// Outside the title screen Title is null, so the status is skipped but the sign-in is still
    /// scheduled.
    /// </summary>
    public void InvokeSignInServices()
    {
        Title?.ShowStatus(StatusText.SigningIn);
        Schedule(SignInWithGameServices, SignInDelay);
    }

    public void SignInWithAppServices() => Title?.ShowStartButton();

    public void SignOut()
    {
        if (Account.IsSignedIn)
            Outside.Services.Authentication.SignOut();
    }

    /// <summary>What looks wrong beforehand is only reported: the open is tried anyway, and its status decides.</summary>
    public void OpenCloudSave(Action<SavedGameStatus, SavedGame> completion, Action<GameServicesError>? errorListener = null)
    {
        var error = GameServicesError.None;
        Check(Account.IsSignedIn, GameServicesError.NotAuthenticated);
        Check(Account.SavedGamesEnabled, GameServicesError.SaveGameNotEnabled);
        Check(!string.IsNullOrWhiteSpace(Strings.cloudSaveName), GameServicesError.CloudSaveNameNotSet);
        if (error != GameServicesError.None)
            Log.Write("Open Cloud Save Error : " + error);

        // The listener is called even when the checks pass, and then receives None, so a call by
        // itself does not mean failure.
        errorListener?.Invoke(error);
        Outside.Services.SavedGames.Open(Strings.cloudSaveName, dataSource, conflictResolutionStrategy, completion);

        // Adds its flag to the shared error and keeps the earlier ones. A player who is not signed
        // in and has no save name ends with 2 | 8 = 10. The log line shows the sum so far, not the
        // result of this check alone.
        void Check(bool holds, GameServicesError otherwise)
        {
            if (!holds)
                error |= otherwise;
            Log.Write("Open Cloud Save : " + error);
        }
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        if (Scenes.ActiveIndex == SceneIndex.Start)
            GeneratePlayerPrefPlayer();
        Scenes.ActiveChanged += OnSceneChanged;
        InitServices();
    }

    /// <summary>
    /// Entering the main menu saves the record. Before the save file has been loaded, SaveLocalGame
    /// returns without writing.
    /// </summary>
    private void OnSceneChanged(int sceneIndex)
    {
        if (sceneIndex == SceneIndex.MainMenu)
            Services_SavedGame.SaveLocalGame();
    }

    private static void InitServices()
    {
        // SignInWithGameServices depends on the auth code requested here, and treats an empty one
        // as a failed sign-in.
        Account.Configure(requestServerAuthCode: true, enableSavedGames: true);
        Log.Write("SignInOnClick: Play Games Configuration initialized");
    }

    /// <summary>
    /// Disconnected makes SaveAndSync skip its cloud check, so after a failure the game goes on
    /// with local saves.
    /// </summary>
    private static void FailSignIn(string logLine, int statusText, string detail = "")
    {
        Log.Write(logLine + detail);
        Title?.ShowStatus(statusText, detail);
        Title?.ShowStartButton();
        Strings.connectionStatus = Strings.Disconnected;
        Strings.gameServicesUserEmail = "-";
    }

    /// <summary>
    /// Must run before AttachObjects, because LoadLocalData copies the save into the record
    /// assigned here.
    /// </summary>
    private void GeneratePlayerPrefPlayer()
    {
        var record = Helper.FindOrCreatePersistent(ObjectNames.PlayerRecord, playerPref_Player_Templates);
        Services_SavedGame.obj_PlayerPref_Player = record.Get<PlayerPref_Player>();
        Helper.FindOrCreatePersistent(ObjectNames.GameLevel, obj_GameLevel_Templates);
        Helper.FindOrCreatePersistent(ObjectNames.DefinitionsList, obj_DefinitionsList_Templates);
    }

    /// <summary>
    /// Loading comes first because isNotifOn is read from the record that it fills. The connection
    /// itself is tested inside LoadLocalData.
    /// </summary>
    private void CheckInternetConnection()
    {
        Services_SavedGame.LoadLocalData();
        if (Services_SavedGame.obj_PlayerPref_Player.isNotifOn)
        {
            Outside.Services.PushMessaging.RegistersTokenOnInit = true;
            Services_PushMessaging.InitMessagingService();
            Log.Write("Push messages will be received");
        }
        else
        {
            Log.Write("Push messages will not be received");
        }
    }

    private void SignInWithGameServices() => Account.Authenticate(authenticated =>
    {
        if (!authenticated)
            FailSignIn("SignInOnClick: Failed to Sign into Play Games Services.", StatusText.SignInFailed);
        else if (Account.ServerAuthCode == "")
            FailSignIn("SignInOnClick: Signed into Play Games Services but failed to get the server auth code.", StatusText.NoAuthCode);
        else
            Outside.Services.Authentication.SignIn(Account.ServerAuthCode, OnSignInEnded);
    });

    /// <summary>
    /// A result that is neither SignedIn nor Failed counts as cancelled.
    /// </summary>
    private void OnSignInEnded(SignInResult result)
    {
        if (result is SignInResult.SignedIn user)
            OnSignedIn(user);
        else if (result is SignInResult.Failed failure)
            FailSignIn("SignInOnClick encountered an error: ", StatusText.SignInError, failure.Error);
        else
            FailSignIn("SignInOnClick was canceled.", StatusText.SignInCancelled);
    }

    private void OnSignedIn(SignInResult.SignedIn user)
    {
        Log.Write($"SignInOnClick: User signed in successfully: {user.DisplayName} ({user.UserId})");
        Title?.ShowStatus(StatusText.SignedIn, $"{user.DisplayName} {user.UserId}");
        Strings.connectionStatus = Strings.Connected;
        Strings.gameServicesUserEmail = Account.Email;

        // An id already in the record is kept, so a save tied to one account is not claimed by the
        // next to sign in. A blank one must be filled before CheckCloudData: otherwise the
        // comparison would take the player's own cloud copy for another account's.
        var record = Services_SavedGame.obj_PlayerPref_Player;
        if (record.googlePlayID == "")
            record.googlePlayID = user.UserId;
        Services_GrowthAnalytics.OnUserIdAssgined(user.UserId);
        Log.Write(Account.Email);

        // Failing here also undoes the Connected status set above.
        if (Account.IsSignedIn)
            Services_SavedGame.CheckCloudData();
        else
            FailSignIn("Please Sign In to google play account first", StatusText.SignInFailed);
    }
}

/// <summary>
/// Values are powers of two so that several problems fit in one byte.
/// </summary>
[Flags]
public enum GameServicesError : byte
{
    None = 0,
    Timeout = 1,
    NotAuthenticated = 2,
    SaveGameNotEnabled = 4,
    CloudSaveNameNotSet = 8,
}
