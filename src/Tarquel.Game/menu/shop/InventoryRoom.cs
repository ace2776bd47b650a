namespace Tarquel.Game;

/// <summary>Tells beforehand whether every unit of some goods would be accepted. An inventory refuses once one cell is left.</summary>
/// <remarks>
/// Plain loops: generic queries over the goods cannot be compiled ahead of time, and would be compiled in the frame of a
/// reward's first claim.
/// </remarks>
public static class InventoryRoom
{
    public static bool HoldsEquipment(PlayerPref_Player record, IEnumerable<Goods> lines)
    {
        int pieces = 0;
        foreach (var line in Goods.Lined(lines))
        {
            if (line.Kind == GoodsKind.Equipment)
                pieces = checked(pieces + line.Amount);
        }

        return pieces == 0 || pieces < FreeCells(record.playerEquipInventory);
    }

    public static bool HoldsItems(PlayerPref_Player record, IEnumerable<Goods> lines)
    {
        int[] cells = record.playerItemsInventory;
        int free = FreeCells(cells);
        List<int>? added = null;
        foreach (var line in Goods.Lined(lines))
        {
            if (line.Kind != GoodsKind.Item)
                continue;
            ArgumentOutOfRangeException.ThrowIfNegative(line.Amount);
            for (int unit = 0; unit < line.Amount; unit++)
            {
                if (free <= 1)
                    return false;
                if (!Stacks(cells, added, line.Id))
                {
                    (added ??= []).Add(line.Id);
                    free--;
                }
            }
        }

        return true;
    }

    public static bool Holds(PlayerPref_Player record, params IReadOnlyList<Goods> lines) =>
        HoldsEquipment(record, lines) && HoldsItems(record, lines);

    /// <summary>Whether paying the goods now would give anything: resources always find room, the rest only where a bag has some.</summary>
    public static bool PaysAny(PlayerPref_Player record, IEnumerable<Goods> lines)
    {
        foreach (var goods in Goods.Lined(lines))
        {
            if (goods.Amount > 0 && (goods.Kind == GoodsKind.Resource || (goods.Id > 0 && Holds(record, goods with { Amount = 1 }))))
                return true;
        }

        return false;
    }

    // Whether the item already has a stack, in the inventory or among those that the goods start. Plain loops, where a set of
    // numbers would be compiled on the spot.
    private static bool Stacks(int[] cells, List<int>? added, int id)
    {
        foreach (int cell in cells)
        {
            if (cell == id)
                return true;
        }

        if (added != null)
        {
            foreach (int stack in added)
            {
                if (stack == id)
                    return true;
            }
        }

        return false;
    }

    private static int FreeCells(int[] cells)
    {
        int free = 0;
        foreach (int id in cells)
        {
            if (id == 0)
                free++;
        }

        return free;
    }
}
