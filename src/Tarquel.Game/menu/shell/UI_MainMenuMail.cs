namespace Tarquel.Game;

public sealed class UI_MainMenuMail : UI_MainMenuBase
{
    public SceneObject UI_PnlMail = null!;
}
