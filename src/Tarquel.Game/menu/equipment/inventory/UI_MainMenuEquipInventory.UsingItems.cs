/*
 * Uses items from the inventory, singly or all chests and packages at once. UseItemInInventory
 * opens the panel, CheckItemFunctionality either asks for a hero or commits, and
 * CommitUseItemInInventory applies the item or leads to the screen where it is spent. Opening all
 * runs that same commit cell by cell, steering it through the shared selectedWeaponID and
 * numberItemForUse. FinishUse closes the panels and redraws.
 */
using Kind = Tarquel.Game.Item.itemFunctionality;

namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    /// <summary>The caller of a single use, after which the screen is redrawn.</summary>
    public const int UsedByPlayer = 0;

    /// <summary>
    /// Tells the commit to leave the refresh to the loop, which does it once at the end.
    /// </summary>
    private const int UsedByOpenAll = 1;

    public SceneObject UI_PnlUseItemsInInventory = null!;
    public Image UI_ImgUseItems = null!;
    public Label UI_txtUseName = null!;
    public Label UI_TxtNumberItemForUse = null!;
    public int numberItemForUse = 1;

    public void UseItemInInventory()
    {
        SetNumberForUse(1);
        if (SelectedItem is not { } item)
            return;

        (UI_ImgUseItems.Sprite, UI_txtUseName.Text) = (item.sprite, item.itemName);
        UI_PnlUseItemsInInventory.SetActive(true);
        // Must follow the line that shows the panel, because it reads whether the panel is active.
        UpdateTypeButtons();
    }

    public void AddNumberItemsForUse(int number) => SetNumberForUse(numberItemForUse + number);

    public void CutNumberItemsForUse(int number) => SetNumberForUse(numberItemForUse - number);

    public void MaxNumberItemsForUse() => SetNumberForUse(OwnedOfSelectedItem);

    /// <summary>Uses the item at once, unless it needs a hero to act on.</summary>
    public void CheckItemFunctionality()
    {
        // A range over the enum's order: a kind placed between these two will ask for a hero. With
        // no item selected the test fails, and the commit then returns at once.
        if (SelectedItem?.itemsFunctionality is >= Kind.WizardExpPill and <= Kind.MultiAttackChanceRune)
            UI_MainMenu.AskForHero();
        else
            CommitUseItemInInventory(UsedByPlayer);
    }

    public void CommitUseItemInInventory(int calledID)
    {
        if (SelectedItem is not { } item)
            return;

        Record.playerNewItemTracker[item.id] = false;
        // These kinds are not used up here: the new mark is cleared, the panels close and the
        // player is taken elsewhere, without Apply or a save.
        if (item.itemsFunctionality is Kind.Element or Kind.SpellScroll or Kind.Coupon or Kind.Material)
        {
            FinishUse();
            GoToWhereItIsSpent(item);
            return;
        }

        // Clamped again because the count is a public field, which opening all sets directly.
        Apply(item, WithinStack(numberItemForUse));
        if (calledID == UsedByPlayer)
            FinishUse();
        Services_SavedGame.Current.SaveLocalGame();
    }

    /// <summary>Chests that come out of a package are opened too, if they land in a cell that is still ahead.</summary>
    public void CommitOpenAllChestAndPackages()
    {
        // The scan ends at the first cell without an item, so whatever lies beyond a gap is not
        // opened.
        for (int cell = 0; cell < numEquipSlots && ItemIn(cell) is { } item; cell++)
        {
            if (!Opens(item))
                continue;
            // Selected before the count is read, since both the count and the commit work on the
            // selected item. Cell 0 is selected as 1.
            selectedWeaponID = cell + 1;
            numberItemForUse = OwnedOfSelectedItem;
            CommitUseItemInInventory(UsedByOpenAll);
        }

        FinishUse();
    }

    public void OpenUpgradeEquipmentViaInventory()
    {
        if (!UI_MainMenuButtonController.ReturnToWizard(Hero))
            return;
        UI_MainMenuButtonController.BtnEquipment();
        UI_MainMenuUpgradeEQSlot.OpenPanelUpgradeSlot();
    }

    public void CloseUsePanels()
    {
        UI_MainMenu.UI_PnlSelectHeroForEquipWeaponFromInventory.SetActive(false);
        UI_PnlUseItemsInInventory.SetActive(false);
    }

    /// <summary>
    /// Relies on the enum's order: a kind placed before DiamondChest would be opened along with the
    /// chests.
    /// </summary>
    private static bool Opens(Item item) => item.itemsFunctionality is <= Kind.DiamondChest or Kind.EquipmentChest;

    private void SetNumberForUse(int count)
    {
        numberItemForUse = WithinStack(count);
        UI_TxtNumberItemForUse.Text = $"{numberItemForUse}";
    }

    private void FinishUse()
    {
        CloseUsePanels();
        UI_MainMenu.ShowHeroWithBadges(Hero);
        UI_MainMenu.RefreshResources();
        Redraw();
    }

    /// <summary>
    /// Called for four kinds only, so the last branch takes Element and SpellScroll.
    /// </summary>
    private void GoToWhereItIsSpent(Item item)
    {
        if (item.itemsFunctionality == Kind.Material)
            OpenUpgradeEquipmentViaInventory();
        else if (item.itemsFunctionality == Kind.Coupon)
            GoHunting(item.id == ItemId.BountyCoupon);
        else
            UI_MainMenuButtonController.BtnPnlSkill();
    }

    private void GoHunting(bool isBounty)
    {
        UI_MainMenu.UI_PnlUpgrade.SetActive(false);
        UI_MainMenuHunting.BtnOpenPnlHunting();
        if (isBounty)
            UI_MainMenuHunting.OpenBountyHunterPanel();
        else
            UI_MainMenuHunting.OpenZuduCavePanel();
    }
}
