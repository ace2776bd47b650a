namespace Tarquel.Game;

public static class ProjectileTemplate
{
    /// <summary>Makes a shot of any look, which faces up. The radius is in the look's own units.</summary>
    public static SceneObject Shot(SceneObject look, float radius, Bullet bullet) =>
        look.With(bullet).With<BulletCollider>().With(new CircleCollider { Radius = radius, Group = ContactGroup.Passing });

    /// <summary>A magic bolt: its picture on a glow, with a trail of its element behind it.</summary>
    /// <remarks>The glow has an order of its own, so that the glows of all shots are drawn as one batch and their trails as another.</remarks>
    public static SceneObject Bolt(string art, int element, float size = 1) => Fx.Sprite(art, DrawOrder.Projectiles).Scaled(size).With(
        Fx.Glow(Theme.Elements[element].WithAlpha(0.3f), 96, DrawOrder.Projectiles - 2).At(0, 0.08f),
        Fx.Emit(Bursts.Mote(element), Theme.Elements[element], Trail(), DrawOrder.Projectiles - 1).At(0, -0.15f));

    private static Particles Trail() => new()
    {
        Count = 4,
        Duration = float.PositiveInfinity,
        Life = 0.24f,
        Direction = -90,
        Spread = 22,
        Speed = (260, 380),
        Size = (20, 6),
        Spin = 240,
    };
}
