/*
 * Gives each of the spells 0 to 34 three click handlers without parameters: one to unlock it, one
 * to upgrade it and one to put it into a slot. Three properties list the handlers with the spell's
 * number as index, so code that builds rows can take the handler for a row by position. Each
 * handler only passes its number on to UI_MainMenuPlayerSkill, where the work is done. Method
 * name, literal argument and array position must therefore agree for each spell.
 */
namespace Tarquel.Game;

// The handlers of the rows of the two spell lists, by spell.
public sealed partial class UI_MainMenuButtonController
{
    /// <summary>
    /// Each read builds a new array of 35 delegates bound to this controller, so read it once
    /// before a loop and index the result. Index 12 must hold BtnUnlockPlayerSkill12: two entries
    /// swapped would still compile, but a press would then unlock another spell than the one its
    /// row shows.
    /// </summary>
    public Action[] UnlockSpellHandlers =>
    [
        BtnUnlockPlayerSkill0, BtnUnlockPlayerSkill1, BtnUnlockPlayerSkill2, BtnUnlockPlayerSkill3, BtnUnlockPlayerSkill4,
        BtnUnlockPlayerSkill5, BtnUnlockPlayerSkill6, BtnUnlockPlayerSkill7, BtnUnlockPlayerSkill8, BtnUnlockPlayerSkill9,
        BtnUnlockPlayerSkill10, BtnUnlockPlayerSkill11, BtnUnlockPlayerSkill12, BtnUnlockPlayerSkill13, BtnUnlockPlayerSkill14,
        BtnUnlockPlayerSkill15, BtnUnlockPlayerSkill16, BtnUnlockPlayerSkill17, BtnUnlockPlayerSkill18, BtnUnlockPlayerSkill19,
        BtnUnlockPlayerSkill20, BtnUnlockPlayerSkill21, BtnUnlockPlayerSkill22, BtnUnlockPlayerSkill23, BtnUnlockPlayerSkill24,
        BtnUnlockPlayerSkill25, BtnUnlockPlayerSkill26, BtnUnlockPlayerSkill27, BtnUnlockPlayerSkill28, BtnUnlockPlayerSkill29,
        BtnUnlockPlayerSkill30, BtnUnlockPlayerSkill31, BtnUnlockPlayerSkill32, BtnUnlockPlayerSkill33, BtnUnlockPlayerSkill34,
    ];

    /// <summary>
    /// Indexed like UnlockSpellHandlers, because a spell's learned and locked cards are children of
    /// one row. A row for spell 7 thus takes entry 7 from both arrays, and an entry added to one
    /// array needs its partner at the same index in the other.
    /// </summary>
    public Action[] UpgradeSpellHandlers =>
    [
        BtnUpgradePlayerSkill0, BtnUpgradePlayerSkill1, BtnUpgradePlayerSkill2, BtnUpgradePlayerSkill3, BtnUpgradePlayerSkill4,
        BtnUpgradePlayerSkill5, BtnUpgradePlayerSkill6, BtnUpgradePlayerSkill7, BtnUpgradePlayerSkill8, BtnUpgradePlayerSkill9,
        BtnUpgradePlayerSkill10, BtnUpgradePlayerSkill11, BtnUpgradePlayerSkill12, BtnUpgradePlayerSkill13, BtnUpgradePlayerSkill14,
        BtnUpgradePlayerSkill15, BtnUpgradePlayerSkill16, BtnUpgradePlayerSkill17, BtnUpgradePlayerSkill18, BtnUpgradePlayerSkill19,
        BtnUpgradePlayerSkill20, BtnUpgradePlayerSkill21, BtnUpgradePlayerSkill22, BtnUpgradePlayerSkill23, BtnUpgradePlayerSkill24,
        BtnUpgradePlayerSkill25, BtnUpgradePlayerSkill26, BtnUpgradePlayerSkill27, BtnUpgradePlayerSkill28, BtnUpgradePlayerSkill29,
        BtnUpgradePlayerSkill30, BtnUpgradePlayerSkill31, BtnUpgradePlayerSkill32, BtnUpgradePlayerSkill33, BtnUpgradePlayerSkill34,
    ];

