/*
 * Holds its text in the label and edits it through Handle, with the input's single Focus deciding
 * whether the caret shows. Every edit goes through the Text setter, which applies the limit and
 * toggles the placeholder. Label must be set before OnCreate runs.
 */
using System.Globalization;

namespace Tarquel.Engine;

/// <summary>One line of typed text. It takes the keyboard when it appears or is clicked.</summary>
public sealed class TextField : Behaviour
{
    public event Action? Submitted;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while nothing is typed.</summary>
    public SceneObject? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 32;

    public string Text
    {
        get => Label.Text;
        set
        {
            var text = new StringInfo(value);
            // Counts text elements, not chars, so cutting never splits an accented letter or an
            // emoji made of several chars.
            Label.Text = text.LengthInTextElements > CharacterLimit ? text.SubstringByTextElements(0, CharacterLimit) : value;
            Placeholder?.SetActive(value == "");
        }
    }

    public void TakeFocus() => Runtime.Current.Input.Focus = this;

    internal void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.Enter)
            Submitted?.Invoke();
        else if (input.Kind == InputKind.Text)
            Text += string.Concat(input.Text.Where(c => !char.IsControl(c)));
        else if (Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override void OnCreate() => Label.IsRich = false;

    protected internal override void OnEnable() => TakeFocus();

    /// <summary>
    /// Unscaled time keeps the caret blinking while the game is paused: 0.6 seconds on, 0.4 off.
    /// </summary>
    protected internal override void OnFrame() => Label.ShowsCaret = Runtime.Current.Input.Focus == this && Time.UnscaledNow % 1 < 0.6;

    protected internal override void OnDisable()
    {
        // Focus that another field has already taken is left alone.
        if (Runtime.Current.Input.Focus == this)
            Runtime.Current.Input.Focus = null;
    }
}
