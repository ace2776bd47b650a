/*
 * Handles the buttons of the spell tab: opening it, filtering it, confirming an unlock and filling
 * the four slots. Opening and filtering meet in ShowSpells; a slot button goes through
 * OfferSpellsForSlot, which records the slot for the spell picked next.
 */
namespace Tarquel.Game;

// The spell tab of the upgrade panel: its gate, its filters and its slots.
public sealed partial class UI_MainMenuButtonController
{
    /// <summary>
    /// Only this entry asks the lock tracker; the filter buttons call ShowSpells directly. Opening
    /// always starts with the full list.
    /// </summary>
    public void BtnPnlSkill()
    {
        if (UI_MainMenuLockTracker.AdmitsToMenu(MenuUnlock.Spells))
            ShowSpells(SpellFilter.All);
    }

    public void BtnSortSkill() => UI_MainMenuPlayerSkill.UI_PnlSortSkill.SetActive(!UI_MainMenuPlayerSkill.UI_PnlSortSkill.ActiveSelf);

    public void BtnSortAllPlayerSkill() => ShowSpells(SpellFilter.All);
    public void BtnSortUnlockedPlayerSkill() => ShowSpells(SpellFilter.Learned);
    public void BtnSortLockedAllPlayerSkill() => ShowSpells(SpellFilter.NotLearned);
    public void BtnSortCanBeUnlockedPlayerSkill() => ShowSpells(SpellFilter.Affordable);

    public void BtnCommitUnlockSkill() => UI_MainMenuPlayerSkill.CommitUnlockSkill();

    public void BtnCancelUnlockSkill() => UI_MainMenuPlayerSkill.UI_PnlValidationUnlockSkill.SetActive(false);

    public void BtnSetSkill()
    {
        UI_MainMenuPlayerSkill.UI_PnlSetSkillMenu.SetActive(true);
        UI_MainMenuPlayerSkill.ShowSkillSlots();
    }

    public void BtnCancelSetSkillMenu() => UI_MainMenuPlayerSkill.UI_PnlSetSkillMenu.SetActive(false);

    public void BtnSetSkillSlot0() => OfferSpellsForSlot(0);
    public void BtnSetSkillSlot1() => OfferSpellsForSlot(1);
    public void BtnSetSkillSlot2() => OfferSpellsForSlot(2);
    public void BtnSetSkillSlot3() => OfferSpellsForSlot(3);

    /// <summary>
    /// Skips the numbered handlers and writes the empty marker into the slot stored by
    /// OfferSpellsForSlot.
    /// </summary>
    public void BtnListOfSkillToSetEmpty() => UI_MainMenuPlayerSkill.SetSkillToSlot(PlayerPref_Player.emptySpellSlot);

    public void BtnCancelListOfSkillToSet() => UI_MainMenuPlayerSkill.UI_PnlScrollListOfSkillToSet.SetActive(false);

    private void ShowSpells(int filter)
    {
        UI_MainMenu.ShowUpgradeTab(UpgradeTab.Spells);
        UI_MainMenuPlayerSkill.ShowPlayerSkillUI(filter);
    }

    private void OfferSpellsForSlot(int slot)
    {
        UI_MainMenuPlayerSkill.UI_PnlScrollListOfSkillToSet.SetActive(true);
        // Must be stored before a row can be pressed, because the row handlers pass only the
        // spell.
        UI_MainMenuPlayerSkill.skillSlotIDToChange = slot;
        UI_MainMenuPlayerSkill.ShowListOfSkillToSetUI();
    }
}
