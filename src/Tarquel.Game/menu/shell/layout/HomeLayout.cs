/*
 * Puts the home screen together in layers: vista and motes go on the background, then pages,
 * header, pager and dock on the home object, in that order. The HomeScreen component ties the
 * moving parts together, as Pages gives it the scroll view and Pager gives it one mark per page. A
 * page's position in the row is its number for the pager and for Page0 to Page4, so these must
 * keep the same order.
 */
namespace Tarquel.Game;

/// <summary>The vista, the five pages that slide over it, and the header and dock that stay put.</summary>
public static class HomeLayout
{
    private const int BackgroundCount = 9;
    private const float DockHeight = 144;

    public static void Build(MenuScene scene)
    {
        var menu = scene.Menu;
        // Assigned before the pages and the pager are built, since both store their parts in it.
        var home = menu.homeScreen = scene.Home.Add<HomeScreen>();
        menu.prefabs_Backgrounds = [.. Enumerable.Range(0, BackgroundCount).Select(Vista)];
        scene.Background.With(Kit.Group("UI_BackgroundParent").As(out menu.UI_BackgroundParent), Motes().Into(menu.particlesFX));
        scene.Home.With(Pages(scene, home), HeaderLayout.Build(scene), Pager(scene.Buttons, home), Dock(scene));
    }

    /// <summary>A feature that is still locked does not call for attention.</summary>
    public static SceneObject[] LockOrBadges(SceneObject lockMark, params IEnumerable<SceneObject> badges)
    {
        // The badges sit in a group of their own, so the lock can hide them together without
        // touching the state of a single one.
        var calls = Kit.Group("Badges").With(badges);
        return [lockMark.With(new ActivityHooks { Shown = () => calls.SetActive(false), Hidden = () => calls.SetActive(true) }), calls];
    }

    public static string VistaName(int index) => $"scenery/menu/{index}";

    /// <summary>
    /// Hands the template a builder, not a finished picture.
    /// </summary>
    private static Template Vista(int index) => new(() => Kit.Picture(VistaName(index), Screen.Width, Screen.Height));

    private static SceneObject Motes() => Fx.Emit("spark", Theme.Text.WithAlpha(0.8f), new Particles
    {
        Count = 14,
        Life = 4,
        Area = new Vector2(Screen.Width, 800),
        Speed = (8, 28),
        Spread = 60,
        Size = (22, 6),
    });

    private static SceneObject Pages(MenuScene scene, HomeScreen home)
    {
        // Numbered from the first: Study 0, Treasury 1, home 2, Wilds 3, Deeds 4.
        var content = Kit.Row(0).Named("Content").With(
            SidePagesLayout.Study(scene),
            SidePagesLayout.Treasury(scene),
            HomePageLayout.Build(scene, home),
            SidePagesLayout.Wilds(scene),
            SidePagesLayout.Deeds(scene));
        home.Pages = new SnapScrollView { Content = content };
        return Kit.Group(ObjectNames.StageScrollView).With(home.Pages).With(content);
    }

    private static SceneObject Pager(UI_MainMenuButtonController buttons, HomeScreen home)
    {
        (string Glyph, Action Show)[] pages =
            [("story", buttons.Page0), ("crown", buttons.Page1), ("home", buttons.Page2), ("hunting", buttons.Page3), ("trophy", buttons.Page4)];
        // The dock is 144 high and sunk by 8, so its top lies at 136, where the pager begins. Five
        // buttons of 72 with four gaps of 8 take 392 of its 432.
        return Kit.Box("Pager", 432, 72).Bottom(DockHeight - 8).With(
            Kit.Pill(432, 56).Faded(0.8f),
            Kit.Row(8).With(pages.Select(page => Kit.Box("", 72, 72).OnClick(page.Show).With(
                Kit.Icon("kit/round", 68).Hidden().PopsIn().Into(home.PageMarks),
                Kit.Glyph(page.Glyph, 42)))));
    }

    /// <summary>
    /// Five cards of 136 with four gaps of 6 come to 704.
    /// </summary>
    private static SceneObject Dock(MenuScene scene) => Kit.Strip(DockHeight).Named("Dock").Bottom(-8).With(
        Kit.Row(6).At(0, -1).With(
            DockButton(scene, "Shop", "shop", scene.Buttons.BtnShop, MenuUnlock.Shop),
            DockButton(scene, "Inventory", "bag", scene.Buttons.BtnHomeInventory, MenuUnlock.Inventory, scene.Badges.AnyInventory()),
            DockButton(scene, "Wizards", "wizard", scene.Buttons.BtnHomeWizards, MenuUnlock.Wizards, scene.Badges.AnyHero()),
            DockButton(scene, "Spells", "spellbook", scene.Buttons.BtnHomeSpells, MenuUnlock.Spells, scene.Badges.AnySpell()),
            DockButton(scene, "Tower", "tower", scene.Buttons.BtnHomeTower, MenuUnlock.Tower, scene.Badges.AnyTower())));

    /// <summary>
    /// The caption serves as both the object's name and its text. A call without badges, as for the
    /// shop, gets an empty group.
    /// </summary>
    private static SceneObject DockButton(
        MenuScene scene, string caption, string glyph, Action open, int menuUnlock, params SceneObject[] badges) =>
        Kit.Card(136, 116).Named(caption).OnClick(open).With(
            Kit.Glyph(glyph, 72).Top(6),
            Kit.Caption(caption, 128, 32, TextLook.Strong with { Size = 24 }).Bottom(8))
        .With(LockOrBadges(LockMark.ForMenu(scene, menuUnlock).FillY(2, 38), badges));
}
