namespace Tarquel.Game;

public sealed partial class UI_MainMenuHunting : UI_MainMenuBase
{
    public SceneObject UI_PnlHuntingMenu = null!;
    public SceneObject UI_PnlHunting = null!;

    public SceneObject UI_PnlZuduCave = null!;
    public SceneObject UI_PnlSelectWizard = null!;
    public SceneObject UI_PnlCoupons = null!;
    public Label UI_txtZuduCaveTimer = null!;
    public Label UI_txtAttemptAds = null!;
    public SceneObject UI_BtnAdsForFreeCoupon = null!;

    public SceneObject UI_PnlBountyHunter = null!;
    public SceneObject UI_PnlBossSelect = null!;
    public Label UI_txtBountyHunterCoupon = null!;
    public Label UI_txtBountyHunterTimer = null!;
    public Label UI_txtRefreshAttemptCount = null!;
    public Label UI_txtAttemptAdsBountyHunter = null!;
    public SceneObject UI_BtnAdsBountyHunterCoupon = null!;

    public void BtnOpenPnlHunting() => Pending.Body();

    public void OpenZuduCavePanel() => Pending.Body();

    public void OpenBountyHunterPanel() => Pending.Body();

    public void ShowHeroTicketUI() => Pending.Body();

    public void ShowBountyUI() => Pending.Body();

    public void GetRandomCoupon() => Pending.Body();

    public void GetBountyHunterCouponByAds() => Pending.Body();
}
