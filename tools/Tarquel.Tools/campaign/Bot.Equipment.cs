/*
 * Turns what lies in the bags into strength: UseItems opens chests and spends runes, Equip dresses
 * one wizard, SellSpareEquipment thins out the pieces and RaiseGrades improves the slots. Choices
 * are made from Record and Definitions and carried out by clicks on named controls. Since each
 * click can change the bags, the loops query them again before the next step. Cells on the screen
 * are numbered from 1, so an index always gets one added.
 */
using Tarquel.Game;
using Kind = Tarquel.Game.Item.itemFunctionality;

namespace Tarquel.Tools;

// The bags: chests and runes, what to wear, what to sell, and the grades of the slots.
public sealed partial class Bot
{
    /// <summary>
    /// Both the number of pieces that triggers a sale and the most that are kept after it.
    /// </summary>
    private const int PiecesWorthASale = 10;

    /// <summary>A grade is tried when it costs no more than this many levels of the base tower.</summary>
    private const float GradeBudget = 1.5f;

    private IEnumerable<Item> Items => Record.playerItemsInventory.Where(id => id != ItemId.None).Select(id => Definitions.allItems[id]);

    private IEnumerable<Equip> Pieces => Record.playerEquipInventory.Where(id => id != 0).Select(id => Definitions.allEquips[id]);

    /// <summary>
    /// Relies on the order of the enum: every value up to DiamondChest counts as something to open.
    /// IsRune depends on the order in the same way.
    /// </summary>
    private static bool Opens(Item item) => item.itemsFunctionality is <= Kind.DiamondChest or Kind.EquipmentChest;

    private static bool IsRune(Item item) => item.itemsFunctionality is >= Kind.AtkRune and <= Kind.MultiAttackChanceRune;

    /// <summary>
    /// Attack and health count one for one, so 30 attack with 50 health beats 70 attack alone.
    /// </summary>
    private static int Worth(Equip piece) => piece.attack + piece.hp;

    private void UseItems()
    {
        if (!HasUnlocked(MenuUnlock.Wizards) || !Items.Any(item => Opens(item) || IsRune(item)))
            return;
        game.Click("Inventory");
        TryClick("ItemsType");

        // A second pass opens the chests that came out of packages.
        for (int pass = 0; pass < 2 && Items.Any(Opens); pass++)
        {
            game.Click("Open all");
            // One opening can bring up several confirmations, so OK is clicked until none is left,
            // with a frame between for the screen to change.
            while (TryClick("OK"))
                game.Frame();
        }

        while (Items.FirstOrDefault(IsRune) is { } rune)
        {
            game.Click($"Cell{Array.IndexOf(Record.playerItemsInventory, rune.id) + 1}");
            game.Click("Use");
            game.Click("Max");
            game.Click("BtnCheckItemFunctionality");
            // The receiver rotates with the number of battles fought: after 7 battles with three
            // wizards, 7 % 3 = 1 picks the second. All the runes of one visit go to the same
            // wizard.
            game.Click($"ChooseHero{Seniors.ElementAt(Battles.Count % Seniors.Count())}");
            game.Click("OK");
        }

        GoHome();
    }

    /// <summary>
    /// The comparison is strict, so a piece of equal worth is not swapped in; otherwise Equip could
    /// exchange two equals forever. An empty slot holds id 0 and is measured by that entry of the
    /// table.
    /// </summary>
    private bool Improves(Equip piece, int hero) => Worth(piece) > Worth(Definitions.allEquips[Record.EquipSlot(piece.equipType)[hero]]);

    private void Equip(int hero)
    {
        // Takes the best improvement of any type, then asks again, until nothing the wizard's
        // level allows is better than what is worn.
        while (Pieces.Where(piece => piece.requireLevel <= Record.heroLevel[hero] && Improves(piece, hero)).MaxBy(Worth) is { } best)
        {
            Show(hero, "EquipmentTab");
            game.Click($"EquipSlot{best.equipType}");
            TryClick("ChangeEquip");
            // The position comes from the menu's sorted list and not from the bag, whose order can
            // differ.
            game.Click($"Cell{Menu.sortedEquips.FindIndex(piece => piece.equipID == best.equipID) + 1}");
            game.Click("Equip");
        }
    }

    /// <summary>Keeps only the best few pieces that someone will grow into.</summary>
    private void SellSpareEquipment()
    {
        if (Pieces.Count() < PiecesWorthASale)
            return;
        game.Click("Inventory");
        TryClick("EquipmentType");
        // The wearer's level is ignored here, so pieces for later count too. Those with the lowest
        // required level come first, and worth plays no part in the order.
        var wanted = Pieces.Where(piece => OwnedHeroes.Any(hero => Improves(piece, hero))).OrderBy(piece => piece.requireLevel);
        var spare = Pieces.ToList();
        // Remove takes out one entry at a time, so copies are counted singly. Of 12 pieces with 11
        // that would improve someone, 10 stay and 2 are sold.
        foreach (var piece in wanted.Take(PiecesWorthASale))
            spare.Remove(piece);
        foreach (var piece in spare)
        {
            // Looked up anew for each sale, as the one before changed the bag.
            game.Click($"Cell{Array.IndexOf(Record.playerEquipInventory, piece.equipID) + 1}");
            game.Click("Sell");
            game.Click("CommitSellWeapon");
        }

        GoHome();
    }

    private void RaiseGrades()
    {
        // The pattern does not match null, so the loop ends when no grade is affordable.
        while (NextGrade() is var (hero, position))
        {
            Show(hero, "EquipmentTab");
            game.Click("UpgradeSlots");
            TryClick($"UpgradePosition{position}");
            game.Click("UpgradeEquipmentSlot");
            game.Wait(1.5f);
            game.Back();
        }
    }

    /// <summary>The cheapest affordable grade of a filled slot. A weapon's counts as cheaper than it is.</summary>
    private (int Hero, int Position)? NextGrade()
    {
        // With 5000 gold and a base tower level at 2000, the limit is 3000.
        float budget = Math.Min(Gold, GradeBudget * UI_MainMenuTower.UpgradeCost(TowerId.Base, Record.towerLevel[TowerId.Base]));
        // A slot at its top grade has no next row and drops out, as does an empty one. Dividing a
        // weapon's cost by 3 affects the order only: at 900 it ranks as 300, ahead of a piece at
        // 400, but must still fit the budget at 900.
        var offers =
            from hero in Seniors
            from position in Enumerable.Range(0, EquipType.Count)
            let rows = Definitions.allUpgradeEQSlots[position].upgradeEQSlotData
            let next = Record.SlotGrades(position)[hero] + 1
            where next < rows.Length && Record.EquipSlot(EquipType.Crossed(position))[hero] != 0
            let cost = rows[next].data
            where cost.GoldCost <= budget && cost.MaterialCost <= Count(ItemId.UpgradeMaterial)
            orderby cost.GoldCost / (position == EquipType.Weapon ? 3 : 1)
            select ((int, int)?)(hero, position);
        // The offers are cast to a nullable pair so that an empty query gives null; a plain pair
        // would give (0, 0), which reads as a real wizard and position.
        return offers.FirstOrDefault();
    }
}
