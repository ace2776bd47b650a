namespace Tarquel.Game;

/// <summary>Holds the gem shop's catalogue as parallel arrays.</summary>
public sealed class Shop : Behaviour
{
    public const int CatalogueSize = 19;

    /// <summary>How many items one purchase gives.</summary>
    public int[] shopItems = new int[CatalogueSize];
    public int[] shopItemsID = new int[CatalogueSize];

    /// <summary>In gems.</summary>
    public int[] shopItemsPrice = new int[CatalogueSize];

    protected override void OnStart() => Object.KeepAcrossScenes();
}
