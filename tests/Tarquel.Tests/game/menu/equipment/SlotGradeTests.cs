/*
 * Plays the raising of equipment slot grades through the menu and reads the outcome from the
 * record and the save. The tests that play start from AtSlotsAffording, which fixes one price and
 * replaces the chances, so the gold and stones left over tell how many attempts were charged. An
 * attempt takes effect only after a delay, so the tests press first and then wait, and some act in
 * between.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class SlotGradeTests
{
    private const int Gold = 700, Stones = 3;

    [Fact]
    public void TheArmourSlotRaisesTheFourthGradeListAndShowsItsBonus()
    {
        using var game = AtSlotsAffording(attempts: 1);
        game.Record.heroEquipSlot3[0] = OakCloak;
        game.Click("EquipSlot2");
        game.Click("UpgradeThisSlot");
        game.Click("UpgradeEquipmentSlot");
        game.Wait(1.1f);
        int defence = game.Get<DefinitionsList>().allEquips[OakCloak].def;
        Assert.True(game.Sees("SUCCESS") && game.Sees($"{defence} + {defence / 10}(Tower)"));
        // Slot index 2 takes its piece from heroEquipSlot3 but keeps its grade in
        // heroSlotUpgrades4, so the third grade list must stay at 0.
        Assert.Equal((0, 1), (game.Saved.heroSlotUpgrades3[0], game.Saved.heroSlotUpgrades4[0]));
        Assert.Equal((0, 0), (game.Saved.playerResources[Resource.Gold], game.Saved.Owned(ItemId.UpgradeMaterial)));

        game.Click("UpgradePosition0");
        Assert.False(game.Get<UI_MainMenu>().UI_PnlUpgrades[UpgradeTab.Inventory].ActiveSelf);
        game.Click("UpgradeEquipmentSlot");
        Assert.True(game.Sees(Strings.Menu(MenuText.NoMaterialOrGold)));
    }

    [Fact]
    public void AnAttemptRunsOnceAndStaysWithItsHeroAndPosition()
    {
        using var game = AtSlotsAffording(attempts: 10);
        game.Click("UpgradeSlots");
        game.Click("UpgradeEquipmentSlot");
        // Ten attempts are affordable, so lack of gold cannot be what stops this second press. One
        // charge leaves the 9 * Gold = 6300 checked below.
        game.Click("UpgradeEquipmentSlot");
        game.Click("UpgradePosition1");
        game.Back();
        game.Click("Hero1");
        Assert.Equal(0, game.Record.heroSlotUpgrades1[0]);

        game.Wait(3);
        Assert.Equal([1, 0, 0, 0, 0, 0], game.Saved.heroSlotUpgrades1);
        Assert.Equal(9 * Gold, game.Saved.playerResources[Resource.Gold]);
    }

    [Fact]
    public void AnAttemptThatCanNoLongerBePaidForChargesNothing()
    {
        using var game = AtSlotsAffording(attempts: 1);
        game.Click("UpgradeSlots");
        game.Click("UpgradeEquipmentSlot");
        // Gold drops to 699 after the start, one short, so the price has to be checked again when
        // the attempt ends, and the stones must stay too.
        game.Record.playerResources[Resource.Gold]--;
        game.Wait(1.1f);
        Assert.Equal((0, Stones), (game.Record.heroSlotUpgrades1[0], game.Record.Owned(ItemId.UpgradeMaterial)));
    }

    [Fact]
    public void FailuresCostTooAndTheLastGradeEndsIt()
    {
        using var game = AtSlotsAffording(attempts: 1);
        (game.Record.heroSlotUpgrades1[0], game.Record.heroSlotUpgrades2[0]) = (1, 2);
        game.ClickAll("UpgradeSlots", "UpgradeEquipmentSlot");
        game.WaitUntil(() => game.Sees("FAILED"));
        var saved = game.Saved;
        Assert.Equal((1, 0, 0), (saved.heroSlotUpgrades1[0], saved.playerResources[Resource.Gold], saved.Owned(ItemId.UpgradeMaterial)));

        game.ClickAll("UpgradePosition1", "UpgradeEquipmentSlot");
        Assert.True(game.Sees(Strings.Menu(MenuText.SlotAtMaxLevel)));
    }

    /// <summary>
    /// Of the rolls 0 to 99, a chance of 30 must win 31 and not 30, as happens when a roll equal to
    /// the chance still wins.
    /// </summary>
    [Fact]
    public void AChanceWinsOneRollMoreThanItSays() =>
        Assert.Equal(31, Enumerable.Range(0, 100).Count(roll => UI_MainMenuUpgradeEQSlot.Succeeds(roll, 30)));

    [Fact]
    public void AVideoImprovesOneAttempt()
    {
        using var game = AtSlotsAffording(attempts: 1);
        game.Click("UpgradeSlots");
        game.Click("BtnAddSuccessRateWithAds");
        game.WaitUntil(() => game.Sees("100 + 5%"), 30);
        Assert.False(game.CanClick("BtnAddSuccessRateWithAds"));
        game.Click("UpgradeEquipmentSlot");
        game.Wait(1.1f);
        Assert.True(game.CanClick("BtnAddSuccessRateWithAds"));
    }

    /// <summary>Every slot has two grades at one price: the first is certain, the second all but hopeless.</summary>
    private static GameSession AtSlotsAffording(int attempts)
    {
        var game = AtSlots(record =>
        {
            record.playerResources[Resource.Gold] = attempts * Gold;
            record.AddItemsToInventory(ItemId.UpgradeMaterial, attempts * Stones);
        });
        // A row is indexed by the grade it leads to: row 1 takes a slot from 0 to 1, row 2 from 1
        // to 2, and at grade 2 no row is left.
        foreach (var table in game.Get<DefinitionsList>().allUpgradeEQSlots)
            table.upgradeEQSlotData = [Row(chance: 0), Row(chance: 100), Row(chance: 0)];
        return game;

        static UpgradeEQSlotData Row(int chance) =>
            new() { data = new() { GoldCost = Gold, MaterialCost = Stones, successRate = chance, def = 10 } };
    }
}
