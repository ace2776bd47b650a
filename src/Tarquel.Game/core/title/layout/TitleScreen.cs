using static Tarquel.Game.Kit;

namespace Tarquel.Game;

public static class TitleScreen
{
    private const float ButtonY = -536;

    // Back row first, so that the nearer wizards overlap the farther.
    private static readonly (int Hero, float X, float Y, float Scale)[] Wizards =
    [
        (HeroId.Ziziv, -288, -236, 0.46f),
        (HeroId.Ravize, 288, -236, 0.46f),
        (HeroId.Zedodedu, -196, -286, 0.52f),
        (HeroId.Vuriz, 196, -286, 0.52f),
        (HeroId.Vizo, 72, -336, 0.58f),
        (HeroId.Rozur, -72, -336, 0.58f),
    ];

    /// <summary>The slowest pictures of the very first frame, and the window's icon.</summary>
    public static Sprite[] Pictures() => [Art.Get("scenery/title"), Art.Get($"logo/{Language.English}"), Icon];

    /// <summary>Shown by the window once the first frame is.</summary>
    public static Sprite Icon => Art.Get("logo/icon");

    /// <summary>The language choice's panel, ribbon and buttons, and the sparks over the title picture.</summary>
    public static Sprite[] ChoicePictures() =>
        [Art.Get("kit/frame"), Art.Get("kit/ribbon"), Kit.ButtonSprite(Tone.Plain), Art.Get("fx/basic/spark")];

    /// <summary>The picture and the logo, which stay while the language choice gives way to the title screen.</summary>
    public static SceneObject Backdrop(UI_GameStartMenu menu) => Group("Backdrop").With(
        Picture("scenery/title", Screen.Width, Screen.Height),
        Fx.Emit("spark", Theme.Elements[Element.Light], new Particles
        {
            Count = 36,
            Duration = float.PositiveInfinity,
            Life = 4,
            Area = new Vector2(Screen.Width, 800),
            Speed = (12, 40),
            Spread = 60,
            Size = (20, 4),
        }).At(0, -120),
        Picture(menu.spr_gameLogo[LangManager.lang], 660, 286).Named("Logo").As(out menu.gameLogo)
            .Animated(logo => new Clip(5).Looping().Y(logo, (0, 412), (2.5f, 424), (5, 412))));

    public static SceneObject Build(UI_GameStartMenu menu, UI_GameStartMenuButtonController buttons) => Group("MainCanvas")
        .Animated(screen => new Clip(0.4f).Alpha(screen, (0, 0), (0.4f, 1)))
        .With(new ActivityHooks { Shown = menu.RewriteStatus })
        .With(Picture("scenery/title-ledge", Screen.Width, 380).Bottom())
        .With(Wizards.Select(Wizard))
        .With(
            Value(640, 96, TextLook.Strong).Named("UI_txtStatus").At(0, ButtonY).As(out menu.UI_txtStatus)
                .Animated(status => new Clip(1.6f).Looping().Alpha(status, (0, 1), (0.8f, 0.6f), (1.6f, 1))),
            Fx.Glow(Theme.Trim, 640).Named("UI_ImgTextHighLight").At(0, ButtonY).Hidden().As(out menu.UI_ImgTextHighLight)
                .Animated(glow => new Clip(0.5f).Scale(glow, (0, 0.4f), (0.5f, 1.2f))),
            Button("Start", buttons.GameStart, Tone.Go, 360, 112).FontSize(44).At(0, ButtonY).Hidden().As(out menu.UI_BtnStartGame)
                .Animated(button => new Clip(1.6f).Looping().Scale(button, (0, 1), (0.8f, 1.04f), (1.6f, 1))),
            Value(688, 32, TextLook.Quiet).Named("UI_txtDebug").Bottom(4).As(out menu.UI_txtDebug));

    private static SceneObject Wizard((int Hero, float X, float Y, float Scale) place) =>
        Figure(Art.Get($"wizards/figure/{place.Hero}-0"), "IdleRight")
            .At(place.X, place.Y)
            .Scaled(place.X > 0 ? -place.Scale : place.Scale, place.Scale)
            .Set<Rig>(rig => rig.TimeScale = 0.85f + 0.06f * place.Hero);
}
