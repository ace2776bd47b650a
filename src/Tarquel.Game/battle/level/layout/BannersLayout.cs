namespace Tarquel.Game;

/// <summary>What flashes over the battle and asks for no answer: banners, the tower's fall, and the dip to black.</summary>
public static class BannersLayout
{
    // Banners run on real time, so that none hangs on through a lesson or the pause.
    private const float BannerSeconds = 2.2f, BossBannerSeconds = 3;

    public static void Build(BattleScene scene)
    {
        var ui = scene.Ui;
        scene.Hud.With(
            Kit.Box("UI_PnlNextWaveComing").At(0, 280).As(out ui.UI_PnlNextWaveComing).With(
                WaveBanner("Next wave!", "next-wave", Theme.Text),
                WaveBanner("Last wave!", "skull", Theme.Trim),
                WaveBanner("Defend the tower!", "tower", Theme.Text)),
            Banner("A great enemy approaches!", "skull", Theme.Danger).At(0, 160).PopsIn().HidesAfter(BossBannerSeconds)
                .As(out ui.UI_PnlFirstTimeBossAppear));

        scene.Tints.With(
            Flash(Theme.Danger, 1.4f).As(out ui.UI_PnlLoseRedFX),
            Kit.Wash(Theme.Text).Hidden().Animated(WhiteOut).As(out ui.UI_PnlTowerDestroyedFX));
        scene.Front.With(Kit.DipToBlack().As(out ui.UI_PnlDipToBlack));
    }

    private static SceneObject WaveBanner(string english, string glyph, Color color) => Banner(english, glyph, color).Animated(banner =>
        new Clip(BannerSeconds).ScaleY(banner, (0, 0), (0.2f, 1))
            .Alpha(banner, (0, 1), (BannerSeconds - 0.4f, 1), (BannerSeconds, 0)).HideAtEnd(banner));

    private static SceneObject Banner(string english, string glyph, Color color) =>
        Kit.Picture("kit/strip", Screen.Width + 64, 88).Tinted(Color.White.WithAlpha(0.65f)).Hidden().With(
            Kit.Row().With(Kit.Glyph(glyph, 60), Kit.Caption(english, 560, 60, TextLook.Title with { Color = color }).FitWidth()));

    private static SceneObject Flash(Color color, float seconds) => Kit.Wash(color).Hidden().Animated(flash =>
        new Clip(seconds).Alpha(flash, (0, 0), (0.1f, 0.6f), (0.4f, 0.2f), (0.6f, 0.5f), (seconds, 0)).HideAtEnd(flash));

    // The glare peaks three seconds in, when the tower vanishes behind it.
    private static Clip WhiteOut(SceneObject glare) =>
        new Clip(5).Alpha(glare, (0, 0), (0.1f, 0.7f), (0.6f, 0), (1.2f, 0.4f), (1.7f, 0.1f), (2.8f, 1), (3.3f, 1), (5, 0)).HideAtEnd(glare);
}
