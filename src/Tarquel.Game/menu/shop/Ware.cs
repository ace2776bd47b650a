/*
 * Carries what the shop displays about one thing for sale, whether it comes from an item, an
 * equipment piece or a skill. The Of overloads copy the name, sprite and price out of the source,
 * and the currency picks which of its two prices is read. Values are fixed once built, so
 * Discounted hands back a changed copy.
 */
namespace Tarquel.Game;

/// <summary>Something for sale, as a shelf row and an information panel show it.</summary>
public sealed record Ware(string Name, Sprite? Sprite, int Price)
{
    /// <summary>A <see cref="Resource"/>.</summary>
    public int Currency { get; init; } = Resource.Gems;

    /// <summary>The percentage already taken off the price.</summary>
    public int Discount { get; init; }

    public string Description { get; init; } = "";

    public Equip? Piece { get; init; }

    public Sprite CurrencySprite => Art.Get($"icons/resource/{Currency}");

    /// <summary>
    /// Equipment of Normal rarity and wares without a piece both use the plain text colour.
    /// </summary>
    public Color NameColor => Piece is { rarity: not Equip.weaponRarity.Normal } ? Theme.Rarities[(int)Piece.rarity] : Theme.Text;

    public static Ware Of(Item item, int currency = Resource.Gems) =>
        new(item.itemName, item.sprite, currency == Resource.Gold ? item.priceInGolds : item.priceInGems)
        {
            Currency = currency,
            Description = item.description,
        };

    public static Ware Of(Equip piece, int currency) =>
        new(piece.equipName, piece.sprite, currency == Resource.Gold ? piece.priceInGolds : piece.priceInGems)
        {
            Currency = currency,
            Piece = piece,
        };

    public static Ware Of(Skill spell) => new(spell.skillName, spell.sprite, spell.priceInGems) { Description = spell.description };

    /// <summary>
    /// The integer division drops the fraction of the reduction: 99 at 10 percent loses 9, not 9.9,
    /// and becomes 90. A second call would cut the already reduced price and keep only the newer
    /// percentage.
    /// </summary>
    public Ware Discounted(int percent) => this with { Price = Price - Price * percent / 100, Discount = percent };
}
