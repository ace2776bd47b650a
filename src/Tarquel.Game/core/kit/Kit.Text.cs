namespace Tarquel.Game;

public static partial class Kit
{
    /// <summary>A fixed text, written in English and translated by it.</summary>
    public static SceneObject Caption(string english, float width, float height, TextLook? look = null) =>
        Value(width, height, look, english).Set<Label>(label => label.Caption = english);

    /// <summary>A text that code writes.</summary>
    public static SceneObject Value(float width, float height, TextLook? look = null, string text = "")
    {
        look ??= TextLook.Body;
        return Box("", width, height).With(new Label
        {
            Text = text,
            Font = look.IsHeavy ? FontAsset.Heavy : FontAsset.Body,
            FontSize = look.Size,
            Color = look.Color,
            OutlineWidth = look.Outline,
            OutlineColor = Theme.Outline,
        });
    }

    /// <summary>Makes a long text shrink rather than wrap.</summary>
    public static SceneObject OneLine(this SceneObject text) => text.Set<Label>(l => l.Wraps = false);

    public static SceneObject AlignLeft(this SceneObject text) => text.Set<Label>(l => l.Align = l.Align with { X = 0 });

    public static SceneObject AlignRight(this SceneObject text) => text.Set<Label>(l => l.Align = l.Align with { X = 1 });

    public static SceneObject AlignTop(this SceneObject text) => text.Set<Label>(l => l.Align = l.Align with { Y = 0 });

    public static SceneObject FontSize(this SceneObject text, float size) => text.Set<Label>(l => l.FontSize = size);

    /// <summary>The box takes the text's width, so that a row can pack it beside an icon.</summary>
    public static SceneObject FitWidth(this SceneObject text) => text.Set<Label>(l => l.FitsWidth = true);

    /// <summary>The box takes the text's height, so that a column can stack paragraphs.</summary>
    public static SceneObject FitHeight(this SceneObject text) => text.Set<Label>(l => l.FitsHeight = true);

    public static SceneObject InputField(string placeholder, float width, int characterLimit)
    {
        var field = new TextField { CharacterLimit = characterLimit };
        return Inset(width, 88).Named("InputField").With(field).OnClick(field.TakeFocus, reacts: false).With(
            Value(width - 56, 64, TextLook.Body with { Size = 32 }).AlignLeft()
                .Set<Label>(label => (field.Label, label.Wraps) = (label, false)),
            Caption(placeholder, width - 80, 64, TextLook.Quiet).AlignLeft().Faded(0.6f).Do(hint => field.Placeholder = hint));
    }
}
