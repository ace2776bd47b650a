/*
 * Pairs each status number with its place in the table that English returns.
 * UI_GameStartMenu.ShowStatus keeps the number and not the text, and Strings.Status looks it up in
 * the current table, so a status can be written again after the language changes. The numbers and
 * the order of the entries must therefore change together, in the other languages' tables too.
 */
namespace Tarquel.Game;

/// <summary>The entries of <see cref="Strings.txtFromScripts"/>: the title screen's status line.</summary>
public static class StatusText
{
    public const int CheckingConnection = 0;
    public const int OfflineMode = 1;
    /// <summary>
    /// Follows 1 directly because entry 2, "Online Mode", has no constant. That entry still has to
    /// keep its place, or each later number would point one text too far.
    /// </summary>
    public const int SigningIn = 3;
    public const int SignInFailed = 4;
    public const int NoAuthCode = 5;
    public const int SignInCancelled = 6;
    public const int SignInError = 7;
    public const int SignedIn = 8;
    public const int LastSave = 9;
    public const int CloudSaveFailed = 10;
    public const int PreparingCloudLoad = 11;
    public const int LoadingFromCloud = 12;
    public const int CloudLoadResult = 13;
    public const int CloudEmpty = 14;
    public const int CheckingCloud = 15;
    public const int Uploading = 16;
    public const int CloudRestored = 17;
    public const int UpToDate = 18;
    public const int LoadLocalData = 19;
    public const int SaveLocalData = 20;

    /// <summary>
    /// Builds a new array at each call, so Strings.Reset gets untouched English texts. An entry
    /// such as "Last Save : " ends in a space because ShowStatus appends its detail directly.
    /// </summary>
    public static string[] English() =>
    [
        "Checking Internet Connection",
        "Offline Mode",
        "Online Mode",
        "Sign in to google play account",
        "Ready, SignInOnClick: Failed to Sign into Play Games Services.",
        "Ready, SignInOnClick: Signed into Play Games Services but failed to get the server auth code.",
        "Ready, SignInOnClick was canceled.",
        "Ready, SignInOnClick encountered an error: ",
        "SignInOnClick: User signed in successfully: { 0} ({ 1}) ",
        "Last Save : ",
        "Failed to save to cloud",
        "Preparing load cloud data",
        "Loading From cloud",
        "Load From Cloud = ",
        "Ready, Data from cloud is null",
        "Checking Cloud Data",
        "Uploading data to cloud",
        "Cloud Data Restored",
        "Up to date",
        "Load Local Data",
        "Save Local Data",
    ];
}
