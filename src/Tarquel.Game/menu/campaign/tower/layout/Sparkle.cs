using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The burst of light with which the tower and spell pages celebrate a gain. Hidden until shown; it then plays once.</summary>
public static class Sparkle
{
    private const float Seconds = 0.7f;

    public static SceneObject Build(float size) => Box("Sparkle").Hidden()
        .With(Icon("fx/basic/rays", size).Tinted(Theme.Trim), Icon("fx/basic/glow", size * 0.7f).Tinted(Theme.Text))
        .Animated(burst => new Clip(Seconds).Scale(burst, (0, 0.3f), (Seconds, 1.2f)).Spin(burst, 60)
            .Alpha(burst, (0, 1), (0.2f, 1), (Seconds, 0)).HideAtEnd(burst));
}
