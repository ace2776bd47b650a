/*
 * Tests raising the grade of a hero's equipment slot, which costs gold and stones whether the
 * attempt succeeds or fails. Afford gives the record the exact price of a number of first-grade
 * attempts, so what is left over shows how many were charged. A click only starts an attempt;
 * payment and result come about a second later, so the tests wait before they read the outcome.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class SlotGradeTests
{
    /// <summary>
    /// The price of one first-grade attempt. Ten grades' worth is 8000 gold and 20 stones, and one
    /// attempt leaves 7200 gold, which is 9 * 800.
    /// </summary>
    private const int FirstGradeGold = 800, FirstGradeStones = 2;

    [Fact]
    public void TheArmourSlotRaisesTheFourthGradeListAndShowsItsBonus()
    {
        using var game = AtSlots(r => Afford(r, grades: 1));
        game.Record.heroEquipSlot3[0] = OakCloak;
        game.Click("EquipSlot2");
        game.Click("UpgradeThisSlot");
        game.Click("UpgradeEquipmentSlot");
        game.Wait(1.1f);
        Assert.True(game.Sees("SUCCESS") && game.Sees("80 + 4(Tower)"));
        // The lists are numbered differently: the cloak is worn in heroEquipSlot3, but the grade
        // of its slot is kept in heroSlotUpgrades4.
        Assert.Equal((0, 1), (game.Saved.heroSlotUpgrades3[0], game.Saved.heroSlotUpgrades4[0]));
        Assert.Equal((0, 0), (game.Saved.playerResources[Resource.Gold], game.Saved.Owned(ItemId.UpgradeMaterial)));

        game.Click("UpgradePosition0");
        Assert.False(game.Get<UI_MainMenu>().UI_PnlUpgrades[UpgradeTab.Inventory].ActiveSelf);
        // The first attempt used up everything Afford gave, so this one must be refused for want
        // of material or gold.
        game.Click("UpgradeEquipmentSlot");
        Assert.True(game.Sees(Strings.Menu(MenuText.NoMaterialOrGold)));
    }

    [Fact]
    public void AnAttemptRunsOnceAndStaysWithItsHeroAndPosition()
    {
        using var game = AtSlots(r => Afford(r, grades: 10));
        game.Click("UpgradeSlots");
        game.Click("UpgradeEquipmentSlot");
        // The second click, the change of position, the way back and the change of hero all happen
        // while the first attempt is pending. It must still settle once, for hero 0 and position
        // 0.
        game.Click("UpgradeEquipmentSlot");
        game.Click("UpgradePosition1");
        game.Back();
        game.Click("Hero1");
        Assert.Equal(0, game.Record.heroSlotUpgrades1[0]);

        game.Wait(3);
        Assert.Equal([1, 0, 0, 0, 0, 0], game.Saved.heroSlotUpgrades1);
        Assert.Equal(9 * FirstGradeGold, game.Saved.playerResources[Resource.Gold]);
    }

    [Fact]
    public void AnAttemptThatCanNoLongerBePaidForChargesNothing()
    {
        using var game = AtSlots(r => Afford(r, grades: 1));
        game.Click("UpgradeSlots");
        game.Click("UpgradeEquipmentSlot");
        // Leaves 799 gold after the attempt was accepted at 800. The price is checked again when
        // the attempt settles, and a shortage of gold must not take the stones either.
        game.Record.playerResources[Resource.Gold]--;
        game.Wait(1.1f);
        Assert.Equal((0, FirstGradeStones), (game.Record.heroSlotUpgrades1[0], game.Record.Owned(ItemId.UpgradeMaterial)));
    }

    [Fact]
    public void FailuresCostTooAndTheLastGradeEndsIt()
    {
        using var game = AtSlots(r => Afford(r, grades: 10_000));
        // Starts two grades below the last one, where attempts can fail; first-grade attempts have
        // a chance of 100%.
        game.Record.heroSlotUpgrades1[0] = 8;
        game.Click("UpgradeSlots");
        int failures = 0;
        while (game.Record.heroSlotUpgrades1[0] < 10)
        {
            int stones = game.Record.Owned(ItemId.UpgradeMaterial);
            game.Click("UpgradeEquipmentSlot");
            // Waits for the stones to drop and not for a higher grade, because a failed attempt
            // leaves the grade as it was but still costs stones.
            game.WaitUntil(() => game.Record.Owned(ItemId.UpgradeMaterial) < stones);
            failures += game.Sees("FAILED") ? 1 : 0;
        }

        game.Click("UpgradeEquipmentSlot");
        Assert.True(game.Sees(Strings.Menu(MenuText.SlotAtMaxLevel)));
        // Without at least one failure on the way, the loop would not have shown that failures
        // cost stones.
        Assert.NotEqual(0, failures);
    }

    [Fact]
    public void AVideoImprovesOneAttempt()
    {
        using var game = AtSlots(r => Afford(r, grades: 1));
        game.Click("UpgradeSlots");
        game.Click("BtnAddSuccessRateWithAds");
        game.WaitUntil(() => game.Sees("100 + 5%"), 30);
        // The button stays off while the bonus is held and comes back once an attempt has spent
        // it.
        Assert.False(game.CanClick("BtnAddSuccessRateWithAds"));
        game.Click("UpgradeEquipmentSlot");
        game.Wait(1.1f);
        Assert.True(game.CanClick("BtnAddSuccessRateWithAds"));
    }

    private static void Afford(PlayerPref_Player record, int grades)
    {
        // Gold is overwritten but stones are added to what the inventory holds, so exact counts of
        // stones rely on a starting record that has none.
        record.playerResources[Resource.Gold] = grades * FirstGradeGold;
        record.AddItemsToInventory(ItemId.UpgradeMaterial, grades * FirstGradeStones);
    }
}
