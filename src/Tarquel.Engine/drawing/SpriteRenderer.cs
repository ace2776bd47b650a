namespace Tarquel.Engine;

/// <summary>A picture at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    internal override Rendition? Picture => Sprite?.Still;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.DrawSprite(Sprite, Color);
    }
}
