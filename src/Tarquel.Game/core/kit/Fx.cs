namespace Tarquel.Game;

/// <summary>The pieces from which things in the world, and all effects, are layered. Positions are world units.</summary>
public static class Fx
{
    /// <summary>A picture at its own size.</summary>
    public static SceneObject Sprite(string art, int order = DrawOrder.Effects) =>
        new SceneObject().With(new SpriteRenderer { Sprite = Art.Get(art), Order = order });

    /// <summary>One of the white shapes of fx/basic, coloured and scaled to a width in canvas pixels.</summary>
    public static SceneObject Shape(string shape, Color color, float width, int order = DrawOrder.Effects, bool additive = false)
    {
        var sprite = Art.Get($"fx/basic/{shape}");
        var picture = new SceneObject().Scaled(width / sprite.Size.X)
            .With(new SpriteRenderer { Sprite = sprite, Color = color, Order = order, Additive = additive });

        // The outer object stays at scale 1, for clips to animate.
        return new SceneObject().With(picture);
    }

    public static SceneObject Glow(Color color, float width, int order = DrawOrder.Effects) =>
        Shape("glow", color, width, order, additive: true);

    /// <summary>Particles of one of the shapes of fx/basic.</summary>
    public static SceneObject Emit(string shape, Color color, Particles particles, int order = DrawOrder.Effects)
    {
        (particles.Sprite, particles.Color, particles.Order) = (Art.Get($"fx/basic/{shape}"), color, order);
        return new SceneObject().With(particles);
    }
}

/// <summary>What lies in front of what on the battlefield.</summary>
public static class DrawOrder
{
    public const int Background = -100;
    public const int GroundEffects = -10;
    public const int Enemies = 0;
    public const int StatusMarks = 10;
    public const int Tower = 20;
    public const int Heroes = 30;
    public const int Loot = 40;
    public const int Projectiles = 50;
    public const int Effects = 60;
    public const int Bars = 80;
    public const int Markers = 90;
}
