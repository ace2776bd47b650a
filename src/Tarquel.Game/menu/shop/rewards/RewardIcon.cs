namespace Tarquel.Game;

/// <summary>A cell that shows goods and their count, and opens their information panel when pressed.</summary>
public sealed class RewardIcon : Behaviour
{
    private const int ShortFormFrom = 100_000;

    public Image picture = null!;
    public Label count = null!;

    /// <summary>On icons that have one: shown when some of the goods found no room in the bags.</summary>
    public SceneObject? noRoomMark;

    /// <summary>What it shows; null for a picture that stands for no goods, such as a spell.</summary>
    public Goods? Goods { get; private set; }

    /// <summary>Takes an icon from the main menu's pool and appends it, active, to a list.</summary>
    public static RewardIcon AddTo(SceneObject list)
    {
        var icon = ObjectPooler.At(0, 1).GetPooledObject()!;
        icon.SetParent(list);
        icon.SetActive(true);
        return icon.Get<RewardIcon>();
    }

    /// <summary>Gives every icon of a list back to its pool.</summary>
    public static void Clear(SceneObject list)
    {
        foreach (var icon in list.Children)
            icon.SetActive(false);
    }

    /// <param name="goods">What to show.</param>
    /// <param name="countText">In place of the amount.</param>
    public void Show(Goods goods, string? countText = null)
    {
        Show(goods.Sprite, countText ?? (goods.Amount < ShortFormFrom ? goods.Amount.ToString() : Strings.ConvertToText(goods.Amount)));
        Goods = goods;
        Get<Image>().Sprite = Kit.CellSprite(goods.Rarity);
        Get<Button>().Interactable = true;
        InfoIcon.Describe(Get<UI_EnemyPanelInfo>(), goods);
    }

    /// <summary>Shows or hides the mark, on icons that have one, that some of the goods found no room.</summary>
    public void MarkShort(bool isShort) => noRoomMark?.SetActive(isShort);

    public void Show(Sprite? sprite, string countText)
    {
        MarkShort(false);
        (Goods, picture.Sprite, count.Text) = (null, sprite, countText);
        Get<Image>().Sprite = Kit.CellSprite(null);
        Get<Button>().Interactable = false;
    }
}
