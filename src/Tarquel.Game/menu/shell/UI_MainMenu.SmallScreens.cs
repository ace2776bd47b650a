namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlInputName = null!;
    public TextField UI_InpYourName = null!;
    public bool isNameInputed;

    public SceneObject UI_PnlRateUs = null!;
    public List<SceneObject> particlesFX = [];

    public List<Sprite> UI_SprCharacterPotraits = [];
    public SceneObject UI_BtnCharacterPotraitsView = null!;
    public Image UI_ImgCharacterPotraits = null!;

    public void BtnDefendDay(int day) => Pending.Body();

    public void BtnClaim4StarsReward(int day) => Pending.Body();

    public void ShowPanelRateUsDelay(float delay) => Pending.Body();

    public void BtnShowCharacterPotraits() => Pending.Body();

    public void HideMainMenuParticleFX() => Pending.Body();

    public void ShowMainMenuParticleFX() => Pending.Body();
}
