namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop
{
    public int priceForRefresh = 3;
    public int finalPriceForRefresh;
    public Label UI_txtPriceForRefresh = null!;
    public Image UI_ImgRefreshPrice = null!;
    public List<SceneObject> UI_BtnRefreshes = [];
    public Label UI_txtShopResetTimer = null!;

    public List<int> listItemForSell = [];
    public SceneObject UI_PnlShopEquipmentContainer = null!;
    public Template template_UI_PnlShopEquipment = null!;
    public List<Sprite> spr_DiscountTypeImage = [];
    public SceneObject UI_PnlShopItemInfo = null!;

    public int shopTypeToBuy;
    public int pricetypeToBuy;
    public int discountToBuy;
    public int equipShopbuttonID;

    public void ShowEquipmentShopUI() => Pending.Body();
}