    /// <summary>
    /// Serves the list from which a slot is filled, which has rows of its own but numbers them by
    /// spell in the same way. The choice that empties a slot is not in here; it has its own
    /// handler, BtnListOfSkillToSetEmpty.
    /// </summary>
    public Action[] SlotSpellHandlers =>
    [
        BtnListOfSkillToSet0, BtnListOfSkillToSet1, BtnListOfSkillToSet2, BtnListOfSkillToSet3, BtnListOfSkillToSet4,
        BtnListOfSkillToSet5, BtnListOfSkillToSet6, BtnListOfSkillToSet7, BtnListOfSkillToSet8, BtnListOfSkillToSet9,
        BtnListOfSkillToSet10, BtnListOfSkillToSet11, BtnListOfSkillToSet12, BtnListOfSkillToSet13, BtnListOfSkillToSet14,
        BtnListOfSkillToSet15, BtnListOfSkillToSet16, BtnListOfSkillToSet17, BtnListOfSkillToSet18, BtnListOfSkillToSet19,
        BtnListOfSkillToSet20, BtnListOfSkillToSet21, BtnListOfSkillToSet22, BtnListOfSkillToSet23, BtnListOfSkillToSet24,
        BtnListOfSkillToSet25, BtnListOfSkillToSet26, BtnListOfSkillToSet27, BtnListOfSkillToSet28, BtnListOfSkillToSet29,
        BtnListOfSkillToSet30, BtnListOfSkillToSet31, BtnListOfSkillToSet32, BtnListOfSkillToSet33, BtnListOfSkillToSet34,
    ];

    /// <summary>
    /// An Action carries no argument, so the spell's number is fixed in the body of each method.
    /// The buttons that confirm or cancel an unlock belong to BtnCommitUnlockSkill and
    /// BtnCancelUnlockSkill, which take no number either, so the spell in question has to be
    /// remembered by UI_MainMenuPlayerSkill.
    /// </summary>
    public void BtnUnlockPlayerSkill0() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(0);
    public void BtnUnlockPlayerSkill1() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(1);
    public void BtnUnlockPlayerSkill2() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(2);
    public void BtnUnlockPlayerSkill3() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(3);
    public void BtnUnlockPlayerSkill4() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(4);
    public void BtnUnlockPlayerSkill5() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(5);
    public void BtnUnlockPlayerSkill6() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(6);
    public void BtnUnlockPlayerSkill7() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(7);
    public void BtnUnlockPlayerSkill8() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(8);
    public void BtnUnlockPlayerSkill9() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(9);
    public void BtnUnlockPlayerSkill10() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(10);
    public void BtnUnlockPlayerSkill11() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(11);
    /// <summary>
    /// Filtering the list hides rows but does not renumber them: row 12 stays child 12 of its
    /// container under every filter, so this handler goes on meaning spell 12.
    /// </summary>
    public void BtnUnlockPlayerSkill12() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(12);
    public void BtnUnlockPlayerSkill13() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(13);
    public void BtnUnlockPlayerSkill14() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(14);
    public void BtnUnlockPlayerSkill15() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(15);
    public void BtnUnlockPlayerSkill16() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(16);
    public void BtnUnlockPlayerSkill17() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(17);
    public void BtnUnlockPlayerSkill18() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(18);
    public void BtnUnlockPlayerSkill19() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(19);
    public void BtnUnlockPlayerSkill20() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(20);
    public void BtnUnlockPlayerSkill21() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(21);
    public void BtnUnlockPlayerSkill22() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(22);
    public void BtnUnlockPlayerSkill23() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(23);
    public void BtnUnlockPlayerSkill24() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(24);
    public void BtnUnlockPlayerSkill25() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(25);
    public void BtnUnlockPlayerSkill26() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(26);
    public void BtnUnlockPlayerSkill27() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(27);
    public void BtnUnlockPlayerSkill28() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(28);
    public void BtnUnlockPlayerSkill29() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(29);
    public void BtnUnlockPlayerSkill30() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(30);
    public void BtnUnlockPlayerSkill31() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(31);
    public void BtnUnlockPlayerSkill32() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(32);
    public void BtnUnlockPlayerSkill33() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(33);
    /// <summary>
    /// The highest number is 34, which makes 35 handlers in each group. A further spell needs a
    /// method in all three groups and an entry at the end of all three arrays; otherwise index 35
    /// would be out of range for code that walks the spells by number.
    /// </summary>
    public void BtnUnlockPlayerSkill34() => UI_MainMenuPlayerSkill.BtnUnlockPlayerSkill(34);

