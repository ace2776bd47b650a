namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop
{
    public List<int> listItemForSellNotEquip = [];
    public List<int> listGoldForSell = [];
    public SceneObject UI_PnlShopResourcesContainer = null!;
    public SceneObject UI_PnlShopSpellRuneContainer = null!;
    public SceneObject UI_PnlShopItemInfoNotForEquip = null!;
    public SceneObject UI_PnlShopGlobalSpellInfo = null!;
    public SceneObject UI_PnlShopGolds = null!;
}
