/*
 * Builds the video's full-screen panel, hidden at first, on one object that carries both
 * VideoInterlude and RewardedAds, so that RewardedAds can find its video with Get.
 */
namespace Tarquel.Game;

public static class VideoInterludeLayout
{
    private const int CanvasOrder = 10;
    /// <summary>
    /// Heroes stand to the left of one another, so hero 2 starts at -464 and follows the first two
    /// across the screen.
    /// </summary>
    private const float Spacing = 232;

    /// <summary>The rewarded-video object, which outlives scenes and so has a canvas of its own.</summary>
    public static SceneObject Build()
    {
        var video = new VideoInterlude();
        var parade = Kit.Box("Parade").At(0, -120).With(Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Select(hero =>
            Kit.Figure(Art.Get($"wizards/figure/{hero}-0"), "MoveRight").Scaled(0.72f).At(-hero * Spacing, 0)));

        // OnClosed hangs on the hiding of the panel, so the end of the video, the close button and
        // the back key all report a result.
        return new SceneObject().With(video).With<RewardedAds>().With(Canvas.Create("Interlude", CanvasOrder).With(
            Kit.Picture("scenery/story/0", Screen.Width, Screen.Height).Named("VideoInterlude").Blocking().Hidden().ClosesOnBack()
                .WhenHidden(video.OnClosed).As(out video.panel).With(
                    parade.Animated(March),
                    Kit.Ribbon("The wizards' parade", 560).Top(160),
                    Kit.CloseButton(video.BtnClose).Right(24).Top(24),
                    Kit.Frame(640, 216).Bottom(64).With(
                        Kit.Caption("Watch to the end for your reward.", 560, 80, TextLook.Action).Top(32),
                        Kit.Bar(544, 40, Theme.Go, out var fill).Bottom(44).Do(_ => video.progress = fill.Get<Image>())))));
    }

    /// <summary>
    /// Lasts exactly as long as the video, so the parade ends when the reward falls due: 1240 units
    /// in 5 seconds.
    /// </summary>
    private static Clip March(SceneObject parade) =>
        new Clip(VideoInterlude.Seconds).Move(parade, 0, VideoInterlude.Seconds, new(-40, -120), new(1200, -120));
}
