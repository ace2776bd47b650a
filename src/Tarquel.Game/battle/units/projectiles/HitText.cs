/*
 * Takes a label from the pool, fills it in, hangs it under the canvas and turns the hit's world
 * position into a place there.
 */
namespace Tarquel.Game;

/// <summary>The words that float up from a hit.</summary>
public static class HitText
{
    public const string CanvasName = "Canvas2";
    public const int LabelChild = 0;

    private const float Lift = 50;

    /// <summary>Shows a <see cref="BuffWord"/> in the chosen language.</summary>
    public static void Show(int buffWord, Color color, Vector3 position) =>
        Show(LangManager.Translate(Strings.buffEffects[buffWord]), color, position);

    public static void Show(string text, Color color, Vector3 position)
    {
        // Outside battle, when nothing is drawn, or when the pool gives no copy, the words are
        // dropped without a sound.
        if (!SceneIndex.IsInBattle || !Runtime.Current.IsDrawn || ObjectPooler.At(Pools.HitTexts, 0).GetPooledObject() is not { } copy)
            return;
        var label = copy.Child(LabelChild).Get<Label>();
        (label.Text, label.Color) = (text, color);
        copy.SetParent(Scenes.Find(CanvasName));
        copy.SetSiblingIndex(0);
        copy.LocalScale = Vector3.One;

        // With no main camera the pixel is worked out by Screen alone, so the words still find a
        // place.
        var pixel = Camera.Main?.WorldToScreen(position) ?? Screen.FromWorld(position.XY());
        copy.Position = new Vector3(Screen.ToWorld(pixel with { Y = pixel.Y - Lift }), 0);
        // Activation comes last, so the copy appears with its new text, colour and position and
        // not with those of its last use.
        copy.SetActive(true);
    }
}
