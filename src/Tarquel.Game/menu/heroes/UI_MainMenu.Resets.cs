namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlResetPanel = null!;
    public SceneObject UI_PnlValidationResetStatus = null!;
    public SceneObject UI_PnlValidationResetClass = null!;
}
