namespace Tarquel.Game;

/// <summary>What flashes over the battle and asks for no answer: banners, the tower's fall, and the dip to black.</summary>
public static class BannersLayout
{
    private const float BannerSeconds = 2.2f;

    public static void Build(BattleScene scene)
    {
        var ui = scene.Ui;
        scene.Hud.With(
            Kit.Box("UI_PnlNextWaveComing").At(0, 280).As(out ui.UI_PnlNextWaveComing).With(
                WaveBanner("Next wave!", "next-wave", Theme.Text),
                WaveBanner("Last wave!", "skull", Theme.Trim),
                WaveBanner("Defend the tower!", "tower", Theme.Text)),
            Banner("A great enemy approaches!", "skull", Theme.Danger).At(0, 160).PopsIn().As(out ui.UI_PnlFirstTimeBossAppear));

        scene.Tints.With(
            Flash(Theme.Danger, 1.4f).As(out ui.UI_PnlLoseRedFX),
            Kit.Wash(Theme.Text).Hidden().Animated(WhiteOut).As(out ui.UI_PnlTowerDestroyedFX));
        scene.Front.With(
            Kit.Wash(Color.Black).Named("UI_PnlDipToBlack").Blocking().Hidden()
                .Animated(dip => new Clip(0.8f).Alpha(dip, (0, 0), (0.8f, 1))).As(out ui.UI_PnlDipToBlack));
        scene.Add(Collapse().At(0, -3).Hidden().As(out ui.obj_TowerDestroyParticle));
    }

    private static SceneObject WaveBanner(string english, string glyph, Color color) => Banner(english, glyph, color).Animated(banner =>
        new Clip(BannerSeconds).ScaleY(banner, (0, 0), (0.2f, 1)).Alpha(banner, (0, 1), (BannerSeconds - 0.4f, 1), (BannerSeconds, 0)).HideAtEnd(banner));

    private static SceneObject Banner(string english, string glyph, Color color) => Kit.Picture("kit/strip", Screen.Width + 64, 104).Hidden().With(
        Kit.Row().With(Kit.Glyph(glyph, 64), Kit.Caption(english, 560, 64, TextLook.Title with { Color = color }).FitWidth()));

    private static SceneObject Flash(Color color, float seconds) => Kit.Wash(color).Hidden().Animated(flash =>
        new Clip(seconds).Alpha(flash, (0, 0), (0.1f, 0.6f), (0.4f, 0.2f), (0.6f, 0.5f), (seconds, 0)).HideAtEnd(flash));

    // The glare peaks three seconds in, when the tower vanishes behind it.
    private static Clip WhiteOut(SceneObject glare) =>
        new Clip(5).Alpha(glare, (0, 0), (0.1f, 0.7f), (0.6f, 0), (1.2f, 0.4f), (1.7f, 0.1f), (2.8f, 1), (3.3f, 1), (5, 0)).HideAtEnd(glare);

    private static SceneObject Collapse() => new SceneObject("Obj_TowerDestroyParticle").With(
        Fx.Emit("smoke", Theme.Greyed, new Particles
        {
            Count = 90, Duration = 6, Life = 1.8f, Area = new Vector2(640, 160), Speed = (60, 180), Spread = 70, Size = (120, 260), Spin = 40,
        }),
        Fx.Emit("flame", Theme.Elements[Element.Fire], new Particles
        {
            Count = 120, Duration = 5, Life = 0.8f, Area = new Vector2(640, 140), Speed = (80, 220), Spread = 30, Size = (88, 20),
        }),
        Fx.Emit("pebble", Theme.Quiet, new Particles
        {
            Count = 100, Duration = 3.4f, Life = 1.3f, Area = new Vector2(560, 80), Speed = (300, 720), Spread = 90, Size = (44, 28), Spin = 300,
            Gravity = new Vector2(0, -1100),
        }));
}
