/*
 * Splits rewarded video into calls made on a provider and callbacks made on the listener given to
 * Initialize, with a showing's outcome passed as a ShowResult.
 */
namespace Tarquel.Services;

/// <summary>Shows something to sit through in exchange for a reward.</summary>
public interface IRewardedVideo
{
    void Initialize(string gameId, IRewardedVideoListener listener);

    void Show(string placementId);
}

public interface IRewardedVideoListener
{
    void OnRewardedAdReady(string placementId);

    void OnRewardedAdError(string message);

    void OnRewardedAdStarted(string placementId);

    void OnRewardedAdFinished(string placementId, ShowResult result);
}

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
