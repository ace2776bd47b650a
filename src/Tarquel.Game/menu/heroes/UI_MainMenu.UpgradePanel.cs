/*
 * Holds the references of the upgrade panel and switches its pages: ShowUpgradeTab hands
 * Tabs.Select one UpgradeTab number together with the list of pages and the lists of selected and
 * plain buttons.
 */
namespace Tarquel.Game;

/// <summary>The pages of the upgrade panel.</summary>
public static class UpgradeTab
{
    /// <summary>
    /// These numbers index the page and button lists, so they must follow the order of those lists.
    /// </summary>
    public const int Wizards = 0;
    public const int Tower = 1;
    public const int Spells = 2;
    public const int Inventory = 3;
}

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlUpgrade = null!;
    public List<SceneObject> UI_PnlUpgrades = [];
    public List<SceneObject> UI_BtnUpgrades = [];
    public List<SceneObject> UI_BtnUpgradesSelected = [];
    public List<Label> UI_txtResourcesOnUpgrade = [];
    public Label UI_txtEnergyOnUpgrade = null!;

    /// <param name="tab">An <see cref="UpgradeTab"/>.</param>
    public void ShowUpgradeTab(int tab) => Tabs.Select(tab, UI_PnlUpgrades, UI_BtnUpgradesSelected, UI_BtnUpgrades);
}
