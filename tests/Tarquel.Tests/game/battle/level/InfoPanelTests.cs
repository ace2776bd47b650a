/*
 * Opens the info panel for a piece of equipment and then for an item, and checks that text and
 * colour both change. The two share one description label, so a colour set for the first would
 * stay unless it is reset.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class InfoPanelTests
{
    [Fact]
    public void AnItemsDescriptionDoesNotKeepTheColourOfTheEquipmentBefore()
    {
        const int rareCloak = 62;
        using var game = GameSession.AtBattle();
        game.Level.obj_Player.Collect(Goods.OfEquipment(rareCloak));
        game.PlaceHero();
        game.SweepBattle();
        var icons = game.Level.ui_GamePlay.UI_PnlItemsCollectedContainer.FindAll<RewardIcon>().ToLookup(icon => icon.Goods!.Value.Kind);
        var description = game.Level.ui_GamePlay.UI_PnlItemInfo.Child(0).Child(ItemInfoSlot.Description).Get<Label>();

        // The equipment has to come first, since it is the one that tints the label.
        game.Click(icons[GoodsKind.Equipment].First().Object);
        Assert.Equal(("Rare Cloak", "#662d91"), (description.Text, description.Color.ToHex()));

        game.Click("Close");
        var item = icons[GoodsKind.Item].First();
        game.Click(item.Object);
        Assert.Equal(
            (game.Level.definitionsList.allItems[item.Goods!.Value.Id].description, Color.White), (description.Text, description.Color));
    }
}