    /// <summary>
    /// No cost is checked here. ShowLearnedCard shows the upgrade button only while CanPay accepts
    /// the spell's upgrade cost, but that is the state at the last drawing, so these handlers must
    /// not be read as proof that the player can pay.
    /// </summary>
    public void BtnUpgradePlayerSkill0() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(0);
    public void BtnUpgradePlayerSkill1() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(1);
    public void BtnUpgradePlayerSkill2() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(2);
    public void BtnUpgradePlayerSkill3() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(3);
    public void BtnUpgradePlayerSkill4() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(4);
    public void BtnUpgradePlayerSkill5() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(5);
    public void BtnUpgradePlayerSkill6() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(6);
    public void BtnUpgradePlayerSkill7() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(7);
    public void BtnUpgradePlayerSkill8() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(8);
    public void BtnUpgradePlayerSkill9() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(9);
    public void BtnUpgradePlayerSkill10() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(10);
    public void BtnUpgradePlayerSkill11() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(11);
    public void BtnUpgradePlayerSkill12() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(12);
    public void BtnUpgradePlayerSkill13() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(13);
    public void BtnUpgradePlayerSkill14() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(14);
    public void BtnUpgradePlayerSkill15() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(15);
    public void BtnUpgradePlayerSkill16() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(16);
    /// <summary>
    /// The number is the spell, not the level to reach. The current level is looked up under the
    /// same number, for spell 17 in Record.playerSkillLevel[17].
    /// </summary>
    public void BtnUpgradePlayerSkill17() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(17);
    public void BtnUpgradePlayerSkill18() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(18);
    public void BtnUpgradePlayerSkill19() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(19);
    public void BtnUpgradePlayerSkill20() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(20);
    public void BtnUpgradePlayerSkill21() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(21);
    public void BtnUpgradePlayerSkill22() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(22);
    public void BtnUpgradePlayerSkill23() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(23);
    public void BtnUpgradePlayerSkill24() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(24);
    public void BtnUpgradePlayerSkill25() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(25);
    public void BtnUpgradePlayerSkill26() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(26);
    public void BtnUpgradePlayerSkill27() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(27);
    public void BtnUpgradePlayerSkill28() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(28);
    public void BtnUpgradePlayerSkill29() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(29);
    public void BtnUpgradePlayerSkill30() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(30);
    public void BtnUpgradePlayerSkill31() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(31);
    public void BtnUpgradePlayerSkill32() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(32);
    public void BtnUpgradePlayerSkill33() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(33);
    /// <summary>
    /// Must stay last in step with the end of UpgradeSpellHandlers, as the array is written out by
    /// hand and does not pick up new methods.
    /// </summary>
    public void BtnUpgradePlayerSkill34() => UI_MainMenuPlayerSkill.BtnUpgradePlayerSkill(34);

