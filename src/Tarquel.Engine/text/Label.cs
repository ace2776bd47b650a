namespace Tarquel.Engine;

/// <summary>Text in its object's box: wrapped, then shrunk down to a floor until it fits. It is never clipped.</summary>
public sealed class Label : Graphic, IArranger
{
    private TextBlock? _block;
    private TextStyle _blockStyle;

    /// <summary>The pictures that <c>&lt;sprite=n&gt;</c> shows.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Puts a caption into the player's language when its label enters a scene.</summary>
    public static Func<string, string>? Translator { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            if (FitsWidth || FitsHeight)
                Object?.LayoutChanged();
        }
    } = "";

    /// <summary>The English of a fixed text, by which it is translated; null when code writes the label.</summary>
    public string? Caption { get; set; }

    public FontAsset Font { get; set; } = FontAsset.Body;

    public float FontSize { get; set; } = 26;

    /// <summary>The floor for shrinking; by default two thirds of the size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Extra pixels between lines.</summary>
    public float LineSpacing { get; set; }

    /// <summary>0 left or top, 0.5 centred, 1 right or bottom.</summary>
    public Vector2 Align { get; set; } = new(0.5f, 0.5f);

    public bool Wraps { get; set; } = true;

    public bool IsRich { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first letters, each already in its final place: for text that is typed out.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>The box takes the text's width, for rows that pack a label beside an icon.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The box takes the text's height.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>How the surface last drew it turned and scaled, for <see cref="ResizedLetters"/>.</summary>
    internal Vector4 SurfaceScale { get; set; }

    public bool ShowsCaret { get; set; }

    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>Too large for its box even at the smallest size.</summary>
    public bool Overflows => Block.Overflows;

    public bool LacksGlyphs => Block.LacksGlyphs;

    public float ShownFontSize => Block.FontSize;

    /// <summary>Where the drawn text lies, in world units.</summary>
    public Rect TextBox
    {
        get
        {
            var (box, text) = (Object.Box, Vector2.Min(Block.Size, Object.Size));
            var min = new Vector2(box.Min.X + (box.Size.X - text.X) * Align.X, box.Max.Y - (box.Size.Y - text.Y) * Align.Y - text.Y);
            return new Rect(min, min + text).Transformed(Object.ToWorld);
        }
    }

    private TextBlock Block
    {
        get
        {
            // A label with no box (a number floating in the world) takes the room it needs.
            var size = Object.Size;
            var room = new Vector2(FitsWidth || size.X <= 0 ? float.MaxValue : size.X, FitsHeight || size.Y <= 0 ? float.MaxValue : size.Y);
            var style = new TextStyle(
                Text, IsRich, Font, FontSize, MinFontSize ?? FontSize * 2 / 3, LineSpacing, Wraps, Align, room, VisibleLetters);
            if (_block == null || style != _blockStyle)
            {
                _block?.Dispose();
                (_block, _blockStyle) = (new TextBlock(style), style);
            }

            return _block;
        }
    }

    void IArranger.Arrange()
    {
        if (FitsWidth || FitsHeight)
            Object.Size = new Vector2(FitsWidth ? Block.Size.X : Object.Size.X, FitsHeight ? Block.Size.Y : Object.Size.Y);
    }

    protected internal override void OnCreate()
    {
        if (Caption != null && Text == Caption && Translator != null)
            Text = Translator(Caption);
    }

    protected internal override void Draw(Painter painter)
    {
        var (block, box) = (Block, PaintBox);
        var origin = new Vector2(box.Left + box.Width * Align.X, box.Top + (box.Height - block.Size.Y) * Align.Y);
        block.Draw(painter, origin, Color, OutlineColor, OutlineWidth);
        if (ShowsCaret)
            painter.DrawLine(origin + block.End + new Vector2(3, 4), origin + block.End + new Vector2(3, block.FontSize + 4), 2, Color);
    }

    protected internal override void OnDestroy()
    {
        _block?.Dispose();
        _block = null;
    }
}
