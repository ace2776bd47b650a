/*
 * Builds the controls that put wizards on the tower: an add and a change button for each slot, a
 * hint with a pointing hand, and the dialog of hero cards. The add and change buttons of a slot
 * share one position, and the change button starts hidden. The buttons are kept in arrays on
 * UI_GamePlay, where the index is the slot or the hero. The cards must be made before the dialog,
 * which takes them from there.
 */
namespace Tarquel.Game;

/// <summary>The buttons on the tower's three slots, and the panel in which a wizard is chosen for one.</summary>
public static class PlacementLayout
{
    private const float SlotSpacing = 150;
    /// <summary>
    /// The hint is placed from it too, at -384 + 190 = -194, so it moves along with the slots.
    /// </summary>
    private const float SlotHeight = -384;

    public static void Build(BattleScene scene)
    {
        var (ui, buttons) = (scene.Ui, scene.Buttons);
        // From left to right, since the index becomes the position on screen; each handler names
        // its own slot, so the two orders must agree.
        Action[] addHandlers = [buttons.BtnAddHeroLeft, buttons.BtnAddHeroMid, buttons.BtnAddHeroRight];
        // The index also selects the card's portrait, name and element, so entry 2 must pick the
        // hero drawn on card 2.
        Action[] heroHandlers = [buttons.BtnHero0, buttons.BtnHero1, buttons.BtnHero2, buttons.BtnHero3, buttons.BtnHero4, buttons.BtnHero5];

        ui.UI_BtnAddHeroes = [.. addHandlers.Select(AddButton)];
        // Only the index is used here; the add handlers merely supply one entry per slot.
        ui.UI_BtnChangeHeroes = [.. addHandlers.Select((_, slot) => ChangeButton(buttons, slot))];
        ui.UI_BtnHeroes = [.. heroHandlers.Select(HeroCard)];
        scene.Hud.With(ui.UI_BtnAddHeroes).With(ui.UI_BtnChangeHeroes).With(Hint().As(out ui.UI_PnlAskPlayerPutHeroFX));
        // The dialog's closing action reads UI_PnlChangeHero when pressed, not when built, so it
        // may refer to the panel that this line is only now assigning.
        scene.Dialogs.With(HeroChoice(ui).As(out ui.UI_PnlChangeHero));
    }

    /// <summary>
    /// The middle slot lands at x = 0, and its neighbours at -150 and 150.
    /// </summary>
    private static SceneObject OnSlot(this SceneObject button, int slot) =>
        button.At((slot - PlayerChangeHero.Middle) * SlotSpacing, SlotHeight);

    private static SceneObject AddButton(Action handler, int slot) => Kit.Box($"AddHero{slot}", 128, 120).OnSlot(slot).OnClick(handler).With(
        Kit.Picture("tower/stand", 140, 100).At(0, -16),
        Kit.ButtonFace(Tone.Go, 72, 72).With(Kit.Glyph("plus", 44).At(0, 4))
            .Animated(plus => new Clip(1.4f).Looping().Y(plus, (0, 8), (0.7f, 18), (1.4f, 8))));

    /// <summary>
    /// Only the small swap badge is drawn, but the whole box of 120 by 160 takes the press.
    /// </summary>
    private static SceneObject ChangeButton(UI_GamePlayButtonController buttons, int slot) =>
        Kit.Box($"ChangeHero{slot}", 120, 160).OnSlot(slot).Hidden().OnClick(() => buttons.BtnChangeHeroAt(slot))
            .With(Kit.Icon("kit/round", 44).Left(-6).Bottom(18).With(Kit.Glyph("swap", 28)));

    // The hand reaches down past the choice of a wizard, which opens over it, and that choice hides it as a panel's ribbon.
    private static SceneObject Hint() => Kit.Box("PutHeroHint").At(0, SlotHeight + 190).Hidden().PopsIn().With<Overhang>().With(
        Kit.Card(520, 72).At(0, 24).With(Kit.Caption("Put a wizard on the tower", 480, 56, TextLook.Action)),
        Kit.Glyph("hand", 96).Rotated(180).Animated(hand => new Clip(0.8f).Looping().Y(hand, (0, -64), (0.4f, -88), (0.8f, -64))));

    // The battle goes on behind it, so it shades the field only lightly.
    private static SceneObject HeroChoice(UI_GamePlay ui) =>
        Kit.Dialog("UI_PnlChangeHero", "Choose a wizard", 664, 592, () => ui.UI_PnlChangeHero.SetActive(false),
                Kit.Grid(3, 12).Set<LayoutGroup>(grid => grid.KeepsColumns = false).At(0, -18).With(ui.UI_BtnHeroes),
                Kit.Column().As(out ui.UI_txtNoHeroLeft).With(
                    Kit.Glyph("wizard", 176),
                    Kit.Caption("No other wizard can join this battle.", 480, 112, TextLook.Action)))
            .Tinted(Theme.Outline.WithAlpha(0.4f));

    /// <summary>
    /// One number serves as hero, portrait and element alike, so the heroes must be numbered like
    /// their elements. The name is read once, while the card is built.
    /// </summary>
    private static SceneObject HeroCard(Action handler, int hero) => Kit.Card(188, 228).Named($"Hero{hero}").OnClick(handler).With(
        Kit.Icon("fx/basic/glow", 184).Tinted(Theme.Elements[hero].WithAlpha(0.7f)).Top(4),
        Kit.Picture($"wizards/portrait/{hero}-0", 148, 164).Top(10),
        Kit.Pill(172, 44).Bottom(14).With(Kit.Value(156, 36, TextLook.Strong with { Size = 24 }, Story.Current.listHeroName[hero])),
        Kit.Icon($"icons/element/{hero}", 44).Left(8).Top(8));
}
