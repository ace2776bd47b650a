/*
 * Draws the spell list and the list from which a slot is filled, both from Record and Spells. Rows
 * are found by spell number, so each container must keep its children in that order. ShowSpellRow
 * chooses between a learned and a locked card, and both go through ShowCard for the parts they
 * share; the slot list reuses the learned card and then overwrites some of its texts. Drawing the
 * spell list also refreshes the badge indicators.
 */
namespace Tarquel.Game;

// Drawing the spell list and the list from which a slot is filled.
public sealed partial class UI_MainMenuPlayerSkill
{
    /// <summary>The items whose counts head the page.</summary>
    public static readonly int[] CountedItems =
        [ItemId.FireElement, ItemId.WaterElement, ItemId.WindElement, ItemId.EarthElement, ItemId.SpellScroll];

    /// <summary>
    /// Serves as a spell number and as the count of spells before it: Take(LastSpell) covers 0 to
    /// LastSpell - 1, so this must stay the highest spell number.
    /// </summary>
    private const int LastSpell = SpellId.Ultimate;
    private const int HasteFirstFigure = 2;
    /// <summary>
    /// A float, so that the division keeps its fraction: level 3 adds 3 / 5 = 0.6 seconds to the
    /// buff.
    /// </summary>
    private const float LevelsPerBuffSecond = 5;

    /// <summary>The last spell is not offered until all the others are learned.</summary>
    private bool IsLastSpellSealed => Record.playerSkills.Take(LastSpell).Contains(false);

    /// <param name="sortID">One of <see cref="SpellFilter"/>.</param>
    public void ShowPlayerSkillUI(int sortID)
    {
        // Stops at the shorter of the two lists.
        for (int item = 0; item < Math.Min(UI_txtTotalElements.Count, CountedItems.Length); item++)
            UI_txtTotalElements[item].Text = $"{Record.GetItemsFromPlayerInventory(CountedItems[item])}";

        // A redraw under the same filter keeps the place, or an upgrade would move another spell under the pointer.
        if (sortID != SpellFilter.All && sortID != sortedID)
            UI_PnlScrollRectPlayerSkill.NormalizedPosition = 1;
        // Set after the comparison above, which needs the previous filter, and before the rows are
        // drawn, since ShowSpellRow reads it.
        sortedID = sortID;
        for (int filter = 0; filter < UI_BtnSortPlayerSkill.Count; filter++)
        {
            UI_BtnSortPlayerSkill[filter].SetActive(filter != sortID);
            UI_BtnSortPlayerSkillSelected[filter].SetActive(filter == sortID);
        }

        for (int spell = 0; spell < SpellId.Count; spell++)
            ShowSpellRow(UI_PlayerSkillContainer.Child(spell), spell);
        // Comes after the loop, which decides the rows that are active.
        UI_NoSpellListed.SetActive(!UI_PlayerSkillContainer.Children.Any(row => row.ActiveSelf));
    }

    public void ShowListOfSkillToSetUI()
    {
        UI_PnlScrollRectPlayerSkill.NormalizedPosition = 1;
        UI_NoSpellToSet.SetActive(!Record.playerSkills.Contains(true));
        for (int spell = 0; spell < SpellId.Count; spell++)
        {
            var row = UI_PnlListOfSkillToSetContainer.Child(spell);
            row.SetActive(Record.playerSkills[spell]);
            if (!row.ActiveSelf)
                continue;

            var (card, texts) = (row.Child(SpellRowChild.Learned), SpellCardTexts.Learned);
            row.Child(SpellRowChild.New).SetActive(Record.playerNewSkillTracker[spell]);
            // Goes first, because it writes labelled texts that the lines below replace with bare
            // figures.
            ShowLearnedCard(card, spell, damageUnit: "");
            card.Write(texts.CoolDown, Figures.Format(Spells[spell].coolDown));
            card.Write(texts.Mana, $"{Spells[spell].mpCost}");
            card.Write(texts.BuffDuration, InSeconds(BuffSeconds(spell)));
            if (spell == SpellId.BuffHaste)
                card.Write(texts.FirstDamage, $"{HasteFirstFigure}");
        }
    }

