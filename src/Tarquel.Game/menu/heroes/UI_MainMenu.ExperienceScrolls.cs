namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlUseScroll = null!;
    public SceneObject UI_BtnUseScrollActive = null!;
    public SceneObject UI_BtnUseScrollDeActive = null!;
    public float heroExperiencesToAdd;
    public float heroExperiencesToAddAfterSplit;
    public bool isWizardLevelUpFX;

    public void CheckScrollOnInventory() => Pending.Body();

    public void InvokeAddWizardExperiencesAnimation(float totalExperiencesToAdd, float speed) => Pending.Body();
}
