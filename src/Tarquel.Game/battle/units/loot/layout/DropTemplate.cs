namespace Tarquel.Game;

/// <summary>A piece of loot: it hops out of the enemy and glitters until it is collected.</summary>
public static class DropTemplate
{
    /// <summary>Most of a flight is the way from the field to the camera's depth, so it takes about two thirds of a second.</summary>
    private const float FlightSpeed = 16;

    public static SceneObject Build()
    {
        var view = new DropView();
        var drop = new DropItems
        {
            speed = FlightSpeed,
            dropItemSprite = [.. Enumerable.Range(Resource.Gold, Resource.Gems + 1).Select(resource => Art.Get($"icons/resource/{resource}"))],
        };
        var glow = Fx.Glow(Theme.Trim.WithAlpha(0.5f), 72, DrawOrder.Loot);
        var halo = Fx.Shape("rays", Theme.Trim, 104, DrawOrder.Loot, additive: true).Animated(o => new Clip(4).Looping().Spin(o, -360));
        return new SceneObject("Drop").Tagged(Tags.DropItems)
            .With(drop)
            .With(view)
            .With(new CircleCollider { Group = ContactGroup.Passing })
            .With(
                Look(DropView.ResourceScale, glow, Picture(view, 0.48f)).As(out view.resourceLook),
                Look(DropView.FindScale, halo, Picture(view, 0.6f)).As(out view.findLook));
    }

    private static SceneObject Picture(DropView view, float scale) =>
        Fx.Sprite($"icons/resource/{Resource.Gold}", DrawOrder.Loot).Scaled(scale).Into(view.pictures);

    private static SceneObject Look(float dropScale, SceneObject halo, SceneObject picture)
    {
        var glints = new Particles
        {
            Count = 2,
            Duration = float.PositiveInfinity,
            Life = 0.8f,
            Area = new(44, 44),
            Speed = (0, 12),
            Size = (22, 4),
        };
        return new SceneObject().Scaled(1 / dropScale).With(new SceneObject()
            .With(halo, picture, Fx.Emit("spark", Color.White, glints, DrawOrder.Loot))
            .Animated(o => new Clip(0.5f)
                .Y(o, (0, 0), (0.16f, 0.4f), (0.32f, 0), (0.41f, 0.1f), (0.5f, 0))
                .Scale(o, (0, 0.3f), (0.16f, 1))));
    }
}
