namespace Tarquel.Game;

/// <summary>The flourishes of the wizard page. Those that answer an action start hidden and hide themselves again.</summary>
internal static class HeroEffects
{
    /// <summary>A white shape that turns once in so many seconds; clockwise when negative.</summary>
    public static SceneObject Turning(string shape, float size, float seconds) =>
        Kit.Icon($"fx/basic/{shape}", size).Animated(o => new Clip(MathF.Abs(seconds)).Looping().Spin(o, 360 * MathF.Sign(seconds)));

    public static SceneObject Burst(string shape, Color color, int count, float speed, float delay = 0) => Fx.Emit(shape, color,
        new Particles { Count = count, Delay = delay, Life = 0.8f, Speed = (speed / 3, speed), Size = (40, 8), Spin = 200 });

    /// <summary>An arrow that jumps out of a number which has just grown.</summary>
    public static SceneObject FigureRaised()
    {
        var arrow = Kit.Glyph("up", 40);
        return Playing(0.8f, [Ring(Theme.Go, 140), arrow], clip => clip
            .Y(arrow, (0, 28), (0.8f, 64)).Alpha(arrow, (0.5f, 1), (0.8f, 0)));
    }

    public static SceneObject StatusRaised(string glyph, Color color)
    {
        var icon = Kit.Glyph(glyph, 112);
        var chevrons = new Particles
        {
            Count = 12,
            Duration = 0.3f,
            Area = new Vector2(260, 120),
            Speed = (300, 460),
            Spread = 0,
            Size = (48, 24),
        };
        return Playing(0.9f, [Fx.Emit("chevron", color, chevrons).At(0, -130), icon], clip => clip
            .Y(icon, (0, -40), (0.9f, 120)).Pop(icon, (0, 0.3f), (0.2f, 1.2f), (0.35f, 1)).Alpha(icon, (0.6f, 1), (0.9f, 0)))
            .Sounding(Sfx.Empower);
    }

    public static SceneObject LevelUp()
    {
        var beam = Kit.Picture("fx/basic/beam", 300, 440, ImageFit.Stretch).Tinted(Theme.Elements[Element.Light]);
        var banner = Kit.Ribbon("Level up!", 360).At(0, -150);
        return Playing(1.6f, [beam, Ring(Theme.Trim, 460), Burst("star", Theme.Trim, 22, 420), banner], clip => clip
            .Alpha(beam, (0, 0), (0.08f, 0.7f), (0.4f, 0))
            .Pop(banner, (0, 0.2f), (0.2f, 1.15f), (0.32f, 1)).Alpha(banner, (1.3f, 1), (1.6f, 0)))
            .Sounding(Sfx.WizardLevelUp);
    }

    /// <summary>Over the icon of an ability that was raised or awakened.</summary>
    public static SceneObject Empowered(float size) =>
        Playing(0.8f, [Ring(Theme.Trim, size * 2), Burst("star", Theme.Trim, 12, size * 4)], clip => clip).Sounding(Sfx.Empower);

    /// <summary>A ring that widens and fades.</summary>
    public static SceneObject Ring(Color color, float size, float delay = 0) => Kit.Icon("fx/basic/shockwave", size).Tinted(color)
        .Animated(o => new Clip(delay + 0.6f).Pop(o, (delay, 0), (delay + 0.6f, 1)).Alpha(o, (delay + 0.2f, 1), (delay + 0.6f, 0)));

    /// <param name="sound">An <see cref="Sfx"/>, played each time the effect starts.</param>
    public static SceneObject Sounding(this SceneObject effect, int sound) =>
        effect.WhenShown(() => AudioController.Current.PlayOnShotSFXAudioClip(sound, 1));

    /// <summary>An effect whose page closes is over, or it would play again when the page next opens.</summary>
    private static SceneObject Playing(float seconds, SceneObject[] parts, Func<Clip, Clip> tracks)
    {
        var effect = new SceneObject().With(parts).Hidden();
        return effect.Animated(_ => tracks(new Clip(seconds)).HideAtEnd(effect)).WhenHidden(() => effect.SetActive(false));
    }
}
