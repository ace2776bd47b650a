/*
 * Builds the full-screen upgrade panel: a title bar with resources, four pages and a tab bar.
 * Build makes the frame first, then calls Add for each page, which puts the page and both looks of
 * its tab in the menu's lists and ties the tab to its open handler, lock and badge. Dialogs added
 * to the scene while the pages are built belong to this panel and are closed when it is hidden.
 */
namespace Tarquel.Game;

/// <summary>The full-screen panel that holds the wizard, tower, spell and inventory pages.</summary>
public static class UpgradePanelLayout
{
    private const float PageHeight = 1000, TabBarHeight = 120;

    private static readonly Vector2 TabSize = new(168, 100);

    public static void Build(MenuScene scene)
    {
        var (menu, buttons) = (scene.Menu, scene.Buttons);
        var (pages, tabs) = (Kit.Box("Pages", Screen.Width, PageHeight).Bottom(TabBarHeight), Kit.Row(8).At(0, 2));
        // The bottom strip is 8 taller than the tab bar and sits 8 below the edge, so its top
        // still meets the pages at 120.
        var panel = Kit.FullScreen("UI_PnlUpgrade", null, buttons.BtnBakUpgradeBack,
                pages,
                Kit.Row(24).Top(Kit.TitleBarHeight + 6).With(
                    Chip(menu, Resource.Gold, 208), Chip(menu, Resource.Material, 208), Chip(menu, Resource.MagicCrystal, 208)),
                Kit.Strip(TabBarHeight + 8).Bottom(-8).With(tabs))
            .ClosesOnBack(scene.Home)
            .As(out menu.UI_PnlUpgrade);

        // The title bar is the panel's last child, with the title first in it and the back button
        // second. The chips are added behind them and do not shift these positions.
        var titleBar = panel.Children[^1];
        titleBar.Child(1).Named("UpgradeBack");
        titleBar.With(Kit.Row(16).Right(12).With(
            Chip(menu, Resource.Gems, 136),
            Kit.Chip($"icons/resource/{Resource.Energy}", 176).As(out menu.UI_txtEnergyOnUpgrade)));

        // Must be read before the Add calls, whose page builders add dialogs of their own. With 5
        // dialogs here, Skip(5) leaves just those that came with the pages.
        int otherDialogs = scene.Dialogs.ChildCount;
        Add("Wizards", "wizard", WizardPageLayout.Build(scene), buttons.BtnPnlWizard, MenuUnlock.Wizards, scene.Badges.AnyHero());
        Add("Tower", "tower", TowerPageLayout.Build(scene), buttons.BtnPnlTower, MenuUnlock.Tower, scene.Badges.AnyTower());
        Add("Spells", "spellbook", SpellPageLayout.Build(scene), buttons.BtnPnlSkill, MenuUnlock.Spells, scene.Badges.AnySpell());
        Add("Inventory", "bag", InventoryPageLayout.Build(scene), buttons.BtnPnlInventory, MenuUnlock.Inventory, scene.Badges.AnyInventory());

        // A notice can lead away from under a dialog, which would then act on another hero or cell than it shows.
        var ownDialogs = scene.Dialogs.Children.Skip(otherDialogs).ToList();
        scene.Screens.With(panel.WhenHidden(() => ownDialogs.ForEach(dialog => dialog.SetActive(false))));

        void Add(string name, string glyph, SceneObject content, Action open, int gate, SceneObject badge)
        {
            // The label is shared by the pages, so each one writes its name when it is shown, in
            // the language of that moment.
            var title = titleBar.Child(0).Get<Label>();
            pages.With(Kit.Group($"{name}Page").With(content).Hidden().Into(menu.UI_PnlUpgrades)
                .WhenShown(() => title.Text = LangManager.Translate(name)));
            tabs.With(TabLayout.Build(name, TabSize, open, menu.UI_BtnUpgradesSelected, menu.UI_BtnUpgrades, $"icons/ui/{glyph}")
                .With(LockMark.ForMenu(scene, gate).Tinted(Theme.Outline.WithAlpha(0.92f)), badge));
        }
    }

    /// <summary>
    /// The index of a label is the order of the calls: gold, material, magic crystal, then gems
    /// from the title bar. Energy has a field of its own.
    /// </summary>
    private static SceneObject Chip(UI_MainMenu menu, int resource, float width) =>
        Kit.Chip($"icons/resource/{resource}", width).Into(menu.UI_txtResourcesOnUpgrade);
}
