/*
 * Checks how pieces move between the equipment bag and the heroes' slots: equipping from a slot or
 * from the inventory, swapping, unequipping into a nearly full bag. InventoryPlay opens the right
 * page with a prepared save, and the tests compare the badges, the detail panel and the saved
 * arrays. Slot arrays are indexed by hero, and 0 in them means that nothing is worn.
 */
using Tarquel.Game;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class EquippingTests
{
    [Fact]
    public void ASlotOffersWhatFitsRefusesByLevelAndSwaps()
    {
        using var game = AtSlots(r => r.Store(OakCloak, ThornWand, OakWand, OakSceptre));
        var (menu, badges) = (game.Get<UI_MainMenu>(), game.Get<EventIndicatorList>());
        var pieces = menu.definitionsList.allEquips;
        // The bag holds wands for the first slot and a cloak for the third, so those two badges
        // are lit for hero 0.
        Assert.Equal([true, false, true, false], badges.heroEquipmentSlotIndicators[0].heroes.heroAbility);

        game.Click("EquipSlot0");
        // The cloak is filtered out. The Thorn Wand comes first and is therefore selected, which
        // is why the next Equip is refused for its required level.
        Assert.Equal([ThornWand, OakSceptre, OakWand], menu.sortedEquips.Select(piece => piece.equipID));
        game.Click("Equip");
        Assert.True(game.Sees(Strings.Menu(MenuText.WizardLevelNeeded) + pieces[ThornWand].requireLevel));
        game.Back();

        // A timer may recompute the badges at any moment.
        game.Click("Sort");
        game.Click("By rarity");
        // Does by hand what the timer would do. The sceptre, first by rarity, must remain the
        // selected piece afterwards, or Equip would put on another one.
        badges.GetHeroEquipSlotIndicatorData(false, 0);
        Assert.Equal($"+{pieces[OakSceptre].attack}", game.Detail(DetailLine.Attack));
        game.Click("Equip");
        Assert.Equal(OakSceptre, game.Saved.heroEquipSlot1[0]);
        Assert.False(badges.heroEquipmentSlotIndicators[0].heroes.heroAbility[0]);

        game.Click("EquipSlot0");
        game.Click("ChangeEquip");
        game.Click("Cell2");
        // The slot is now filled, so the detail compares: the Oak Wand has less attack than the
        // worn sceptre, and the difference appears with a minus.
        Assert.Equal($"-{pieces[OakSceptre].attack - pieces[OakWand].attack}", game.Detail(DetailLine.Attack));
        // The difference of two floats must be printed with at most four decimals, without a tail
        // of rounding digits.
        Assert.Matches(@"^-0\.\d{1,4}$", game.Detail(DetailLine.AttackSpeed));
        game.Click("Equip");
        // A swap loses nothing: the sceptre returns to the bag and the wand leaves it.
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
    public void BeforeTheWizardPageOpensAWornPieceStillLeavesTheGrid()
    {
        using var game = AtInventory(r =>
        {
            // One level below the Wizards page, set after the helper's own level 10 and so
            // replacing it.
            r.level = GameData.Unlocks.UnlockByPlayerLevel[MenuUnlock.Wizards] - 1;
            r.Store(OakRing, OakWand);
        });
        game.ClickAll("EquipmentType", "Equip", "ChooseHero0");

        Assert.Equal(OakRing, game.Saved.heroEquipSlot4[0]);
        // The worn ring is gone from the grid, so the selection moves to the piece that is left.
        Assert.Equal("Oak Wand", game.Detail(DetailLine.Name));
        Assert.True(game.Sees("1/36"));
    }

    [Fact]
    public void TheInventoryTabLeavesPickingForTheWholeBagAndOffersTheGrades()
    {
        using var game = AtSlots(r => r.Store(OakRing, OakWand));
        game.ClickAll("EquipSlot0", "InventoryTab");
        // Slot 0 offered wands alone; leaving through the tab must drop that filter, so the ring
        // is listed again and selected.
        Assert.Equal("Oak Ring", game.Detail(DetailLine.Name));

        game.Click("OpenUpgradeEquipmentViaInventory");
        Assert.True(game.CanClick("UpgradeEquipmentSlot"));
    }

    [Fact]
    public void UnequippingMayFillTheLastCellButNoMore()
    {
        using var game = AtSlots(r =>
        {
            // Fills 35 of the 36 cells. The wand takes the last one, index 35, and the cloak then
            // finds no room and must stay on the hero.
            Array.Fill(r.playerEquipInventory, OakRing, 0, 35);
            (r.heroEquipSlot1[0], r.heroEquipSlot3[0]) = (OakWand, OakCloak);
        });
        game.Click("EquipSlot0");
        game.Click("Unequip");
        game.Click("EquipSlot2");
        game.Click("Unequip");
        Assert.True(game.Sees(Strings.Menu(MenuText.EquipInventoryFull)));
        Assert.Equal(
            (0, OakCloak, OakWand), (game.Record.heroEquipSlot1[0], game.Record.heroEquipSlot3[0], game.Record.playerEquipInventory[35]));
    }
}
