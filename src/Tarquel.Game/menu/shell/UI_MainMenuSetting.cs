namespace Tarquel.Game;

public sealed class UI_MainMenuSetting : UI_MainMenuBase
{
    public SceneObject UI_PnlSetting = null!;
    public List<SceneObject> UI_PnlToggles = [];
    public List<Sprite> spr_BtnSettings = [];
    public SceneObject UI_PnlGameServicesAccount = null!;
    public Label UI_txtcloudSaveDebug = null!;
}
