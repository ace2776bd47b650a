namespace Tarquel.Game;

public sealed partial class UI_MainMenuDailyGift
{
    public SceneObject UI_PnlLoginRewards = null!;
    public SceneObject UI_BtnLogins = null!;
    public SceneObject UI_Btn7Login = null!;
    public bool isHasLoginRewardToClaim;

    public void ShowLoginRewardPanel() => Pending.Body();

    public void BtnShowLoginRewardPanel() => Pending.Body();
}
