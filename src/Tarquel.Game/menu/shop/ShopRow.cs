/*
 * Draws one ware into widgets that are wired from outside, with a single tag serving for either
 * the discount or the count.
 */
namespace Tarquel.Game;

/// <summary>One place on a shelf.</summary>
public sealed class ShopRow : Behaviour
{
    private const int BargainPercent = 50;

    public Image frame = null!;
    public Image picture = null!;
    public Label title = null!;
    public Label tag = null!;
    public Label price = null!;
    public Image currency = null!;
    public SceneObject soldOut = null!;

    /// <summary>Behind a bargain, and behind anything else.</summary>
    public Sprite[] spr_DiscountTypeImage = [];

    public void Show(Ware ware, int count = 1)
    {
        frame.Sprite = spr_DiscountTypeImage[ware.Discount >= BargainPercent ? 0 : 1];
        (picture.Sprite, currency.Sprite) = (ware.Sprite, ware.CurrencySprite);
        title.Write(ware.Name, ware.NameColor);
        price.Text = $"{ware.Price}";
        // A discount wins over the count: 30 % off with a count of 10 shows only the discount. The
        // tag's parent hides when there is neither.
        tag.Text = ware.Discount > 0 ? LangManager.Translate($"{ware.Discount} % off") : $"×{count}";
        tag.Object.Parent!.SetActive(ware.Discount > 0 || count > 1);
    }
}
