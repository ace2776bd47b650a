/*
 * Holds the ids, the page openers and the short steps that the inventory tests share. AtInventory
 * builds the save, clears a warning that would be in the way and opens the item tab; AtSlots goes
 * on from there to the equipment slots. The other methods extend GameSession or the player record,
 * to fill the bags, use an item in one call or read what is shown.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>Steps through the inventory that its tests share.</summary>
internal static class InventoryPlay
{
    /// <summary>
    /// Each id is also the index of its definition in allEquips, as the ids below are in allItems.
    /// </summary>
    public const int OakWand = 1, OakStaff = 2, OakSceptre = 3, ThornWand = 4, OakCloak = 61, OakRing = 91;
    public const int CoinPurse = 1, Bundle = 13, MightRune = 19, EchoRune = 26, GateKey = 30, EquipmentChest = 31;

    /// <summary>On the item tab, as a player to whom every page is open and who owns hero 1.</summary>
    public static GameSession AtInventory(Action<PlayerPref_Player> prepare)
    {
        var game = GameSession.AtMenu(record =>
        {
            (record.level, record.isHeroUnlocked[0]) = (10, true);
            // Runs after the defaults, so a test can override them, for example with a lower
            // level.
            prepare(record);
        });
        // A nearly full bag brings up a warning at the start, which has to be closed before the
        // Inventory button is clicked.
        if (game.Inventory().UI_PnlInventoryAlmostFull.ActiveSelf)
            game.Click("OK");
        game.Click("Inventory");
        return game;
    }

    public static GameSession AtSlots(Action<PlayerPref_Player> prepare)
    {
        var game = AtInventory(prepare);
        game.Click("WizardsTab");
        game.Click("EquipmentTab");
        return game;
    }

    public static void Store(this PlayerPref_Player record, params int[] pieces) => Array.ForEach(pieces, id => record.AddEquipToInventory(id));

    /// <summary>Fills the item inventory with the highest ids, until that many cells are left.</summary>
    public static void FillItems(this PlayerPref_Player record, int freeCells)
    {
        // Counts down from 67 and adds one unit of each id, so a kind not yet in the bag takes up
        // one more cell. Nothing is added if no more than freeCells cells are empty to begin with.
        for (int id = 67; record.playerItemsInventory.Count(cell => cell == 0) > freeCells; id--)
            record.AddItemsToInventory(id);
    }

    public static UI_MainMenuEquipInventory Inventory(this GameSession game) => game.Get<UI_MainMenuEquipInventory>();

    public static string Detail(this GameSession game, DetailLine line) => game.Inventory().UI_txtWeaponStatus[(int)line].Text;

    public static int[] Pieces(this PlayerPref_Player record) => [.. record.playerEquipInventory.Where(id => id != 0)];

    public static int Owned(this PlayerPref_Player record, int item) => record.GetItemsFromPlayerInventory(item);

    /// <summary>
    /// Cell names count from 1, so an item at index 0 is Cell1. The item must be in the bag: an
    /// absent one gives index -1 and the name Cell0.
    /// </summary>
    public static void Select(this GameSession game, int item) =>
        game.Click($"Cell{Array.IndexOf(game.Record.playerItemsInventory, item) + 1}");

    /// <summary>
    /// Presses Max, which may offer less than the whole stack if a cap is near. Pass a hero for
    /// items that ask for one; without it the call ends at the confirmation.
    /// </summary>
    public static void UseAll(this GameSession game, int item, int? hero = null)
    {
        game.Select(item);
        game.Click("Use");
        game.Click("Max");
        game.Click("BtnCheckItemFunctionality");
        if (hero != null)
            game.Click($"ChooseHero{hero}");
    }

    /// <summary>
    /// Takes the running icons alone, since the container may also hold idle ones.
    /// </summary>
    public static List<RewardIcon> GotIcons(this GameSession game) =>
        [.. game.Inventory().UI_GotItemsContainer.FindAll<RewardIcon>().Where(icon => icon.IsRunning)];
}
