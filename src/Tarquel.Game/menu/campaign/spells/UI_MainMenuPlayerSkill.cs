/*
 * Learns and upgrades spells for essences from the inventory, and puts spells into slots. Learning
 * takes two calls: UnlockSkill tests the price, keeps the id in commitSkillID and opens the
 * confirmation, then CommitUnlockSkill tests again, unlocks and pays. Slots also work in two
 * steps, since SetSkillToSlot writes to whichever slot skillSlotIDToChange names at that moment.
 * Each of these changes ends in a save, and spending also refreshes the resources and badges.
 */
namespace Tarquel.Game;

/// <summary>The spell page of the upgrade panel: learning and upgrading spells for essences, and filling the four slots.</summary>
public sealed partial class UI_MainMenuPlayerSkill : UI_MainMenuBase
{
    /// <summary>Within the frame of the unlock confirmation.</summary>
    public const int ConfirmationPicture = 3, ConfirmationName = 4;

    public ScrollView UI_PnlScrollRectPlayerSkill = null!;
    public SceneObject UI_PlayerSkillContainer = null!;
    public SceneObject UI_NoSpellListed = null!;
    public SceneObject UI_PnlValidationUnlockSkill = null!;
    public List<Label> UI_txtTotalElements = [];

    public SceneObject UI_PnlSortSkill = null!;
    public List<SceneObject> UI_BtnSortPlayerSkill = [];
    public List<SceneObject> UI_BtnSortPlayerSkillSelected = [];

    public SceneObject UI_PnlSetSkillMenu = null!;
    public SceneObject UI_PnlScrollListOfSkillToSet = null!;
    public SceneObject UI_PnlListOfSkillToSetContainer = null!;
    public SceneObject UI_NoSpellToSet = null!;
    public List<SceneObject> UI_BtnSkillSlots = [];
    public List<Sprite> UI_SprSkillSlotEmpty = [];

    /// <summary>
    /// Carries the spell's id from UnlockSkill to CommitUnlockSkill, which takes no argument.
    /// </summary>
    public int commitSkillID;
    /// <summary>
    /// Index into both Record.playerSkillSlots and UI_BtnSkillSlots; it must be set before
    /// SetSkillToSlot runs.
    /// </summary>
    public int skillSlotIDToChange;
    public int sortedID;

    /// <summary>
    /// A spell's id is its position in this list.
    /// </summary>
    private List<Skill> Spells => UI_MainMenu.definitionsList.allSkills;

    public void BtnUnlockPlayerSkill(int buttonID) => UnlockSkill(buttonID);

    public void BtnUpgradePlayerSkill(int buttonID) => UpgradePlayerSkill(buttonID);

    public void BtnSetSkill(int skillIDtoSet) => SetSkillToSlot(skillIDtoSet);

    public void UnlockSkill(int skillID)
    {
        commitSkillID = skillID;
        if (!CanPay(Spells[skillID].unlockCost))
        {
            UI_MainMenu.ShowMessage(MenuText.NoElementsOrScroll);
            return;
        }

        var frame = UI_PnlValidationUnlockSkill.Child(0);
        frame.Child(ConfirmationPicture).Get<Image>().Sprite = Spells[skillID].sprite;
        frame.Write(ConfirmationName, Spells[skillID].skillName);
        UI_PnlValidationUnlockSkill.SetActive(true);
    }

    public void CommitUnlockSkill()
    {
        // Tested again at the moment of paying. The test for a spell already learned keeps a
        // second press from charging twice.
        if (!Record.playerSkills[commitSkillID] && CanPay(Spells[commitSkillID].unlockCost))
        {
            Record.UnlockNewPlayerSkill(commitSkillID);
            Pay(Spells[commitSkillID].unlockCost);
            // The row is found by using the spell's id as child index, so the rows must stand in
            // id order with nothing before them.
            UI_PlayerSkillContainer.Child(commitSkillID).Child(SpellRowChild.Learned).Child(LearnedSpellChild.UnlockEffect).SetActive(true);
            UI_PnlValidationUnlockSkill.SetActive(false);
            Badges.GetGlobalSpellsIndicatorData(sortedID);
            UI_MainMenu.RefreshResources();
        }

        Services_SavedGame.Current.SaveLocalGame();
    }

    /// <summary>There is no highest level, and every level costs the same.</summary>
    public void UpgradePlayerSkill(int skillID)
    {
        if (!CanPay(Spells[skillID].upgradeCost))
        {
            Log.Write("Something Went Wrong, the resurces should enough to upgrade");
            return;
        }

        // CanPay has covered all the essences by now, so the payment cannot stop halfway through
        // the elements.
        Pay(Spells[skillID].upgradeCost);
        Record.UpgradePlayerSkill(skillID);
        UI_MainMenu.RefreshResources();
        Badges.GetGlobalSpellsIndicatorData(sortedID);
        QuestUpgradePlayerSkill();
        Services_SavedGame.Current.SaveLocalGame();
    }

    /// <summary>Fills the slot being changed. A spell may stand in several slots.</summary>
    public void SetSkillToSlot(int skillID)
    {
        Record.playerSkillSlots[skillSlotIDToChange] = skillID;
        ShowSkillSlots();
        UI_PnlScrollListOfSkillToSet.SetActive(false);
        Services_SavedGame.Current.SaveLocalGame();
    }

    public void ShowSkillSlots()
    {
        foreach (var (slot, button) in UI_BtnSkillSlots.Index())
        {
            // An id of SpellId.Count or more stands for an empty slot, which shows that slot's own
            // empty sprite.
            int spell = Record.playerSkillSlots[slot];
            button.Get<Image>().Sprite = spell < SpellId.Count ? Spells[spell].skillSlotSprite : UI_SprSkillSlotEmpty[slot];
        }
    }

    /// <summary>
    /// Each basic element must suffice on its own; a surplus of one never covers another. A cost of
    /// 0 passes even with none in stock, while a cost of 10 against 9 fails the whole price.
    /// </summary>
    private bool CanPay(int[] essences) => Enumerable.Range(0, Element.BasicCount)
        .All(element => Record.GetItemsFromPlayerInventory(ItemId.ElementMaterial(element)) >= essences[element]);

    /// <summary>
    /// Tests nothing itself, so callers must have had a yes from CanPay for the same costs.
    /// Elements that cost 0 are skipped.
    /// </summary>
    private void Pay(int[] essences)
    {
        for (int element = 0; element < Element.BasicCount; element++)
        {
            if (essences[element] > 0)
                Record.RemoveItemFromInventoryByItemID(ItemId.ElementMaterial(element), essences[element]);
        }
    }
}
