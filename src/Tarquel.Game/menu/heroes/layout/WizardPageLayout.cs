namespace Tarquel.Game;

public static class WizardPageLayout
{
    public static SceneObject Build(MenuScene scene)
    {
        var (menu, buttons) = (scene.Menu, scene.Buttons);
        var (pages, tabs) = (Kit.Box("HeroPages", 688, 520).Bottom(8), Kit.Row(8).Bottom(532));
        Add("Status", Kit.Group(), buttons.BtnStatus);
        Add("Ability", Kit.Group(), buttons.BtnAbility);
        Add("Equipment", EquipmentTabLayout.Build(scene), buttons.BtnEquipment);
        return Kit.Group().With(tabs, pages);

        void Add(string name, SceneObject content, Action open)
        {
            pages.With(Kit.Group().With(content).Hidden().Into(menu.UI_PnlHeroStatus));
            tabs.With(Kit.Box($"{name}Tab", 224, 72).With(
                Kit.Tab(name, false, 224, 72).Do(look => look.BlocksInput = false).Into(menu.UI_BtnHeroStatusDeactive),
                Kit.Tab(name, true, 224, 72).Do(look => look.BlocksInput = false).Hidden().Into(menu.UI_BtnHeroStatusActive)).OnClick(open));
        }
    }
}
