/*
 * Builds the dialog that picks one of six heroes and sends them out. Build creates one
 * ExpeditionPreview, and Stage and HeroButton fill its fields and lists while the tree is put
 * together; the menu receives the hero grid, time text and start buttons in the same pass. Clicks
 * go to the handlers of scene.Buttons, so no choice is handled here.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The panel on which the player picks the hero for an expedition.</summary>
public static class ExpeditionHeroLayout
{
    /// <summary>
    /// Inner is the dialog's 672 less 32 on each side; three hero cards with their gaps take 3 ×
    /// 192 + 2 × 12 = 600 of it.
    /// </summary>
    private const float Inner = 608, StageHeight = 300;

    public static SceneObject Build(MenuScene scene)
    {
        var (menu, b) = (scene.Menu, scene.Buttons);
        var preview = menu.UI_ExpeditionPreview = new ExpeditionPreview();
        // The position is the hero's number: entry 2 becomes HuntingHero2, with portrait 2-0,
        // element icon 2 and the lock of hero 2.
        Action[] choose =
        [
            b.BtnHero0SelectionMenu, b.BtnHero1SelectionMenu, b.BtnHero2SelectionMenu,
            b.BtnHero3SelectionMenu, b.BtnHero4SelectionMenu, b.BtnHero5SelectionMenu,
        ];

        // The two start buttons share one place and one list, the usable one first, and the greyed
        // one begins hidden.
        return Dialog("ExpeditionHeroes", "Choose a wizard", 672, 1020, b.BtnBackHuntingSelectionMenu,
            Stage(preview).Top(72),
            Value(Inner, 44, TextLook.Heading).Top(380).As(out preview.heroName),
            Grid(3, 12).Top(432).With(choose.Select((handler, hero) => HeroButton(scene, preview, hero, handler)))
                .As(out menu.UI_HeroContainerSelection),
            HuntingLayout.Timer(520, out menu.UI_txtHuntingEstimatedTime).Bottom(156),
            Button("Set out", b.BtnStartHunting, width: 360, height: 96).Named("StartExpedition").Bottom(44).Into(menu.UI_BtnStartHuntings),
            GreyedButton("Already away", 360, 96).Bottom(44).Hidden().Into(menu.UI_BtnStartHuntings));
    }

    /// <summary>
    /// Sceneries are added in the order of ExpeditionLayout.Maps, all over the same area, and none
    /// is hidden here.
    /// </summary>
    private static SceneObject Stage(ExpeditionPreview preview) => Box("Stage", Inner, StageHeight).With(preview)
        .With(ExpeditionLayout.Maps.Select((_, map) => Scenery(map).Into(preview.sceneries)))
        .With(
            Figure(null, UI_HuntingHero.Idle).With<UI_HuntingHero>().Scaled(0.62f).At(-160, -4).As(out preview.figure),
            Column(8).Top(24).Right(24).With(
                Chip("icons/ui/attack", 240).As(out preview.attack),
                Chip("icons/ui/speed", 240).As(out preview.attackSpeed),
                Chip("icons/ui/multi-attack", 240).As(out preview.multiAttack)),
            Picture("map/rim", 0, 0).Fill(-4));

    private static SceneObject Scenery(int map) => Picture(ExpeditionLayout.Maps[map].Scenery, Inner, StageHeight, ImageFit.Cover).With(
        Pill(288, 64).Bottom(20).Right(24).With(
            Caption("Quickest here", 204, 52, TextLook.Strong with { Size = 24 }).Left(16),
            Icon($"icons/element/{GameLevel.QuickestElementOn(map)}", 52).Right(10)));

    /// <summary>Its child 1 marks a hero who is out.</summary>
    private static SceneObject HeroButton(MenuScene scene, ExpeditionPreview preview, int hero, Action choose)
    {
        var button = Card(192, 176).Named($"HuntingHero{hero}").OnClick(choose).With(
            Picture($"wizards/portrait/{hero}-0", 148, 164).Bottom(6).Into(scene.Menu.UI_ImgBtnHeroesForHunting),
            Wash(Theme.Outline.WithAlpha(0.6f), cornerRadius: 18).Hidden().With(Glyph("clock", 56)),
            Icon($"icons/element/{hero}", 48).Top(8).Left(8),
            Selection().Hidden().Into(preview.selections));
        // Rozur alone gets no lock mark.
        return hero == HeroId.Rozur ? button : button.With(LockMark.ForHero(scene, hero));
    }
}
