/*
 * Spends essences on spells and gold on towers by clicking through their two pages. LearnSpells
 * and RaiseTowers first work out from Record whether there is an errand, so a page is opened only
 * when something can be done there, and both finish on the home screen. The choosers return -1
 * when nothing qualifies and are asked again after every purchase, which is how the loops end.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

// The spell page and the tower page.
public sealed partial class Bot
{
    /// <summary>A new spell must beat the weakest one in the slots by this much.</summary>
    private const float SpellStep = 1.2f;

    /// <summary>Essences go into spell levels only beyond this stock, which is kept for new spells and awakenings.</summary>
    private const int EssenceStock = 70;

    /// <summary>
    /// The order settles ties, as MinBy takes the first of equals: at levels 5, 4 and 4 the right
    /// tower is next.
    /// </summary>
    private static readonly int[] Towers = [TowerId.Base, TowerId.Right, TowerId.Left];

    private static IEnumerable<int> AttackSpells =>
        Enumerable.Range(0, SpellId.Ultimate).Except([SpellId.BuffPower, SpellId.Heal, SpellId.BuffHaste, SpellId.BuffBarrier]);

    /// <summary>Heal, once it is known, and the strongest spells.</summary>
    private List<int> WantedSlots =>
    [
        .. AttackSpells.OrderByDescending(Power).Prepend(SpellId.Heal)
            .Where(spell => Record.playerSkills[spell]).Take(PlayerSkill.ComposedSlot),
    ];

    /// <summary>
    /// A figure for ranking only: two hits with entries of 50 and 100 for wizards of attack 10 and
    /// 20 give 2 × (500 + 2000) = 5000.
    /// </summary>
    private float Power(int spell) =>
        GameData.SpellHits(spell)
        * Definitions.allSkills[spell].damage.Select((percent, hero) => percent * Record.heroMaxAtk[hero]).Sum();

    /// <summary>
    /// An element that costs nothing is skipped, so the reserve applies only to elements being
    /// spent: a cost of 10 with 70 to keep needs 80 in stock.
    /// </summary>
    private bool CanPay(int[] essences, int keeping = 0) => Enumerable.Range(0, Element.BasicCount)
        .All(element => essences[element] == 0 || Count(ItemId.ElementMaterial(element)) >= essences[element] + keeping);

    private int SpellToLearn()
    {
        var slots = WantedSlots;
        // The wanted list runs from strong to weak after Heal, so its last entry is the one to
        // beat: at a power of 1000 a new spell needs more than 1200. While a slot is still free
        // the bar is 0.
        float weakest = slots.Count < PlayerSkill.ComposedSlot ? 0 : Power(slots[^1]);
        return AttackSpells.Where(spell => !Record.playerSkills[spell] && CanPay(Definitions.allSkills[spell].unlockCost))
            .Where(spell => Power(spell) > weakest * SpellStep)
            .OrderByDescending(Power).FirstOrDefault(-1);
    }

    /// <summary>
    /// Takes the first affordable spell in slot order, so Heal goes before the attack spells and a
    /// strong one before a weaker one.
    /// </summary>
    private int SpellToRaise() =>
        WantedSlots.Where(spell => CanPay(Definitions.allSkills[spell].upgradeCost, EssenceStock)).FirstOrDefault(-1);

    private void LearnSpells()
    {
        // Even with nothing to buy, slots that differ from the wanted order are reason enough for
        // a visit.
        bool hasErrand = SpellToLearn() >= 0 || SpellToRaise() >= 0
            || !Record.playerSkillSlots.Take(WantedSlots.Count).SequenceEqual(WantedSlots);
        if (!HasUnlocked(MenuUnlock.Spells) || !hasErrand)
            return;
        game.Click("Spells");
        while (SpellToLearn() is >= 0 and var spell)
        {
            game.Click($"UnlockSpell{spell}");
            game.Click("CommitUnlockSpell");
        }

        while (SpellToRaise() is >= 0 and var spell)
            game.Click($"UpgradeSpell{spell}");
        game.Click("SpellSlots");
        // The list is built after the purchases, so a spell just learnt can get its slot; slots
        // that already match are left alone.
        foreach (var (slot, spell) in WantedSlots.Index().Where(wanted => Record.playerSkillSlots[wanted.Index] != wanted.Item))
        {
            game.Click($"SpellSlot{slot}");
            game.Click($"SlotSpell{spell}");
        }

        GoHome();
    }

    /// <summary>Keeps the three towers level with each other.</summary>
    private int TowerToRaise()
    {
        // Only the lowest tower is considered. If it costs too much the answer is -1, and the gold
        // is not spent on a higher one.
        int lowest = Towers.MinBy(tower => Record.towerLevel[tower]);
        return UI_MainMenuTower.UpgradeCost(lowest, Record.towerLevel[lowest]) <= Gold ? lowest : -1;
    }

    private void RaiseTowers()
    {
        if (!HasUnlocked(MenuUnlock.Tower) || TowerToRaise() < 0)
            return;
        game.Click("Tower");
        while (TowerToRaise() is >= 0 and var tower)
        {
            TryClick($"TowerTab{tower}");
            game.Click($"UpgradeTower{tower}");
        }

        GoHome();
    }
}
