using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>
/// The shade and padlock over a control that is not open yet. It fills its parent and lets presses through to the control, whose
/// refusal says what is missing.
/// </summary>
public static class LockMark
{
    private const string SwitchesName = "Obj_LockSwitches";

    /// <param name="scene">The menu being built.</param>
    /// <param name="menu">One of <see cref="MenuUnlock"/>.</param>
    public static SceneObject ForMenu(MenuScene scene, int menu) => For(scene, tracker => tracker.UI_UnlockByPlayerLevel, menu,
        Strings.Menu(MenuText.LevelShort) + GameData.Unlocks.UnlockByPlayerLevel[menu]);

    /// <summary>For heroes 1 to 5.</summary>
    public static SceneObject ForHero(MenuScene scene, int hero) => For(scene, tracker => tracker.UI_UnlockHeroByStar, hero - 1);

    /// <summary>A mark that follows an entry of one of the tracker's overlay lists. Any number of marks may follow one entry.</summary>
    public static SceneObject For(MenuScene scene, Func<UI_MainMenuLockTracker, List<SceneObject>> overlays, int entry, string? need = null)
    {
        var mark = Wash(Theme.Outline.WithAlpha(0.72f), cornerRadius: 18).Named("Lock").Fill(2).OutsideLayout().Hidden();
        if (need == null)
            mark.With(Glyph("lock", 44));
        else
            mark.With(Glyph("lock", 40).At(0, 18), Pill(120, 34).At(0, -19).With(Value(104, 32, TextLook.Strong with { Size = 24 }, need)));

        var switches = overlays(scene.Controller<UI_MainMenuLockTracker>());
        AddSwitches(scene, switches, entry + 1);
        switches[entry].WhenShown(() => mark.SetActive(true)).WhenHidden(() => mark.SetActive(false));
        return mark;
    }

    /// <summary>Grows an overlay list to that length. Its entries draw nothing themselves: the marks follow them.</summary>
    internal static void AddSwitches(MenuScene scene, List<SceneObject> overlays, int count)
    {
        while (overlays.Count < count)
            scene.Root(SwitchesName).With(new SceneObject().Hidden().Into(overlays));
    }
}
