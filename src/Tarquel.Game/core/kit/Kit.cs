namespace Tarquel.Game;

/// <summary>The pieces from which every panel is made. Sizes are canvas pixels; positions run from the parent's middle, y up.</summary>
public static partial class Kit
{
    public static SceneObject Box(string name, float width = 0, float height = 0) => new SceneObject(name).Sized(width, height);

    /// <summary>An invisible box as large as its parent.</summary>
    public static SceneObject Group(string name = "") => new SceneObject(name).Fill();

    public static SceneObject Picture(string art, float width, float height, ImageFit fit = ImageFit.Contain) =>
        Picture(Art.Get(art), width, height, fit);

    /// <summary>With no sprite it shows nothing until code gives it one.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height, ImageFit fit = ImageFit.Contain) =>
        Box("", width, height).With(new Image { Sprite = sprite, Fit = fit, NeedsSprite = true });

    public static SceneObject Icon(string art, float size) => Picture(art, size, size);

    public static SceneObject Icon(Sprite? sprite, float size) => Picture(sprite, size, size);

    /// <summary>A picture that code sets.</summary>
    public static SceneObject Icon(float size) => Icon((Sprite?)null, size);

    /// <summary>One of the interface icons, by its short name.</summary>
    public static SceneObject Glyph(string name, float size) => Icon($"icons/ui/{name}", size);

    /// <summary>A moving figure at its own size.</summary>
    public static SceneObject Figure(Sprite? sprite, string animation) =>
        new SceneObject().With(new Rig { Sprite = sprite, Animation = animation });

    /// <summary>A flat colour over the whole parent.</summary>
    public static SceneObject Wash(Color color, float cornerRadius = 0) =>
        Group().With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>The gold-trimmed panel of a dialog. Keep content 32 from its edges.</summary>
    public static SceneObject Frame(float width, float height) => Picture("kit/frame", width, height).Blocking();

    /// <summary>A sunken area that groups content.</summary>
    public static SceneObject Inset(float width, float height) => Picture("kit/inset", width, height);

    /// <summary>A raised row or tile.</summary>
    public static SceneObject Card(float width, float height) => Picture("kit/card", width, height);

    /// <summary>A trimmed band across its parent, for headers and footers.</summary>
    public static SceneObject Strip(float height) => Picture("kit/strip", 0, height).FillX().Blocking();

    /// <summary>A dark rounded plate behind a number or a short text.</summary>
    public static SceneObject Pill(float width, float height = 48) => Picture("kit/pill", width, height);

    /// <summary>The square that holds an item's icon; with a rarity, in that rarity's colour.</summary>
    public static SceneObject Cell(float size, int? rarity = null) => Icon(CellSprite(rarity), size);

    public static Sprite CellSprite(int? rarity) => Art.Get(rarity switch
    {
        null => "kit/cell",
        0 => "kit/cell-normal",
        1 => "kit/cell-rare",
        _ => "kit/cell-legend",
    });

    /// <summary>The bright outline around a chosen cell or card.</summary>
    public static SceneObject Selection() => Picture("kit/selection", 0, 0).Fill(-4);

    /// <summary>A banner with its text as child 0; with no caption, code writes the text.</summary>
    public static SceneObject Ribbon(string? english, float width = 480) =>
        Picture("kit/ribbon", width, 88).With<Overhang>().With(Text(english, width - 96, 52, TextLook.Title).At(0, 7));

    /// <summary>The mark that says "something to do here", hidden until a badge shows it.</summary>
    public static SceneObject Badge() => Glyph("alert", 40).Named("Badge").Right(-6).Top(-6).OutsideLayout().Hidden()
        .Animated(badge => new Clip(1.2f).Looping().Pop(badge, (0, 1), (0.2f, 1.2f), (0.4f, 1)));

    /// <summary>An icon on a pill with an amount: children 0 and 1.</summary>
    public static SceneObject Chip(string icon, float width) => Pill(width).With(
        Icon(icon, 52).Left(-8),
        Value(width - 58, 40, TextLook.Strong with { Size = 24 }).Right(12).Set<Label>(label => label.Wraps = false));

    /// <summary>A track whose child 0 is the fill: show a share by its x scale or by its image's fill.</summary>
    public static SceneObject Bar(float width, float height, Color color, out SceneObject fill) => Pill(width, height).With(
        Picture("kit/bar", width - 8, height - 8).Pivoted(0, 0.5f).At(4 - width / 2, 0).Tinted(color).As(out fill));

    private static SceneObject Text(string? english, float width, float height, TextLook look) =>
        english == null ? Value(width, height, look) : Caption(english, width, height, look);
}
