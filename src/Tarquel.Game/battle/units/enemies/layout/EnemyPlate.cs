/*
 * Builds the bar from slabs laid over one another, from the rims inward to the green fill, and
 * hands that fill to the enemy as greenHealthBar for SetHealthBar to scale.
 */
namespace Tarquel.Game;

/// <summary>The health bar over an enemy, with its element at the left end and a boss's name above.</summary>
internal static class EnemyPlate
{
    private const float Border = 2.5f;
    private static readonly Color Lost = Color.Hex("#7a2a3a");

    public static SceneObject Build(Enemy enemy, EnemyFigure figure)
    {
        var (height, badge) = enemy.isBoss ? (13, 42) : (7, 28);
        float width = figure.BarPixels;
        // The fill is pivoted on this left edge, so that scaling its X shortens it from the right
        // instead of towards the middle.
        float left = -width / 2 / Screen.PixelsPerUnit;
        var plate = new SceneObject("Plate").At(0, figure.Bar);
        if (enemy.isBoss)
        {
            // Twice the outline's margin, so 2.5 of trim shows on each side beyond it.
            plate.With(
                Slab(width + (4 * Border), height + (4 * Border), Theme.Trim),
                Kit.Value(320, 36, TextLook.Strong with { Size = 24 }, enemy.enemyName).At(0, 0.22f).Set<Label>(l => l.Order = DrawOrder.Bars));
        }

        var element = Art.Get($"icons/element/{enemy.enemyElementID}");
        return plate.With(
            Slab(width + (2 * Border), height + (2 * Border), Theme.Outline),
            Slab(width, height, Lost),
            Slab(width, height, Theme.Go).Pivoted(0, 0.5f).At(left, 0).As(out enemy.greenHealthBar),
            Slab(badge, badge, Theme.Outline).At(left - (badge * 0.48f / Screen.PixelsPerUnit), 0)
                .With(Fx.Sprite(element.Name, DrawOrder.Bars).Scaled(badge * 0.92f / element.Size.X)));
    }

    /// <summary>
    /// A radius of half the height rounds the ends, and makes the square badge a circle.
    /// </summary>
    private static SceneObject Slab(float width, float height, Color color) =>
        Kit.Box("", width, height).With(new Image { Color = color, CornerRadius = height / 2, Order = DrawOrder.Bars });
}
