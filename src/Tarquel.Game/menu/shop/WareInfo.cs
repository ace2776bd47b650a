/*
 * Fills one purchase panel from a Ware and opens it; Close only hides it, and the next Show
 * overwrites the contents. The layout that builds the panel must have assigned the labels, images
 * and buttons before Show runs. A ware with a piece gets the statistics block, while other wares
 * get their description.
 */
namespace Tarquel.Game;

/// <summary>The panel that describes a ware and asks for its price.</summary>
public sealed class WareInfo : Behaviour
{
    public Image cell = null!;
    public Image picture = null!;
    public Label title = null!;
    public Label description = null!;
    public SceneObject statBlock = null!;

    /// <summary>By <see cref="DetailLine"/>; the lines that a shop does not show have no label.</summary>
    internal readonly Label[] stats = new Label[EquipLines.Count];
    public Image currency = null!;
    public Label price = null!;
    public SceneObject buyWithGold = null!;
    public SceneObject buyWithGems = null!;
    public SceneObject greyedBuy = null!;

    /// <summary>
    /// The caller decides canBuy; nothing here compares the price with the player's purse.
    /// </summary>
    public void Show(Ware ware, bool canBuy)
    {
        Object.SetActive(true);
        (cell.Sprite, picture.Sprite) = (Kit.CellSprite((int?)ware.Piece?.rarity), ware.Sprite);
        title.Write(ware.Name, ware.NameColor);
        description.Text = ware.Description;
        // The description and the statistics block are never shown together, because both depend
        // on whether the ware has a piece.
        description.Object.SetActive(ware.Piece == null);
        statBlock.SetActive(ware.Piece != null);
        if (ware.Piece != null)
            ShowStats(ware.Piece);

        (currency.Sprite, price.Text) = (ware.CurrencySprite, $"{ware.Price}");
        // At most one of the three buttons is active, which lets them share one spot in the
        // layout.
        buyWithGold.SetActive(canBuy && ware.Currency == Resource.Gold);
        buyWithGems.SetActive(canBuy && ware.Currency == Resource.Gems);
        greyedBuy.SetActive(!canBuy);
    }

    public void Close() => Object.SetActive(false);

    /// <summary>
    /// Writes to the Rarity and Level labels and to the Detail label of each entry in
    /// EquipStat.All, so the layout must have created all of them.
    /// </summary>
    private void ShowStats(Equip piece)
    {
        stats[(int)DetailLine.Rarity].Write(EquipLines.RarityWord(piece), Theme.Rarities[(int)piece.rarity]);
        stats[(int)DetailLine.Level].Text = $"{piece.requireLevel}";
        foreach (var stat in EquipStat.All)
            stat.Show(stats[(int)stat.Detail], piece);
    }
}
