/*
 * Builds the wizard page from the hero's stage, a row of tabs and three tab pages. Build copies
 * the hero rules to the menu, has four other layouts build their dialogs, then adds the tabs and
 * selects the status tab. The copying comes first because SkillTreeLayout reads the level
 * requirements from the menu.
 */
namespace Tarquel.Game;

/// <summary>The wizard page: the hero on a stage, above its status, ability and equipment tabs.</summary>
public static class WizardPageLayout
{
    public const float TabPageWidth = 688, TabPageHeight = 520;

    private static readonly Vector2 TabSize = new(224, 72);

    public static SceneObject Build(MenuScene scene)
    {
        var (menu, buttons, rules) = (scene.Menu, scene.Buttons, GameData.Heroes);
        // The spreads make new collections, so a change to the menu's lists does not reach the
        // shared rules.
        menu.maxUpgradeStatus = [.. rules.MaxUpgradeStatus];
        menu.heroChangeClassLevelRequirement = [.. rules.HeroChangeClassLevelRequirement];
        menu.changeClassParameter = [.. rules.ChangeClassParameter];

        ScrollPanelLayout.Build(scene);
        ClassChangeLayout.Build(scene);
        ResetLayout.Build(scene);
        SkillTreeLayout.Build(scene);

        var (pages, tabs) = (Kit.Inset(TabPageWidth, TabPageHeight).Bottom(8), Kit.Row(8).Bottom(TabPageHeight + 12));
        Add("Status", StatusTabLayout.Build(scene), buttons.BtnStatus, scene.Badges.StatusTab());
        Add("Ability", AbilityTabLayout.Build(scene), buttons.BtnAbility, scene.Badges.AnyAbility());
        Add("Equipment", EquipmentTabLayout.Build(scene), buttons.BtnEquipment, scene.Badges.AnyEquipSlot());
        // Has to follow the Add calls, which fill these lists. Add leaves its pages visible and
        // its tabs unselected, so without this line no tab would look chosen.
        Tabs.Select(HeroTab.Status, menu.UI_PnlHeroStatus, menu.UI_BtnHeroStatusActive, menu.UI_BtnHeroStatusDeactive);
        return Kit.Group().With(HeroStageLayout.Build(scene).Top(4), tabs, pages);

        void Add(string name, SceneObject content, Action open, SceneObject badge)
        {
            pages.With(Kit.Group($"{name}Page").With(content).Into(menu.UI_PnlHeroStatus));
            tabs.With(TabLayout.Build(name, TabSize, open, menu.UI_BtnHeroStatusActive, menu.UI_BtnHeroStatusDeactive).With(badge));
        }
    }
}
