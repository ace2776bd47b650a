/*
 * Fills and sells the pages whose stock is not rolled by the half-hour refresh.
 * ShowSpellRuneShopPanel redraws the supplies, spells, runes and catalogue together, whichever
 * page asked for it. The Show...Info methods store an id and price through ShowInfo, and the
 * matching Buy method reads them back. Items and gold are paid for through Sell, but spells follow
 * a path of their own.
 */
namespace Tarquel.Game;

// Spells, runes, supplies and gold, all at list prices in gems.
public sealed partial class UI_MainMenuShop
{
    public const int SpellRows = 3, ResourceRows = 9;

    /// <summary>
    /// Matched by position with listGoldForSell and the numbered gold pictures, so a new pack needs
    /// all three.
    /// </summary>
    private static readonly int[] GoldPackPrices = [10, 200, 1000];

    public List<int> listItemForSellNotEquip = [];
    public List<int> listGoldForSell = [];
    public SceneObject UI_PnlShopResourcesContainer = null!;

    /// <summary>The spell rows, then the runes.</summary>
    public SceneObject UI_PnlShopSpellRuneContainer = null!;
    public WareInfo UI_PnlShopItemInfoNotForEquip = null!;
    public WareInfo UI_PnlShopGlobalSpellInfo = null!;
    public WareInfo UI_PnlShopGolds = null!;

    public Ware GoldPack(int pack) =>
        new(LangManager.Translate($"{listGoldForSell[pack]} gold"), Art.Get($"shop/gold-{pack}"), GoldPackPrices[pack])
        {
            Description = LangManager.Translate("Gold pays for your tower, your spells and Marrow's wares."),
        };

    public void ShowSpellRuneShopPanel()
    {
        // Comes before the rows are read, so that a spell learned since the last visit is already
        // replaced.
        RotateSpells();
        var spells = Record.listspellForSell;
        for (int place = 0; place < spells.Count; place++)
        {
            var (row, spell) = (UI_PnlShopSpellRuneContainer.Child(place), Definitions.allSkills[spells[place]]);

            // An emptied row holds spell 0, which is then either learned or on sale in another row.
            row.SetActive(IsForSale(spells[place]) && spells.IndexOf(spells[place]) == place);
            row.Get<ShopRow>().Show(Ware.Of(spell) with { Sprite = spell.skillSlotSprite });
        }

        // Items run through the nine resource rows and then on into the rune rows, which follow
        // the three spell rows. Item 9 therefore lands in child 3 of the spell container. Zip
        // stops at the shorter side.
        var rows = UI_PnlShopResourcesContainer.Children.Concat(UI_PnlShopSpellRuneContainer.Children.Skip(SpellRows));
        foreach (var (row, item) in rows.Zip(listItemForSellNotEquip))
            row.Get<ShopRow>().Show(Ware.Of(Definitions.allItems[item]));
        DrawCatalogue();
    }

    public void ShowSpellRuneShopInfo(int buttonID)
    {
        int item = listItemForSellNotEquip[buttonID];
        ShowInfo(UI_PnlShopItemInfoNotForEquip, item, Ware.Of(Definitions.allItems[item]));
        // Relies on the events of the resource rows having consecutive numbers: button 4 records
        // the first one plus 4. Runes record none.
        if (buttonID < ResourceRows)
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ShopResources1Opened + buttonID);
    }

    public void CloseSpellRuneInfo() => UI_PnlShopItemInfoNotForEquip.Close();

    public void BuySpellRune()
    {
        if (!Sell(Goods.OfItem(shopIDToBuy), Resource.Gems, finalPriceToBuy))
            return;
        CloseSpellRuneInfo();
        ShowSpellRuneShopPanel();
        Save();
    }

    public void ShowGlobalSpellPanelInfo(int buttonID)
    {
        int spell = Record.listspellForSell[buttonID];
        ShowInfo(UI_PnlShopGlobalSpellInfo, spell, Ware.Of(Definitions.allSkills[spell]));
    }

    public void CloseGlobalSpellInfo() => UI_PnlShopGlobalSpellInfo.Close();

    public void BuyGlobalSpell()
    {
        // A spell is unlocked in the record and takes no bag space, so this pays directly and
        // skips the room check in Sell.
        if (!Record.CheckPlayerResources(Resource.Gems, finalPriceToBuy))
            return;

        // A gift may have taught it while the panel was open.
        if (IsForSale(shopIDToBuy))
        {
            Record.ReducePlayerResources(Resource.Gems, finalPriceToBuy);
            Record.UnlockNewPlayerSkill(shopIDToBuy);
            ShowPurchase(MenuText.SpellUnlocked).Show(Definitions.allSkills[shopIDToBuy].sprite, "1");
        }

        // Also reached when the spell was already known; nothing is charged then, and the redraw
        // takes it off the shelf.
        CloseGlobalSpellInfo();
        RefreshPurses();
        ShowSpellRuneShopPanel();
        Save();
    }

    /// <summary>
    /// Here the stored id is the pack's position, which BuyGolds uses to look up the amount.
    /// </summary>
    public void ShowGoldsPanelInfo(int buttonID) => ShowInfo(UI_PnlShopGolds, buttonID, GoldPack(buttonID));

    public void CloseGoldsShopInfo() => UI_PnlShopGolds.Close();

    public void BuyGolds()
    {
        if (!Sell(Goods.OfResource(Resource.Gold, listGoldForSell[shopIDToBuy]), Resource.Gems, finalPriceToBuy))
            return;
        CloseGoldsShopInfo();
        Save();
    }

    /// <summary>
    /// The range check comes first because it guards the index into playerSkills.
    /// </summary>
    private bool IsForSale(int spell) => spell < SpellId.Count && !Record.playerSkills[spell];

    /// <summary>Replaces each learned spell by one that is neither learned nor listed, or by 0 when there is none.</summary>
    private void RotateSpells()
    {
        var listed = Record.listspellForSell;
        // Made into a list before the loop, which changes both the candidates and the listed
        // spells.
        var candidates = Enumerable.Range(0, SpellId.Count).Where(IsForSale).Except(listed).ToList();
        for (int row = 0; row < listed.Count; row++)
        {
            if (IsForSale(listed[row]))
                continue;
            // With 2, 5 and 7 listed, 5 learned and only 8 left over, the list becomes 2, 8, 7. A
            // second learned spell would then get 0.
            listed[row] = candidates.Count > 0 ? Rng.Game.Pick(candidates) : 0;
            candidates.Remove(listed[row]);
        }
    }
}
