namespace Tarquel.Game;

public static partial class Kit
{
    /// <summary>
    /// Makes any box a button, with the click sound. An object with no name of its own takes the handler's, by which tests and
    /// scripts find it.
    /// </summary>
    public static SceneObject OnClick(this SceneObject target, Action handler, bool reacts = true)
    {
        var button = target.Find<Button>() ?? target.Add(new Button { Reacts = reacts, Feedback = PlayClick });
        button.Clicked += handler;
        bool isLambda = handler.Method.Name.Contains('<');
        return target.Name == "" && !isLambda ? target.Named(handler.Method.Name) : target;
    }

    /// <summary>A button with its text as child 0; with no caption, code writes the text.</summary>
    public static SceneObject Button(string? english, Action handler, Tone tone = Tone.Go, float width = 280, float height = 88) =>
        ButtonFace(tone, width, height).With(ButtonText(english, width, height)).OnClick(handler);

    /// <summary>The twin that stands in for a button which cannot be used now.</summary>
    public static SceneObject GreyedButton(string? english, float width = 280, float height = 88) =>
        ButtonFace(Tone.Greyed, width, height).With<Greyed>().With(ButtonText(english, width, height).Tinted(Theme.Quiet));

    /// <summary>A bare button plate, for content other than one text.</summary>
    public static SceneObject ButtonFace(Tone tone, float width, float height) => Picture(ButtonSprite(tone), width, height);

    public static Sprite ButtonSprite(Tone tone) => Art.Get($"kit/button-{tone.ToString().ToLowerInvariant()}");

    /// <summary>Puts a picture before a button's text, as its last child.</summary>
    public static SceneObject WithIcon(this SceneObject button, string icon)
    {
        float size = MathF.Min(56, button.Size.Y - 28);
        var text = button.Child(0);
        text.Sized(text.Size.X - size, text.Size.Y).At(size / 2, text.LocalPosition.Y);
        return button.With(Icon(icon, size).At(0, 4).Left(16));
    }

    /// <summary>A round button with an interface icon as child 0.</summary>
    public static SceneObject RoundButton(string glyph, Action handler, float size = 88) =>
        Icon("kit/round", size).With(Glyph(glyph, size * 0.6f).At(0, 1)).OnClick(handler);

    public static SceneObject CloseButton(Action handler) =>
        Icon("kit/round-danger", 80).Named("Close").With(Glyph("close", 40).At(0, 1)).OnClick(handler);

    /// <summary>One look of a tab: its text as child 0 and, if given, an icon above it. Pair the two looks, or swap the sprite.</summary>
    public static SceneObject Tab(string english, bool selected, float width, float height = 80, string? icon = null)
    {
        var look = TextLook.Strong with { Size = 24, Color = selected ? Theme.Text : Theme.Quiet };
        var tab = Picture(TabSprite(selected), width, height).Blocking();
        return icon == null
            ? tab.With(Caption(english, width - 20, height - 20, look).At(0, 2))
            : tab.With(Caption(english, width - 12, 32, look).Bottom(10), Icon(icon, height - 48).Top(6));
    }

    public static Sprite TabSprite(bool selected) => Art.Get(selected ? "kit/tab-selected" : "kit/tab");

    private static SceneObject ButtonText(string? english, float width, float height) =>
        Text(english, width - 32, height - 26, height < 80 ? TextLook.Strong : TextLook.Action).At(0, 5);

    private static void PlayClick() => AudioController.Current.PlayBtnAudioClip(Sfx.Click);
}
