using System.Runtime.InteropServices;

namespace Tarquel.Game;

/// <summary>The values are those of <see cref="UI_EnemyPanelInfo.typesID"/>.</summary>
public enum GoodsKind
{
    Item,
    Equipment,
    Resource,
}

/// <summary>One line of a reward: so many of an item, a piece of equipment or a resource.</summary>
public readonly record struct Goods(GoodsKind Kind, int Id, int Amount)
{
    public Sprite? Sprite => Kind switch
    {
        GoodsKind.Item => Definitions.allItems[Id].sprite,
        GoodsKind.Equipment => Definitions.allEquips[Id].sprite,
        _ => Art.Get($"icons/resource/{Id}"),
    };

    public int? Rarity => Kind == GoodsKind.Equipment ? (int)Definitions.allEquips[Id].rarity : null;

    private static DefinitionsList Definitions => DefinitionsList.Current;

    public static Goods OfItem(int id, int amount = 1) => new(GoodsKind.Item, id, amount);

    public static Goods OfEquipment(int id, int amount = 1) => new(GoodsKind.Equipment, id, amount);

    public static Goods OfResource(int id, int amount) => new(GoodsKind.Resource, id, amount);

    /// <summary>The lines of two parallel lists.</summary>
    public static IEnumerable<Goods> Of(GoodsKind kind, IEnumerable<int> ids, IEnumerable<int> amounts) =>
        ids.Zip(amounts, (id, amount) => new Goods(kind, id, amount));

    /// <summary>
    /// The lines side by side, for plain loops: walking a list or an array of goods through its interface runs code that is
    /// compiled on the spot, in the frame of a reward's first claim.
    /// </summary>
    public static ReadOnlySpan<Goods> Lined(IEnumerable<Goods> lines) => lines switch
    {
        Goods[] array => array,
        List<Goods> list => CollectionsMarshal.AsSpan(list),
        _ => lines.ToArray(),
    };

    public static Goods[] Of(Reward reward) =>
    [
        .. Of(GoodsKind.Resource, reward.ResourceIds(), reward.ResourceAmounts()),
        .. Of(GoodsKind.Item, reward.ItemIds(), reward.ItemCounts()),
        .. Of(GoodsKind.Equipment, reward.EquipIds(), reward.EquipCounts()),
    ];

    /// <summary>Adds the goods unit by unit, and returns what found room.</summary>
    public Goods GiveTo(PlayerPref_Player record)
    {
        if (Kind == GoodsKind.Resource)
        {
            record.AddPlayerResources(Id, Amount);
            return this;
        }

        int added = 0;
        while (added < Amount && !(Kind == GoodsKind.Item ? record.AddItemsToInventory(Id) : record.AddEquipToInventory(Id)))
            added++;
        return this with { Amount = added };
    }
}
