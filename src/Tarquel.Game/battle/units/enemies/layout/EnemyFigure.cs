namespace Tarquel.Game;

/// <summary>Where things go on a creature whose picture has that size in pixels. Lengths are world units from its centre.</summary>
internal readonly record struct EnemyFigure(Vector2 Pixels)
{
    /// <summary>The picture height for which status marks are drawn.</summary>
    private const float UsualPixels = 130;

    public float Width => Pixels.X / Screen.PixelsPerUnit;

    public float Height => Pixels.Y / Screen.PixelsPerUnit;

    public float Feet => -0.34f * Height;

    public float Head => 0.36f * Height;

    /// <summary>The height of the health bar.</summary>
    public float Bar => (0.46f * Height) + 0.04f;

    public float BarPixels => Math.Clamp(Pixels.X * 0.5f, 48, 170);

    /// <summary>The scale at which a mark covers this body.</summary>
    public float Scale => Pixels.Y / UsualPixels;

    /// <summary>A small sign in the row above the health bar; place 0 is its middle.</summary>
    public SceneObject Sign(string status, int place) => Small(status).At(place * 0.27f, Bar + (Scale > 2 ? 0.44f : 0.22f));

    /// <summary>A small sign after the end of the health bar.</summary>
    public SceneObject Badge(string status, int place) =>
        Small(status).At((BarPixels / 2 / Screen.PixelsPerUnit) + 0.17f + (place * 0.27f), Bar);

    /// <summary>A mark that is as large as the body.</summary>
    public SceneObject Worn(string status, float y = 0, float scale = 1, int order = DrawOrder.StatusMarks) =>
        Fx.Sprite($"fx/status/{status}", order).Scaled(Scale * scale).At(0, y);

    private static SceneObject Small(string status) => Fx.Sprite($"fx/status/{status}", DrawOrder.Bars).Scaled(0.56f)
        .Animated(o => new Clip(0.3f).Pop(o, (0, 0.4f), (0.15f, 1.7f), (0.3f, 1)));
}
