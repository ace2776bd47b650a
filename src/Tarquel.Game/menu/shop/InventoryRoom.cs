namespace Tarquel.Game;

/// <summary>Tells beforehand whether every unit of some goods would be accepted. An inventory refuses once one cell is left.</summary>
public static class InventoryRoom
{
    public static bool HoldsEquipment(PlayerPref_Player record, IEnumerable<Goods> lines)
    {
        int pieces = lines.Where(line => line.Kind == GoodsKind.Equipment).Sum(line => line.Amount);
        return pieces == 0 || pieces < FreeCells(record.playerEquipInventory);
    }

    public static bool HoldsItems(PlayerPref_Player record, IEnumerable<Goods> lines)
    {
        int free = FreeCells(record.playerItemsInventory);
        var stacks = record.playerItemsInventory.ToHashSet();
        foreach (int item in lines.Where(line => line.Kind == GoodsKind.Item).SelectMany(line => Enumerable.Repeat(line.Id, line.Amount)))
        {
            if (free <= 1)
                return false;
            if (stacks.Add(item))
                free--;
        }

        return true;
    }

    public static bool Holds(PlayerPref_Player record, params IReadOnlyList<Goods> lines) =>
        HoldsEquipment(record, lines) && HoldsItems(record, lines);

    /// <summary>Whether paying the goods now would give anything: resources always find room, the rest only where a bag has some.</summary>
    public static bool PaysAny(PlayerPref_Player record, IEnumerable<Goods> lines) => lines.Any(goods =>
        goods.Amount > 0 && (goods.Kind == GoodsKind.Resource || (goods.Id > 0 && Holds(record, goods with { Amount = 1 }))));

    private static int FreeCells(int[] cells) => cells.Count(id => id == 0);
}
