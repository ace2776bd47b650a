namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlOpenChest = null!;
    public SceneObject UI_PnlRedeemCode = null!;
}
