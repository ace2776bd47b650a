/*
 * Shows and sells the catalogue, whose entries share one index across the shop's lists and the
 * record's daily limits. ShowShopValidationPanel stores the chosen entry in shopIDToBuy, and
 * CommitBuyShopItem reads it back and sells through Sell.
 */
namespace Tarquel.Game;

// The chests and packs that may be bought only so many times a day.
public sealed partial class UI_MainMenuShop
{
    public SceneObject UI_PnlCatalogueContainer = null!;
    public WareInfo UI_PnlShopValidation = null!;

    private static Shop shop => Scenes.Get<Shop>(ObjectNames.Shop);

    public void ShowShopValidationPanel(int entry)
    {
        shopIDToBuy = entry;
        var ware = CatalogueWare(entry);
        // Null means the entry can be bought. Missing gems are reported before a spent limit when
        // both apply.
        int? refusal = !Record.CheckPlayerResources(Resource.Gems, ware.Price) ? MenuText.NoGems
            : Record.shopLimitTime[entry] <= 0 ? MenuText.DailyLimitReached
            : null;
        string notice = refusal is { } text
            ? $"<color=#ff8a8d>{Strings.Menu(text)}</color>"
            : $"<color=#e8b84a>{LangManager.Translate($"Left today: {Record.shopLimitTime[entry]}")}</color>";
        UI_PnlShopValidation.Show(
            ware with { Name = $"{ware.Name} ×{shop.shopItems[entry]}", Description = $"{ware.Description}\n{notice}" }, refusal == null);
    }

    public void CommitBuyShopItem()
    {
        int entry = shopIDToBuy;
        // The limit is checked again here, since the panel also opens for an entry that has none
        // left.
        if (Record.shopLimitTime[entry] <= 0 || !UI_MainMenuEquipInventory.HasRoomToBuy())
            return;
        if (!Sell(Goods.OfItem(shop.shopItemsID[entry], shop.shopItems[entry]), Resource.Gems, shop.shopItemsPrice[entry]))
            return;
        // Counted down only after Sell has succeeded, so a refused purchase costs no attempt.
        Record.shopLimitTime[entry]--;
        UI_PnlShopValidation.Close();
    }

    /// <summary>
    /// The shop's own price replaces the one the item definition gives.
    /// </summary>
    private Ware CatalogueWare(int entry) =>
        Ware.Of(Definitions.allItems[shop.shopItemsID[entry]]) with { Price = shop.shopItemsPrice[entry] };

    private void DrawCatalogue()
    {
        for (int entry = 0; entry < Shop.CatalogueSize; entry++)
            UI_PnlCatalogueContainer.Child(entry).Get<ShopRow>().Show(CatalogueWare(entry), shop.shopItems[entry]);
    }
}
