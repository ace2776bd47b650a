namespace Tarquel.Game;

/// <summary>One line of a rolled reward that waits in the save for room.</summary>
public sealed class WaitingGoods
{
    /// <summary>Which reward it belongs to, among those kept in the same list.</summary>
    public int place;
    public GoodsKind kind;
    public int id;
    public int amount;
}

/// <summary>
/// A chance-rolled reward that finds no room keeps its roll in the save, so that pressing again, or starting the game again,
/// offers the same goods until they are collected.
/// </summary>
public static class KeptRoll
{
    /// <summary>The roll kept for that place, or a fresh one when none is kept.</summary>
    public static List<Goods> Of(List<WaitingGoods> kept, int place, Func<List<Goods>> roll)
    {
        var lines = new List<Goods>();
        foreach (var line in kept)
        {
            if (line.place == place)
                lines.Add(new Goods(line.kind, line.id, line.amount));
        }

        return lines.Count > 0 ? lines : roll();
    }

    public static void Keep(List<WaitingGoods> kept, int place, IEnumerable<Goods> lines)
    {
        Forget(kept, place);
        kept.AddRange(lines.Select(line => new WaitingGoods { place = place, kind = line.Kind, id = line.Id, amount = line.Amount }));
    }

    public static void Forget(List<WaitingGoods> kept, int place) => kept.RemoveAll(line => line.place == place);
}
