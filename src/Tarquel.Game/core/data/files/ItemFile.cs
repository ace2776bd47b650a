namespace Tarquel.Game;

/// <summary>items.json. An item sells for <paramref name="SellShare"/> of its gold price unless its row says otherwise.</summary>
internal sealed record ItemFile(float SellShare, int[] Discounts, ItemRow[] Items);

/// <summary><paramref name="Contents"/> holds a package's weights by item id.</summary>
internal sealed record ItemRow(
    int Id,
    string Name,
    string Description,
    Item.itemFunctionality Kind,
    int Gems,
    int Gold,
    int? Sell = null,
    int Min = 0,
    int Max = 0,
    float Value = 0,
    int Draws = 0,
    Dictionary<int, float>? Contents = null,
    ChestContents? Equipment = null)
{
    /// <summary>What the weights of a package or chest add up to.</summary>
    public const float TotalWeight = 10;
}

/// <summary>An equipment chest holds every piece of its sets, of one type or of all.</summary>
internal sealed record ChestContents(int[] Sets, float[] RarityWeights, int? Type = null);
