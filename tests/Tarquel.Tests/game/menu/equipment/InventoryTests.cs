/*
 * Checks the bag itself: labels for new pieces, sorting, selling one piece, a stack or whole
 * rarities, and the warning for a full inventory. Tests start from AtInventory on the item tab and
 * click EquipmentType to reach the pieces. Selling a piece pays in upgrade material, which needs
 * room in the item inventory, while selling an item pays gold. Prices are read from the screen or
 * the definitions before the sale and compared with the save after it.
 */
using Tarquel.Game;
using static Tarquel.Tests.InventoryPlay;

namespace Tarquel.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void OnlyTheNewCopiesOfAPieceAreLabelledAndOnlyOnce()
    {
        using var game = AtInventory(r =>
        {
            r.Store(OakWand, OakCloak);
            // Removes the labels between the two stores: the first wand and the cloak count as
            // old, the last two wands as new.
            r.RemoveallNewEquipLabel();
            r.Store(OakWand, OakWand);
        });
        Assert.True(game.Sees(Strings.Menu(MenuText.ItemInventoryEmpty)));

        game.Click("EquipmentType");
        Assert.Equal([OakCloak, OakWand, OakWand, OakWand], game.Record.Pieces());
        // The three wands lie side by side, and the two new copies are marked ahead of the old
        // one.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(game.Inventory().ShowsNewLabel));
        Assert.True(game.Sees("4/36"));
        // Opening the tab a second time must show no label, as the first view has used them up.
        game.Click("EquipmentType");
        Assert.False(game.Sees("NEW"));
    }

    [Fact]
    public void AfterASortTheDetailShowsThePieceThatWouldBeSold()
    {
        using var game = AtInventory(r => r.Store(OakRing, OakStaff, OakSceptre, OakCloak));
        game.Click("EquipmentType");
        game.Click("Sort");
        game.Click("By rarity");
        Assert.Equal([OakSceptre, OakStaff, OakRing, OakCloak], game.Record.Pieces());
        game.Click("Sort");
        game.Click("By type");
        // Sorting by type puts the cloak before the ring and keeps the sceptre ahead of the staff,
        // as the sort by rarity had them.
        Assert.Equal([OakSceptre, OakStaff, OakCloak, OakRing], game.Record.Pieces());
        Assert.Equal("Oak Sceptre", game.Detail(DetailLine.Name));

        int price = int.Parse(game.Detail(DetailLine.Price));
        game.Click("Sell");
        game.Click("CommitSellWeapon");
        // The sceptre that the detail showed is the one sold. The rest are back in descending
        // order of id: 91, 61, 2.
        Assert.Equal([OakRing, OakCloak, OakStaff], game.Saved.Pieces());
        Assert.Equal(price, game.Saved.Owned(ItemId.UpgradeMaterial));
    }

    [Fact]
    public void SellAllTakesTheChosenRaritiesAndReselects()
    {
        using var game = AtInventory(r => r.Store(OakRing, OakWand, OakStaff, OakSceptre));
        game.Click("EquipmentType");
        game.Click("Sell all");
        // This press leaves no rarity chosen, so the commit sells nothing. The next press chooses
        // Normal again and Legend joins it; the ring, the wand and the sceptre go, and the staff
        // remains.
        game.Click("SellNormal");
        game.Click("CommitSellAllWeapon");
        Assert.Equal(4, game.Record.Pieces().Length);

        game.Click("SellNormal");
        game.Click("SellLegend");
        int total = int.Parse(game.Inventory().UI_txtTotalSellPrice.Text);
        game.Click("CommitSellAllWeapon");
        Assert.Equal([OakStaff], game.Saved.Pieces());
        Assert.Equal(total, game.Saved.Owned(ItemId.UpgradeMaterial));
        Assert.Equal("Oak Staff", game.Detail(DetailLine.Name));
    }

    [Theory]
    [InlineData("Sell", "CommitSellWeapon")]
    [InlineData("Sell all", "CommitSellAllWeapon")]
    public void NothingIsSoldWhenTheProceedsWouldFindNoRoom(string open, string commit)
    {
        using var game = AtInventory(r =>
        {
            r.Store(OakWand);
            // One empty cell already counts as full, so the upgrade material from the sale has no
            // place to go and the piece must be kept.
            r.FillItems(freeCells: 1);
        });
        game.Click("EquipmentType");
        game.Click(open);
        game.Click(commit);
        Assert.True(game.Sees("Not enough room in your item inventory. Nothing was sold: make room and try again."));
        Assert.Equal([OakWand], game.Record.Pieces());
    }

    [Fact]
    public void AnItemSaleCountsWithinTheStackAndPaysOnlyForWhatIsOwned()
    {
        using var game = AtInventory(r => r.AddItemsToInventory(MightRune, 15));
        int gold = game.Record.playerResources[Resource.Gold];
        game.Click("Sell");
        // The count starts at 1 and stays within 1 and the 15 owned: 11 + 10 stops at 15, and 4 -
        // 10 stops at 1.
        foreach (var (step, count) in new[] { ("-1", 1), ("+10", 11), ("+10", 15), ("-1", 14), ("-10", 4), ("-10", 1), ("+1", 2), ("Max", 15) })
        {
            game.Click(step);
            Assert.Equal(count, game.Inventory().numberItemForSell);
        }

        // Five runes vanish after 15 were chosen. The sale may pay for the 10 still there and no
        // more.
        game.Record.RemoveItemFromInventoryByItemID(MightRune, 5);
        game.Click("CommitSellWeapon");
        Assert.Equal(gold + 10 * game.Inventory().definitionsList.allItems[MightRune].sellPrice, game.Saved.playerResources[Resource.Gold]);
        Assert.False(game.Inventory().UI_BtnUseItem[0].ActiveSelf);
    }

    [Fact]
    public void TheWarningLeadsToTheInventoryFromAScreenThatWouldCoverIt()
    {
        // With one cell free the inventory counts as full, so the warning also comes up over the
        // Quests screen.
        using var game = AtInventory(r => r.FillItems(freeCells: 1));
        game.Back();
        game.Click("Quests");
        Assert.True(game.Inventory().isInventoryFull());
        game.Click("BtnGotoInventory");
        game.Click("Sell");
        // The entire stack has to go, because selling part of it would free no cell.
        game.Click("Max");
        game.Click("CommitSellWeapon");
        Assert.False(game.Inventory().isInventoryFull());
    }

    [Fact]
    public void TheBackKeyOutOfAUseBringsTheTypeButtonsBack()
    {
        using var game = AtInventory(r => r.AddItemsToInventory(MightRune));
        game.UseAll(MightRune);
        // Hero 1 can be chosen and hero 2 cannot, as this save does not own it.
        Assert.True(game.CanClick("ChooseHero1"));
        Assert.False(game.CanClick("ChooseHero2"));
        // Two steps are needed to leave the use of an item. The type buttons must then work again,
        // and the rune must not have been spent.
        game.Back();
        game.Back();
        Assert.True(game.CanClick("EquipmentType"));
        Assert.Equal(1, game.Record.Owned(MightRune));
    }
}
