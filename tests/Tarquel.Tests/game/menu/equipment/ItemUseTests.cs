/*
 * Checks what using an item does: drawing from packages, runes and scrolls for a hero, energy
 * items, and items that lead to another page. Most tests put items in the bag, call UseAll and
 * compare the saved record with values worked out from the item definitions. GotIcons gives the
 * goods that the result panel shows, so that panel and save can be held against each other. Where
 * room or a cap runs out, the units not used must stay in the bag.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class ItemUseTests
{
    /// <summary>
    /// The weights 5, 3 and 1 give running sums of 5, 8 and 9. A roll equal to a sum still belongs
    /// to that entry, so 5 draws item 21 and 5.01 draws 30. A roll above 9 draws nothing.
    /// </summary>
    [Theory]
    [InlineData(5f, 21)]
    [InlineData(5.01f, 30)]
    [InlineData(9f, 40)]
    [InlineData(9.01f, null)]
    public void ARollDrawsByTheRunningSumOfTheWeights(float roll, int? drawn) =>
        Assert.Equal(drawn, UI_MainMenuEquipInventory.Draw(new Item { packagesItemID = [21, 30, 40], packagesItemChance = [5, 3, 1] }, roll));

    [Fact]
    public void OpenAllOpensEveryChestShowsWhatItGaveAndLeavesTheRest()
    {
        using var game = AtInventory(r =>
        {
            r.AddItemsToInventory(CoinPurse, 3);
            r.AddItemsToInventory(MightRune);
            r.AddItemsToInventory(EquipmentChest, 2);
        });
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("Open all");

        var shown = game.GotIcons().Select(icon => icon.Goods!.Value).ToLookup(goods => goods.Kind);
        // The gold of all the purses is merged into a single icon, whose amount is the full gain.
        Assert.Equal(game.Saved.playerResources[Resource.Gold] - gold, Assert.Single(shown[GoodsKind.Resource]).Amount);
        Assert.Equal(2, game.Saved.Pieces().Length);
        // The two chests may give the same piece twice, so there is one icon for each different id
        // and the bag is reduced to distinct ids before comparing. Both sides are sorted because
        // the order does not matter.
        Assert.Equal(game.Saved.Pieces().Distinct().Order(), shown[GoodsKind.Equipment].Select(goods => goods.Id).Order());
        Assert.Equal([MightRune], game.Saved.playerItemsInventory.Where(id => id != 0));
    }

    /// <summary>Two free cells take one new kind and refuse the next, so a bundle of two draws opens only if they stack.</summary>
    [Fact]
    public void APackageOpensOnlyWhenAllThatItDrawsFitsAndOtherwiseStays()
    {
        using var game = AtInventory(r =>
        {
            r.AddItemsToInventory(Bundle, 3);
            r.FillItems(freeCells: 2);
        });
        int before = game.Record.playerItemsInventoryNumbers.Sum();
        game.UseAll(Bundle);

        // How many bundles open depends on the draws, so the checks below are written in terms of
        // this number.
        int opened = 3 - game.Saved.Owned(Bundle);
        var shown = game.GotIcons().Select(icon => icon.Goods!.Value).ToList();
        Assert.True(opened < 3);
        Assert.Equal(2 * opened, shown.Sum(goods => goods.Amount));
        // An opened bundle takes one unit away and adds two, so the total grows by one for each:
        // with one opened it is before + 1. A bundle that half fitted would break this sum.
        Assert.Equal(before + opened, game.Saved.playerItemsInventoryNumbers.Sum());
        Assert.All(shown, goods => Assert.True(game.Saved.Owned(goods.Id) >= goods.Amount));
        Assert.True(game.Sees("Not enough room in your item inventory. The reward waits until you make room."));
    }

    /// <summary>
    /// Pairs each rune id with the statistic it must raise, all for hero 1. A rune wired to the
    /// wrong statistic would leave its own unchanged and fail.
    /// </summary>
    [Fact]
    public void EveryRuneRaisesItsOwnStatisticOfTheChosenHero()
    {
        (int Rune, Func<PlayerPref_Player, float> Stat)[] runes =
        [
            (19, r => r.heroMaxAtk[1]), (20, r => r.heroDef[1]), (21, r => r.heroMaxHp[1]), (22, r => r.heroMaxMp[1]),
            (23, r => r.heroHpRegen[1]), (24, r => r.heroMpRegen[1]), (25, r => r.heroAtkSpeed[1]), (26, r => r.heroMultiAttackChance[1]),
        ];
        using var game = AtInventory(r => Array.ForEach(runes, entry => r.AddItemsToInventory(entry.Rune, 2)));
        foreach (var (id, stat) in runes)
        {
            var rune = game.Inventory().definitionsList.allItems[id];
            float before = stat(game.Record);
            game.UseAll(id, hero: 1);
            // Closes the result, which would otherwise lie over the cell to be selected next.
            game.Click("OK");
            // Two runes are used, and one gives the sum of minValue and itemValue. The tolerance
            // covers float rounding.
            Assert.Equal(before + 2 * (rune.minValue + rune.itemValue), stat(game.Saved), 0.001f);
        }

        Assert.True(game.Saved.isEmptyOfItemInventory());
    }

    [Fact]
    public void ScrollsAreSavedAtOnceAndTheirLevelsKeepWhatRunesAdded()
    {
        using var game = AtInventory(r =>
        {
            r.AddItemsToInventory(MightRune, 2);
            r.AddItemsToInventory(ItemId.SmallExpScroll, 4);
        });
        // A second player gets the same experience without any runes. The difference between the
        // two heroes is then exactly what the runes gave.
        var plain = PlayerPref_Player.NewPlayer();
        var items = game.Inventory().definitionsList.allItems;
        plain.AddHeroExperiences(1, 4 * items[ItemId.SmallExpScroll].minValue);

        game.UseAll(MightRune, hero: 1);
        game.Click("OK");
        // The scrolls come after the runes on purpose: a level that recalculated the attack from
        // scratch would wipe out the runes' gain.
        game.UseAll(ItemId.SmallExpScroll, hero: 1);
        // Without a level gained the test would prove nothing about levels, so the experience must
        // suffice for one.
        Assert.True(plain.heroLevel[1] > 1);
        Assert.Equal((plain.heroLevel[1], plain.heroExperience[1]), (game.Saved.heroLevel[1], game.Saved.heroExperience[1]));
        Assert.Equal(plain.heroBaseAtk[1] + 2 * items[MightRune].minValue, game.Saved.heroBaseAtk[1], 0.001f);
        Assert.True(game.Sees(Strings.heroName[1]));
    }

    [Fact]
    public void PercentageScrollsFromTheBagGrowWithTheLevelsTheyGive()
    {
        using var game = AtInventory(r => r.AddItemsToInventory(ItemId.LargePercentScroll, 3));
        var expected = game.Saved;
        int percent = game.Inventory().definitionsList.allItems[ItemId.LargePercentScroll].minValue;
        // The experience for three scrolls comes from the simulation, since a percentage is worth
        // more at a higher level. Three times the first scroll's value would be wrong once a level
        // is gained.
        expected.AddHeroExperiences(1, expected.GetHeroExperincesSimulation(1, 3, percent));

        game.UseAll(ItemId.LargePercentScroll, hero: 1);
        // No scroll is left, so this button must answer with the message checked at the end.
        game.Click("BtnUseScrollLocked");

        Assert.Equal((expected.heroLevel[1], expected.heroExperience[1]), (game.Saved.heroLevel[1], game.Saved.heroExperience[1]));
        Assert.Equal(($"Lv. {expected.heroLevel[1]}", 0), (game.Shown(HeroStat.Level), game.Saved.Owned(ItemId.LargePercentScroll)));
        Assert.True(game.Sees(Strings.Menu(MenuText.NoExpScroll)));
    }

    [Fact]
    public void AGateKeyIsTakenWhileAlmostNoneIsLeft()
    {
        using var game = AtInventory(r => r.AddItemsToInventory(GateKey, 2));
        int keys = game.Inventory().definitionsList.allItems[GateKey].minValue;
        game.Record.playerResources[Resource.Energy] = 2;

        game.UseAll(GateKey);

        // Max is pressed on a stack of two, yet one key is used: the energy rises from 2 by a
        // single key's value and the other key stays.
        Assert.Equal((2 + keys, 1), (game.Saved.playerResources[Resource.Energy], game.Saved.Owned(GateKey)));
        Assert.Single(game.GotIcons());
    }

    [Fact]
    public void UnitsPastACapStayInTheStack()
    {
        using var game = AtInventory(r =>
        {
            (r.heroMultiAttack[0], r.heroMultiAttackChance[0]) = (4, 9);
            r.AddItemsToInventory(EchoRune, 3);
            r.AddItemsToInventory(ItemId.Energy, 3);
            r.AddItemsToInventory(GateKey);
        });
        // Leaves room for a single unit of energy, so one of the three energy items is used and
        // two stay.
        game.Record.playerResources[Resource.Energy] = game.Record.playerMaxEnergy - 1;
        // The order matters: the energy item fills the energy up, and the gate key after it is
        // then refused entirely. The echo runes stop after one of three, which brings hero 0 to
        // the cap.
        foreach (var (item, hero, warning, left) in new (int, int?, string, int)[]
        {
            (EchoRune, 0, "your selected hero multi attack was max", 2),
            (ItemId.Energy, null, Strings.Menu(MenuText.EnergyFullForItem), 2),
            (GateKey, null, Strings.Menu(MenuText.GateKeyFull), 1),
        })
        {
            game.UseAll(item, hero);
            Assert.True(game.Sees(warning));
            Assert.Equal(left, game.Saved.Owned(item));
            // A use may leave more than one message open, so all are closed before the next item
            // is selected.
            while (game.CanClick("OK"))
                game.Click("OK");
        }
    }

    [Theory]
    [InlineData(ItemId.FireElement)]
    [InlineData(ItemId.UpgradeMaterial)]
    [InlineData(ItemId.BountyCoupon)]
    [InlineData(ItemId.FirstHeroTicket)]
    public void AnItemThatIsSpentElsewhereLeadsThere(int item)
    {
        using var game = AtInventory(r =>
        {
            r.AddItemsToInventory(item);
            // Opens every hunting mode, so that the bounty and cave pages are not held back by the
            // story day.
            SampleSaves.Fill(r.unlockHuntingByStoryLevel, true);
        });
        game.UseAll(item);
        var (menu, hunting) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenuHunting>());
        // The ticket falls to the last arm and leads to the cave. A new row in the theory needs
        // its own arm here unless it leads there too.
        var destination = item switch
        {
            ItemId.FireElement => menu.UI_PnlUpgrades[UpgradeTab.Spells],
            ItemId.UpgradeMaterial => game.Get<UI_MainMenuUpgradeEQSlot>().UI_PnlUpgradeEQSlot,
            ItemId.BountyCoupon => hunting.UI_PnlBountyHunter,
            _ => hunting.UI_PnlZuduCave,
        };
        Assert.True(destination.ActiveInHierarchy);
        // Following the item to its page must not use it up.
        Assert.Equal(1, game.Record.Owned(item));
    }
}
