/*
 * Builds the panel on which the player picks a language before the title screen shows. Each button
 * passes its language number to LangManager.BtnSelectLang, and StartLayout keeps the whole group
 * as the menu's langCanvas.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>Each language is named in its own words, so nothing here is translated.</summary>
public static class LanguageChoice
{
    private const float Width = 440, Height = 96;
    private const string FontAdvice = "For Chinese, install the font\nNoto Sans CJK SC";

    public static SceneObject Build() => Group("LangCanvas").With(
        Frame(520, 448).Bottom(72).PopsIn().With(
            Column().At(0, -20).With(
                Choice("English", Language.English),
                FontAsset.HasChinese ? Choice("简体中文", Language.Chinese) : MissingFont(),
                Choice("Português", Language.Portuguese)),
            Ribbon(null, 384).Top(-32).Set<Label>(label => label.Text = "Language")));

    /// <summary>
    /// Writes the name straight to the label, where Button is given null for its text. The language
    /// number also goes into the object's name, which keeps the buttons distinct.
    /// </summary>
    private static SceneObject Choice(string name, int language) =>
        Button(null, () => LangManager.Current.BtnSelectLang(language), Tone.Plain, Width, Height)
            .Named($"Language{language}")
            .Set<Label>(label => (label.Text, label.FontSize) = (name, 34));

    /// <summary>
    /// Takes the place of the Chinese button when no font can draw its characters. It has the same
    /// size, so the column keeps its shape, and it selects nothing.
    /// </summary>
    private static SceneObject MissingFont() => GreyedButton(null, Width, Height)
        .Set<Label>(label => (label.Text, label.FontSize, label.Color) = (FontAdvice, 24, Theme.Text));
}
