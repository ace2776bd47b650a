namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop : UI_MainMenuBase
{
    public UI_MainMenu ui_MainMenu = null!;
    public DefinitionsList definitionsList = null!;
    public Shop shop = null!;

    public List<Label> UI_txtResources = [];
    public List<SceneObject> UI_BtnShopSelected = [];
    public List<SceneObject> UI_BtnShopUnSelected = [];
    public List<SceneObject> UI_PnlShops = [];
    public SceneObject UI_PnlGotItemShop = null!;
    public List<Sprite> spr_PricetypeIamge = [];
    public List<Sprite> spr_ValidationPopUpImage = [];

    public int shopIDToBuy;
    public int finalPriceToBuy;

    public void UpdateResourcesUI() => Pending.Body();
}
