/*
 * Drives the equipment screens by clicks and checks that a piece is in one place at a time, worn
 * by a hero or lying in the inventory. Each test opens its own session through AtSlots or
 * AtInventory, whose lambda fills the player's record. Results are then read from the saved
 * record, the live record or the visible text.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class EquippingTests
{
    [Fact]
    public void ASlotOffersWhatFitsRefusesByLevelAndSwaps()
    {
        using var game = AtSlots(r => r.Store(OakCloak, ThornWand, OakWand, OakSceptre));
        var (menu, badges) = (game.Get<UI_MainMenu>(), game.Get<EventIndicatorList>());
        Assert.Equal([true, false, true, false], badges.heroEquipmentSlotIndicators[0].heroes.heroAbility);

        game.Click("EquipSlot0");
        // The cloak is left out because it does not fit slot 0. The Thorn Wand stays in the list,
        // and comes first, although the hero's level is too low, so the Equip click below meets
        // the refusal.
        Assert.Equal([ThornWand, OakSceptre, OakWand], menu.sortedEquips.Select(piece => piece.equipID));
        game.Click("Equip");
        Assert.True(game.Sees(Strings.Menu(MenuText.WizardLevelNeeded) + 5));
        game.Back();

        // A timer may recompute the badges at any moment.
        game.Click("Sort");
        game.Click("By rarity");
        // Runs between the sort and the click: if it disturbed the sorted list, Equip would put on
        // something other than the sceptre shown.
        badges.GetHeroEquipSlotIndicatorData(false, 0);
        Assert.Equal("+16", game.Detail(DetailLine.Attack));
        game.Click("Equip");
        Assert.Equal(OakSceptre, game.Saved.heroEquipSlot1[0]);
        Assert.False(badges.heroEquipmentSlotIndicators[0].heroes.heroAbility[0]);

        game.Click("EquipSlot0");
        game.Click("ChangeEquip");
        game.Click("Cell2");
        // The details compare with the worn piece: the sceptre showed +16 against an empty slot,
        // so the Oak Wand's -8 means an attack of 8.
        Assert.Equal(("-8", "-0.1"), (game.Detail(DetailLine.Attack), game.Detail(DetailLine.AttackSpeed)));
        game.Click("Equip");
        Assert.Equal([OakCloak, ThornWand, OakSceptre], game.Saved.Pieces());
        Assert.True(game.Sees("Oak Wand"));
    }

    [Fact]
    public void APieceFromTheInventoryGoesToTheChosenHero()
    {
        using var game = AtInventory(r => r.Store(OakRing));
        game.Click("EquipmentType");
        game.Click("Equip");
        game.Click("ChooseHero1");
        Assert.Equal([0, OakRing, 0, 0, 0, 0], game.Saved.heroEquipSlot4);
        Assert.True(game.Sees(Strings.heroName[1]) && game.Sees("Oak Ring"));
    }

    [Fact]
    public void UnequippingMayFillTheLastCellButNoMore()
    {
        using var game = AtSlots(r =>
        {
            // Fills cells 0 to 34 and leaves only cell 35 free, so the wand fits and the cloak is
            // refused and must stay worn. EquipSlot0 stands for heroEquipSlot1 and EquipSlot2 for
            // heroEquipSlot3.
            Array.Fill(r.playerEquipInventory, OakRing, 0, 35);
            (r.heroEquipSlot1[0], r.heroEquipSlot3[0]) = (OakWand, OakCloak);
        });
        game.Click("EquipSlot0");
        game.Click("Unequip");
        game.Click("EquipSlot2");
        game.Click("Unequip");
        Assert.True(game.Sees(Strings.Menu(MenuText.EquipInventoryFull)));
        Assert.Equal((0, OakCloak, OakWand), (game.Record.heroEquipSlot1[0], game.Record.heroEquipSlot3[0], game.Record.playerEquipInventory[35]));
    }
}
