using System.Globalization;
using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>The title screen. It fetches the time that the timers catch up to, then hands the start-up to the services.</summary>
public sealed class UI_GameStartMenu : Behaviour
{
    public Label UI_txtStatus = null!;
    public Label UI_txtDebug = null!;
    public SceneObject UI_BtnStartGame = null!;
    public SceneObject UI_ImgTextHighLight = null!;
    public SceneObject UI_PnlDipToBlack = null!;
    public SceneObject mainCanvas = null!;
    public SceneObject langCanvas = null!;
    public Image gameLogo = null!;
    public List<Sprite> spr_gameLogo = [];
    public string myStringTime = "";

    private (int Text, string Detail) _status;

    /// <summary>Null in every scene but the start scene.</summary>
    public static UI_GameStartMenu? Current => Scenes.Find(ObjectNames.GameStartMenuController)?.Get<UI_GameStartMenu>();

    public void ShowStatus(int statusText, string detail = "")
    {
        _status = (statusText, detail);
        RewriteStatus();
    }

    /// <summary>The start-up runs while the language is being chosen, so its latest step was written in English.</summary>
    public void RewriteStatus() => UI_txtStatus.Text = Strings.Status(_status.Text) + _status.Detail;

    public void ShowStartButton()
    {
        UI_BtnStartGame.SetActive(true);
        UI_txtStatus.Object.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(FetchTime());

    private IEnumerator<Wait> FetchTime()
    {
        ShowStatus(StatusText.CheckingConnection);
        bool ended = false;
        string? reply = null;
        string cacheBuster = Rng.Cosmetic.Range(0.000001f, 100f).ToString(CultureInfo.InvariantCulture);
        Outside.Services.Time.Request(cacheBuster, body => (ended, reply) = (true, body));
        yield return Wait.Until(() => ended);

        Strings.isConnectedToInternet = reply != null;
        if (reply == null)
            GoOffline();
        else
            ReadTime(reply);
        Scenes.Get<Services_Login>(ObjectNames.Services).AttachObjects();
    }

    private void GoOffline()
    {
        Types.serverDate = $"{Outside.Now.Date:G}";
        Log.Write("True");
        ShowStatus(StatusText.OfflineMode);
    }

    private void ReadTime(string reply)
    {
        myStringTime = reply.Trim();
        if (DateTimeOffset.TryParseExact(
            myStringTime, ITimeService.ReplyFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var universal))
        {
            var local = TimeZoneInfo.ConvertTime(universal, Outside.Clock.LocalTimeZone);
            Types.serverTime = (float)local.TimeOfDay.TotalSeconds;
            Types.serverDay = local.DayOfYear;
            Types.serverYear = local.Year;
            Types.serverDate = $"{local.Date:G}";
            Log.Write(myStringTime);
        }
        else
        {
            // With the time and day at 0 the timers turn to the device clock.
            Types.Reset();
            Types.serverDate = $"{Outside.Now.Date:G}";
            Log.Write("The time service's reply is not a time");
        }

        ShowStatus(StatusText.SigningIn);
    }
}
