/*
 * Tests of the shop: its rotating page of slots, the fixed shelves and catalogue, the spell rows,
 * gold packs and energy refills. Most start with AtShop, which fills the purse with a known sum
 * and opens the shop, and many add KnownPage so that the slots hold known wares. A purchase is
 * then made through the panel's buttons and judged by the purse, the inventory and the messages
 * shown. Crowd and Belongings also serve the other reward and offer tests, which use them to leave
 * little room and to show that a refusal changed nothing.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The amount of gold and also of gems that AtShop gives, so a price can be checked as Purse
    /// minus what is left.
    /// </summary>
    private const int Purse = 100_000;

    /// <summary>Leaves each inventory so many empty cells.</summary>
    internal static void Crowd(PlayerPref_Player record, int emptyCells)
    {
        // The equipment inventory sets the number of rounds for both inventories, so the item
        // arrays must be at least as long. Cells beyond the limit are not cleared, and if
        // emptyCells reaches the length nothing is written.
        for (int cell = 0; cell < record.playerEquipInventory.Length - emptyCells; cell++)
        {
            // Each item cell gets a kind of its own, cell + 1, whose amount sits at index cell
            // because amounts are indexed by item number - 1.
            record.playerEquipInventory[cell] = 1;
            (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[cell]) = (cell + 1, 1);
        }
    }

    /// <summary>Everything that a purchase may change, energy aside.</summary>
    internal static string Belongings(PlayerPref_Player r) => string.Join(' ', [
        .. r.playerResources[..Resource.Energy], .. r.playerEquipInventory, .. r.playerItemsInventoryNumbers, .. r.playerSkillLevel,
        .. r.shopLimitTime, .. r.shopListID, r.shopIsSoldOut.Count(sold => sold)]);

    /// <summary>The names of the analytics events so far.</summary>
    internal static IEnumerable<string> Reported(GameSession game) =>
        game.LogLines.Select(line => line.Split("Analytics: ")).Where(parts => parts.Length == 2).Select(parts => parts[1]);

    [Fact]
    public void TheShopOpensAtItsLevelAndReportsWhatIsLookedAt()
    {
        using var game = GameSession.AtMenu(record => record.playerResources[Resource.Gems] = Purse);
        // The level is read from the game's own lock table, so the test still holds if the
        // requirement changes.
        int level = game.Get<UI_MainMenuLockTracker>().unlockByPlayerLevel[MenuUnlock.Shop];
        game.LogLines.Clear();
        // One level short must bring up the requirement instead of the shop.
        game.Record.level = level - 1;
        game.Click("Shop");
        Assert.True(game.Sees($"Reach Player Level to {level}"));

        game.Record.level = level;
        game.Back();
        foreach (string control in "Shop ShopRefresh ShopResources ShopItem3 Close ShopSpells ShopItem9 Close ShopGems Take-gems50".Split(' '))
            game.Click(control);
        // The names are compared in order and letter for letter. Numbers in them count from one,
        // so ShopItem3 appears as Shop_Resources_4. Pressing ShopItem9 adds no name with this
        // prefix.
        Assert.Equal(
            [
                "Shop_Equipment_Opened", "Shop_Opened", "Shop_Refresh_Now", "Shop_Resources_Opened", "Shop_Resources_4_Opened",
                "Shop_SpellRune_Opened", "Shop_Gems_Openend", "Shop_Gems_4_Purchased",
            ],
            Reported(game).Where(name => name.StartsWith("Shop_")));
    }

    [Fact]
    public void ASlotSellsOnceAtItsDiscountAndThePageSurvivesARestart()
    {
        using var game = AtShop(KnownPage);
        var piece = game.Get<DefinitionsList>().allEquips[5];
        game.Click("ShopSlot0");
        game.Click("BuyWithGold");
        game.Click("ShopOk");
        // KnownPage gives slot 0 the discount with index 2. For a price of 999 and a discount of
        // 20 percent, integer division takes off 199, so 800 is paid: the fraction is lost from
        // the discount, not from the price.
        Assert.Equal(Purse - piece.priceInGolds + piece.priceInGolds * piece.discounts[2] / 100, game.Saved.playerResources[Resource.Gold]);
        Assert.Contains(5, game.Saved.playerEquipInventory);

        // Copied before the restart, so the page that comes back can be compared with the one that
        // was left.
        int[] page = [.. game.Record.shopListID];
        game.Restart();
        game.EnterMenu();
        game.Click("Shop");
        game.Click("ShopSlot0");
        Assert.Equal(page, game.Record.shopListID);
        // The sold mark must survive too, otherwise a restart would put the same piece on sale
        // again.
        Assert.True(game.Sees(piece.equipName) && game.Sees("Sold out"));
        Assert.False(game.CanClick("BuyWithGold"));
    }

    [Fact]
    public void ARefreshCostsMoreEachTimeUntilThePageResetsItself()
    {
        // 11 gems pay for exactly two refreshes, and slot 4 starts as sold so that clearing the
        // marks can be seen.
        using var game = AtShop(KnownPage + (record => (record.playerResources[Resource.Gems], record.shopIsSoldOut[4]) = (11, true)));
        game.Click("ShopRefresh");
        game.Click("ShopRefresh");
        // The refreshes cost 3 and then 4, which leaves 4 gems, and the button must then refuse a
        // third.
        Assert.Equal(11 - 3 - 4, game.Saved.playerResources[Resource.Gems]);
        Assert.DoesNotContain(true, game.Saved.shopIsSoldOut);
        Assert.False(game.CanClick("ShopRefresh"));

        // The panel is left open on purpose: the reset replaces the ware behind it, so the panel
        // has to close before the old one can be bought.
        game.Click("ShopSlot3");
        game.Record.shopResetTimer = 0;
        game.Wait(0.5f);
        Assert.False(game.Sees("Buy"));
        // The price is back at 3, which the 4 gems left can pay, so the button works again.
        Assert.True(game.Sees("X 3") && game.CanClick("ShopRefresh"));
    }

    [Theory]
    [InlineData("ShopResources", "ShopItem2", 17, 1)]
    [InlineData("ShopSpells", "ShopItem17", 27, 1)]
    [InlineData("ShopResources", "Catalogue1", 33, 10)]
    [InlineData("ShopResources", "Catalogue18", 55, 10)]
    public void EachShelfSellsItsOwnItemAtThePriceItShows(string tab, string row, int item, int count)
    {
        using var game = AtShop(KnownPage);

        // Looking at another ware first must not change what is bought.
        game.Click("ShopSlot0");
        game.Back();
        game.Click(tab);
        game.Click(row);
        // The price is read from the label beside the button, so the charge is compared with what
        // the player sees. Single fails unless exactly one such button is shown, and Parse fails
        // if the label is not a number.
        int price = int.Parse(game.Buttons.Single(button => button.Object.Name == "BuyWithGems").Object.Parent!.FindAll<Label>().First().Text);
        game.Click("BuyWithGems");

        // A price of 0 would satisfy the next check without any payment, so it is ruled out first.
        Assert.True(price > 0);
        Assert.Equal((count, Purse - price), (game.Record.GetItemsFromPlayerInventory(item), game.Record.playerResources[Resource.Gems]));
    }

    [Fact]
    public void AGoldPackAndARefillAreBoughtWithGems()
    {
        using var game = AtShop(record => record.playerResources[Resource.Energy] = 3);
        game.ClickAll("ShopGems", "GoldPack1", "BuyWithGems", "ShopOk", "ShopBack");
        // The second visit finds the energy already full and must be turned away before the
        // purchase is confirmed.
        game.ClickAll("PlusEnergy", "BtnBuyMaxEnergy", "BtnCommitBuyMaxEnergy", "OK", "PlusEnergy", "BtnBuyMaxEnergy");

        int[] resources = game.Saved.playerResources;
        // The gold pack and one refill cost 250 gems together. A second refill would lower this
        // further.
        Assert.Equal((Purse + GameData.ShopLists.ListGoldForSell[1], Purse - 200 - 50), (resources[Resource.Gold], resources[Resource.Gems]));
        Assert.Equal(game.Record.playerMaxEnergy, resources[Resource.Energy]);
        Assert.True(game.Sees("Your energy was full"));
    }

    [Fact]
    public void ACatalogueLimitLastsUntilTheDailyReset()
    {
        // One purchase is left for this ware, so the first succeeds and the next meets the limit.
        using var game = AtShop(record => record.shopLimitTime[2] = 1);
        game.ClickAll("ShopResources", "Catalogue2", "BuyWithGems", "ShopOk", "Catalogue2");
        Assert.True(game.Sees("Reached Limit Time For Today"));
        Assert.False(game.CanClick("BuyWithGems"));

        // The catalogue limits are renewed by the same timer as the daily packs.
        game.Record.dailyPackResetTimer = 0;
        game.Wait(0.5f);
        Assert.Equal(GameData.CatalogueLimits(), game.Record.shopLimitTime);
    }

    [Fact]
    public void SpellRowsRotateUntilEverySpellIsLearned()
    {
        // Spell 0 is unlearned like the others but is not among the three listed below.
        int[] unlearned = [0, 7, 14, 21];
        using var game = AtShop(record =>
        {
            for (int spell = 0; spell < 35; spell++)
                record.playerSkills[spell] = !unlearned.Contains(spell);
            record.listspellForSell = [7, 14, 21];
        });
        game.Click("ShopSpells");
        // The rows start with spells 7, 14 and 21, so spell 0 can only be bought if a sold row is
        // filled again. The second visit to row 0 depends on that.
        foreach (int row in new[] { 0, 1, 2, 0 })
        {
            game.Click($"ShopSpell{row}");
            game.Click("BuyWithGems");
            game.Click("ShopOk");
        }

        var spells = game.Get<DefinitionsList>().allSkills;
        Assert.All(unlearned, spell => Assert.Equal(1, game.Saved.playerSkillLevel[spell]));
        Assert.Equal(Purse - unlearned.Sum(spell => spells[spell].priceInGems), game.Saved.playerResources[Resource.Gems]);
        // With no spell left to learn, none of the three rows may be pressed any more.
        Assert.DoesNotContain(Enumerable.Range(0, 3), row => game.CanClick($"ShopSpell{row}"));
    }

    [Fact]
    public void ASpellLearnedWhileItsPanelIsOpenIsNotChargedFor()
    {
        using var game = AtShop();
        game.Click("ShopSpells");
        game.Click("ShopSpell0");
        // The spell is learned behind the open panel, so the check has to be made at the purchase
        // and not only when the panel opens.
        game.Record.UnlockNewPlayerSkill(game.Record.listspellForSell[0]);
        game.Click("BuyWithGems");
        Assert.Equal(Purse, game.Record.playerResources[Resource.Gems]);
    }

    /// <summary>With no cells given, the player has room but no money.</summary>
    [Theory]
    [InlineData("ShopEquipment", "ShopSlot0", 1)]
    [InlineData("ShopEquipment", "ShopSlot1", 1)]
    [InlineData("ShopResources", "ShopItem0", 1)]
    [InlineData("ShopResources", "Catalogue0", 1)]
    [InlineData("ShopResources", "Catalogue15", 2)]
    [InlineData("ShopEquipment", "ShopSlot0", null)]
    [InlineData("ShopResources", "ShopItem0", null)]
    [InlineData("ShopResources", "Catalogue0", null)]
    [InlineData("ShopSpells", "ShopSpell0", null)]
    [InlineData("ShopGems", "GoldPack0", null)]
    public void WithoutRoomOrMoneyNothingChanges(string tab, string row, int? emptyCells)
    {
        using var game = AtShop(KnownPage);
        // Null stands for the money cases and asks for 30 empty cells, so that a lack of room
        // cannot be the reason for the refusal.
        Crowd(game.Record, emptyCells ?? 30);
        game.Click(tab);
        game.Click(row);

        // The purse empties behind the open panel, so the purchase itself has to notice.
        if (emptyCells == null)
            Array.Clear(game.Record.playerResources);
        // Taken after the purse was emptied, so that this change by the test is not counted as one
        // made by the purchase.
        string before = Belongings(game.Record);
        game.Click("Buy");

        Assert.Equal(before, Belongings(game.Record));
        // The message about room belongs only to the rows with a number of cells. A lack of money
        // must not show it.
        Assert.Equal(emptyCells != null, game.Sees("Nothing was bought: make room and try again."));
        Assert.False(game.Sees("You purchased!"));
    }

    /// <summary>Equipment 5 for gold in the first slot, and a scroll for gems in the others.</summary>
    private static Action<PlayerPref_Player> KnownPage => record =>
    {
        // All slots are filled first and slot 0 is overwritten afterwards. In the reverse order
        // the scroll would replace equipment 5.
        Array.Fill(record.shopListID, ItemId.SmallExpScroll);
        (record.shopListID[0], record.shopListDiscount[0], record.shopType[0], record.shopPriceType[0]) = (5, 2, true, true);
    };

    private static GameSession AtShop(Action<PlayerPref_Player>? prepare = null)
    {
        // The test's preparation is added last, so it can replace the purse or any value set for
        // day 9. Null adds nothing.
        var game = GameSession.AtMenu(CampaignSaves.OnDay(9)
            + (record => record.playerResources[Resource.Gold] = record.playerResources[Resource.Gems] = Purse) + prepare);
        game.Click("Shop");
        // The caller owns the session and has to dispose it, which the tests do with using.
        return game;
    }
}