    /// <summary>
    /// The element is added to the first child number: on a learned card, element 2 has its damage
    /// in child 6 + 2 = 8 and its cost in child 14 + 2 = 16. Elements without base damage or cost
    /// are dimmed, not hidden.
    /// </summary>
    private static void ShowCard(SceneObject card, SpellCardTexts texts, Skill spell, int level, string damageUnit, int[] cost)
    {
        card.Write(texts.Description, spell.description);
        card.Write(texts.Mana, Strings.Menu(MenuText.Mp) + spell.mpCost);
        card.Child(texts.BuffDuration).SetActive(spell.buffDuration > 0);
        for (int element = 0; element < Element.BasicCount; element++)
        {
            const float unused = 0.4f;
            card.Write(texts.FirstDamage + element, $"{spell.ShareAt(element, level)}{damageUnit}");
            card.Child(texts.FirstDamage + element).Alpha = spell.damage[element] > 0 ? 1 : unused;
            card.Write(texts.FirstCost + element, $"x{cost[element]}");
            card.Child(texts.FirstCost + element).Alpha = cost[element] > 0 ? 1 : unused;
        }
    }

    private float BuffSeconds(int spell) => Spells[spell].buffDuration + Record.playerSkillLevel[spell] / LevelsPerBuffSecond;

    private static string InSeconds(float seconds) => Figures.Seconds(seconds);

    private void ShowSpellRow(SceneObject row, int spell)
    {
        bool isLearned = Record.playerSkills[spell];
        bool isSealed = !isLearned && spell == LastSpell && IsLastSpellSealed;
        bool canUnlock = !isLearned && !isSealed && CanPay(Spells[spell].unlockCost);
        // The array has two halves: upgrades at the spell's number, unlocks SpellId.Count further
        // on. Both are set before filtering, so hidden rows count too.
        Badges.globalSpellsIndicators[spell] = isLearned && CanPay(Spells[spell].upgradeCost);
        Badges.globalSpellsIndicators[SpellId.Count + spell] = canUnlock;

        // All, or any unknown value, shows every row. NotLearned includes the sealed last spell,
        // while Affordable leaves it out.
        row.SetActive(sortedID switch
        {
            SpellFilter.Learned => isLearned,
            SpellFilter.NotLearned => !isLearned,
            SpellFilter.Affordable => canUnlock,
            _ => true,
        });
        row.Child(SpellRowChild.Learned).SetActive(isLearned);
        row.Child(SpellRowChild.New).SetActive(isLearned && Record.playerNewSkillTracker[spell]);
        row.Child(SpellRowChild.Locked).SetActive(!isLearned && !isSealed);
        // Other rows have no such child, so the check must come first.
        if (spell == LastSpell)
            row.Child(SpellRowChild.Sealed).SetActive(isSealed);

        // The card is filled even if its row is hidden; for a sealed spell this fills the inactive
        // locked card.
        if (isLearned)
            ShowLearnedCard(row.Child(SpellRowChild.Learned), spell, damageUnit: "%");
        else
            ShowLockedCard(row.Child(SpellRowChild.Locked), Spells[spell], canUnlock);
    }

    private void ShowLearnedCard(SceneObject card, int spellID, string damageUnit)
    {
        var (spell, level, texts) = (Spells[spellID], Record.playerSkillLevel[spellID], SpellCardTexts.Learned);
        bool canUpgrade = CanPay(spell.upgradeCost);
        card.Child(LearnedSpellChild.Upgrade).SetActive(canUpgrade);
        card.Child(LearnedSpellChild.CannotUpgrade).SetActive(!canUpgrade);
        ShowCard(card, texts, spell, level, damageUnit, spell.upgradeCost);
        card.Write(texts.Name, spell.skillName + Strings.Menu(MenuText.LevelInfix) + level);
        card.Write(texts.CoolDown, InSeconds(spell.coolDown));
        card.Write(texts.BuffDuration, Strings.Menu(MenuText.BuffDuration) + InSeconds(BuffSeconds(spellID)));
    }

    private static void ShowLockedCard(SceneObject card, Skill spell, bool canUnlock)
    {
        var texts = SpellCardTexts.Locked;
        card.Child(LockedSpellChild.Unlock).SetActive(canUnlock);
        card.Child(LockedSpellChild.CannotUnlock).SetActive(!canUnlock);
        // An unlearned spell is shown with the shares of level 0, and its buff time below gets no
        // bonus for level.
        ShowCard(card, texts, spell, level: 0, "%", spell.unlockCost);
        card.Write(texts.Name, spell.skillName);
        card.Write(texts.CoolDown, InSeconds(spell.coolDown));
        card.Write(texts.BuffDuration, Strings.Menu(MenuText.BuffDuration) + InSeconds(spell.buffDuration));
    }
}
