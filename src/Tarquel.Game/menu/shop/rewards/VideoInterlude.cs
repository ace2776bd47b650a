using Tarquel.Services;

namespace Tarquel.Game;

/// <summary>The game's own stand-in for an advert: waiting finishes it, and closing it early skips it.</summary>
public sealed class VideoInterlude : Behaviour, IRewardedVideo
{
    public const float Seconds = 5;

    public SceneObject panel = null!;
    public Image progress = null!;

    private IRewardedVideoListener? _listener;
    private string _placement = "";
    private float _watched;

    public void Initialize(string gameId, IRewardedVideoListener listener)
    {
        _listener = listener;
        listener.OnRewardedAdReady(Strings.adsPlacementID);
    }

    public void Show(string placementId)
    {
        (_placement, _watched, progress.Fill) = (placementId, 0, 0);
        panel.SetActive(true);
        _listener?.OnRewardedAdStarted(placementId);
    }

    public void BtnClose() => panel.SetActive(false);

    /// <summary>However the panel was closed: by its end, its button or the back key.</summary>
    public void OnClosed() => _listener?.OnRewardedAdFinished(_placement, _watched >= Seconds ? ShowResult.Finished : ShowResult.Skipped);

    protected override void OnFrame()
    {
        if (!panel.ActiveSelf)
            return;
        _watched += Time.UnscaledDelta;
        progress.Fill = _watched / Seconds;
        if (_watched >= Seconds)
            BtnClose();
    }
}
