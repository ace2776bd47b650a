namespace Tarquel.Game;

/// <summary>A fixed bundle of goods. The methods give it as the parallel lists that the screens hold, new on every call.</summary>
public sealed record Reward
{
    public int Gold { get; init; }

    public int Gems { get; init; }

    public int Energy { get; init; }

    // The data reader hands a member that a file leaves out as nothing, in place of leaving it as it was made.

    /// <summary>Counts by item id.</summary>
    public IReadOnlyDictionary<int, int> Items { get; init => field = value ?? new Dictionary<int, int>(); } = new Dictionary<int, int>();

    /// <summary>Counts by equipment id.</summary>
    public IReadOnlyDictionary<int, int> Equipment { get; init => field = value ?? new Dictionary<int, int>(); } = new Dictionary<int, int>();

    public List<int> ResourceIds() => [.. Resources().Select(line => line.Id)];

    public List<int> ResourceAmounts() => [.. Resources().Select(line => line.Amount)];

    public List<int> ItemIds() => [.. Items.Keys];

    public List<int> ItemCounts() => [.. Items.Values];

    public List<int> EquipIds() => [.. Equipment.Keys];

    public List<int> EquipCounts() => [.. Equipment.Values];

    internal Reward Plus(Reward other) => new()
    {
        Gold = Gold + other.Gold,
        Gems = Gems + other.Gems,
        Energy = Energy + other.Energy,
        Items = Sum(Items, other.Items),
        Equipment = Sum(Equipment, other.Equipment),
    };

    private static Dictionary<int, int> Sum(IReadOnlyDictionary<int, int> first, IReadOnlyDictionary<int, int> second) =>
        first.Concat(second).GroupBy(line => line.Key).ToDictionary(lines => lines.Key, lines => lines.Sum(line => line.Value));

    private IEnumerable<(int Id, int Amount)> Resources() =>
        new (int Id, int Amount)[] { (Resource.Gold, Gold), (Resource.Gems, Gems), (Resource.Energy, Energy) }.Where(line => line.Amount > 0);
}
