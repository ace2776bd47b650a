/*
 * Shows the inventory, first empty and then with bags filled by FillTheBags, and goes on to
 * selling, using, wearing and upgrading. Items, Equipment and Slots share one session and must run
 * in this order, because each starts from the screen and the bag that the one before it left.
 * Clicks name cells by position, so the filling and the sorting decide what they hit.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class EquipmentTour : ITour
{
    public void Run(Gallery gallery)
    {
        // The block ends this session before the one with full bags opens.
        using (var empty = gallery.AtMenu())
        {
            empty.Click("Inventory");
            gallery.Shot(empty, "empty");
        }

        using var game = gallery.AtMenu(FillTheBags);
        game.Click("Inventory");
        Items(gallery, game);
        Equipment(gallery, game);
        Slots(gallery, game);
    }

    private static void FillTheBags(PlayerPref_Player record)
    {
        record.level = 10;
        record.playerResources[Resource.Gold] = 250_000;
        // Energy starts at its maximum, which makes the use of the energy item in Items meet a
        // warning.
        record.playerResources[Resource.Energy] = record.playerMaxEnergy;
        record.heroLevel[0] = 52;
        SampleSaves.AllWizards(record);
        (record.heroEquipSlot1[0], record.heroEquipSlot3[0], record.heroSlotUpgrades1[0], record.heroSlotUpgrades4[0]) = (14, 90, 3, 9);
        // Piece 1 is listed twice, so that it is added as a duplicate.
        foreach (int piece in (int[])[1, 1, 5, 12, 17, 22, 30, 33, 41, 58, 62, 66, 73, 87, 89, 95, 102, 109, 120])
            record.AddEquipToInventory(piece);
        // The amounts run from 1 to 4 by the remainder: item 16 gives 1, item 19 gives 4.
        foreach (int item in (int[])[1, 5, 11, 14, 16, 18, 19, 25, 26, 30, 31, 35, 38, 51, 52, 53, 57, 58, 64])
            record.AddItemsToInventory(item, 1 + item % 4);
        record.AddItemsToInventory(ItemId.UpgradeMaterial, 1500);
    }

    private static void Items(Gallery gallery, GameSession game)
    {
        gallery.Shot(game, "items");
        Select(19);
        game.Click("Sell");
        game.Click("Max");
        gallery.Shot(game, "sell-item");
        game.Back();
        game.Click("Use");
        game.Click("+1");
        gallery.Shot(game, "use");
        game.Click("BtnCheckItemFunctionality");
        gallery.Shot(game, "choose-wizard");
        game.Click("ChooseHero1");
        gallery.Shot(game, "rune");
        game.Click("OK");

        Select(ItemId.Energy);
        game.Click("Use");
        game.Click("BtnCheckItemFunctionality");
        gallery.Shot(game, "warning");
        game.Click("OK");
        game.Click("Open all");
        gallery.Shot(game, "opened");
        game.Click("OK");

        // Looks the item up at each call, as earlier clicks may change the bag. Cells are named
        // from 1 and the array counts from 0; an item that is not held gives -1 and so Cell0.
        void Select(int item) => game.Click($"Cell{Array.IndexOf(game.Record.playerItemsInventory, item) + 1}");
    }

    private static void Equipment(Gallery gallery, GameSession game)
    {
        game.Click("EquipmentType");
        game.Click("Sort");
        gallery.Shot(game, "sort");
        game.Click("By rarity");
        game.Click("Cell3");
        gallery.Shot(game, "pieces");
        game.Click("Sell");
        gallery.Shot(game, "sell-piece");
        game.Back();
        game.Click("Sell all");
        gallery.Shot(game, "sell-all");
        game.Back();
    }

    private static void Slots(Gallery gallery, GameSession game)
    {
        game.Click("WizardsTab");
        game.Click("EquipmentTab");
        gallery.Shot(game, "slots");
        game.Click("EquipSlot2");
        gallery.Shot(game, "worn");
        game.Click("ChangeEquip");
        gallery.Shot(game, "compare");
        game.Click("InventoryTab");
        gallery.Shot(game, "whole-bag");
        game.Click("WizardsTab");
        game.Click("EquipSlot0");
        game.Click("ChangeEquip");
        gallery.Shot(game, "compare-weapon");
        game.Click("Cancel");
        game.Click("UpgradeSlots");
        gallery.Shot(game, "grade");
        game.Click("UpgradePosition1");
        game.Click("UpgradeEquipmentSlot");
        gallery.Shot(game, "grade-result", settle: 1.2f);
        // The gold goes only after the paid upgrade has been pictured, so that the next one cannot
        // be afforded.
        game.Record.playerResources[Resource.Gold] = 0;
        game.Click("UpgradePosition0");
        gallery.Shot(game, "grade-too-dear");
    }
}