    /// <summary>
    /// BtnSetSkill with a number belongs to UI_MainMenuPlayerSkill and receives the chosen spell;
    /// the BtnSetSkill without parameters in this class opens the slot menu instead. The slot is
    /// not passed along: OfferSpellsForSlot has stored it in skillSlotIDToChange before the list is
    /// shown.
    /// </summary>
    public void BtnListOfSkillToSet0() => UI_MainMenuPlayerSkill.BtnSetSkill(0);
    public void BtnListOfSkillToSet1() => UI_MainMenuPlayerSkill.BtnSetSkill(1);
    public void BtnListOfSkillToSet2() => UI_MainMenuPlayerSkill.BtnSetSkill(2);
    public void BtnListOfSkillToSet3() => UI_MainMenuPlayerSkill.BtnSetSkill(3);
    public void BtnListOfSkillToSet4() => UI_MainMenuPlayerSkill.BtnSetSkill(4);
    public void BtnListOfSkillToSet5() => UI_MainMenuPlayerSkill.BtnSetSkill(5);
    public void BtnListOfSkillToSet6() => UI_MainMenuPlayerSkill.BtnSetSkill(6);
    /// <summary>
    /// If the player opens slot 2 and then presses the row of spell 7, OfferSpellsForSlot(2) stores
    /// the 2 and this handler supplies the 7. Both numbers are needed to fill the slot, and they
    /// arrive by these two separate ways.
    /// </summary>
    public void BtnListOfSkillToSet7() => UI_MainMenuPlayerSkill.BtnSetSkill(7);
    public void BtnListOfSkillToSet8() => UI_MainMenuPlayerSkill.BtnSetSkill(8);
    public void BtnListOfSkillToSet9() => UI_MainMenuPlayerSkill.BtnSetSkill(9);
    public void BtnListOfSkillToSet10() => UI_MainMenuPlayerSkill.BtnSetSkill(10);
    public void BtnListOfSkillToSet11() => UI_MainMenuPlayerSkill.BtnSetSkill(11);
    public void BtnListOfSkillToSet12() => UI_MainMenuPlayerSkill.BtnSetSkill(12);
    public void BtnListOfSkillToSet13() => UI_MainMenuPlayerSkill.BtnSetSkill(13);
    public void BtnListOfSkillToSet14() => UI_MainMenuPlayerSkill.BtnSetSkill(14);
    public void BtnListOfSkillToSet15() => UI_MainMenuPlayerSkill.BtnSetSkill(15);
    public void BtnListOfSkillToSet16() => UI_MainMenuPlayerSkill.BtnSetSkill(16);
    /// <summary>
    /// A row is active only for a learned spell, because ShowListOfSkillToSetUI hides the others.
    /// Row 17 is still child 17 when spells before it are hidden, so the handler needs no
    /// translation from visible place to spell.
    /// </summary>
    public void BtnListOfSkillToSet17() => UI_MainMenuPlayerSkill.BtnSetSkill(17);
    public void BtnListOfSkillToSet18() => UI_MainMenuPlayerSkill.BtnSetSkill(18);
    public void BtnListOfSkillToSet19() => UI_MainMenuPlayerSkill.BtnSetSkill(19);
    public void BtnListOfSkillToSet20() => UI_MainMenuPlayerSkill.BtnSetSkill(20);
    public void BtnListOfSkillToSet21() => UI_MainMenuPlayerSkill.BtnSetSkill(21);
    public void BtnListOfSkillToSet22() => UI_MainMenuPlayerSkill.BtnSetSkill(22);
    public void BtnListOfSkillToSet23() => UI_MainMenuPlayerSkill.BtnSetSkill(23);
    public void BtnListOfSkillToSet24() => UI_MainMenuPlayerSkill.BtnSetSkill(24);
    public void BtnListOfSkillToSet25() => UI_MainMenuPlayerSkill.BtnSetSkill(25);
    public void BtnListOfSkillToSet26() => UI_MainMenuPlayerSkill.BtnSetSkill(26);
    public void BtnListOfSkillToSet27() => UI_MainMenuPlayerSkill.BtnSetSkill(27);
    public void BtnListOfSkillToSet28() => UI_MainMenuPlayerSkill.BtnSetSkill(28);
    public void BtnListOfSkillToSet29() => UI_MainMenuPlayerSkill.BtnSetSkill(29);
    public void BtnListOfSkillToSet30() => UI_MainMenuPlayerSkill.BtnSetSkill(30);
    public void BtnListOfSkillToSet31() => UI_MainMenuPlayerSkill.BtnSetSkill(31);
    public void BtnListOfSkillToSet32() => UI_MainMenuPlayerSkill.BtnSetSkill(32);
    public void BtnListOfSkillToSet33() => UI_MainMenuPlayerSkill.BtnSetSkill(33);
    /// <summary>
    /// With this one the slot list also ends at 34; its container needs a child for each spell,
    /// learned or not, since rows are looked up by spell number.
    /// </summary>
    public void BtnListOfSkillToSet34() => UI_MainMenuPlayerSkill.BtnSetSkill(34);
}
