/*
 * Declares the buttons, banner, panels and sold-out marks of the special offers, together with the
 * handlers that open them. The fields are wired from outside and shared with the other parts of
 * the class, which set the visibility of the limited offer button, hide the banner and write the
 * daily pack timer.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop
{
    public SceneObject UI_BtnSpecialOffer = null!;
    public SceneObject UI_BtnPnlWizard = null!;
    public SceneObject UI_BtnDailyPack = null!;
    /// <summary>
    /// OnStart shows this only once the record's day has reached 27.
    /// </summary>
    public SceneObject UI_BtnLimitedOffer = null!;

    /// <summary>
    /// OpenShop hides it, so the banner does not stay up with the shop.
    /// </summary>
    public SceneObject OpenBanner = null!;
    public SceneObject UI_BtnSpecialOfferContainer = null!;
    public SceneObject UI_PnlSpecialOfferContainer = null!;
    public List<Sprite> spr_SpecialOfferButtonSprite = [];
    public List<Label> UI_txtResourcesOnPnlSpecialOffer = [];

    public SceneObject UI_LimitedOfferLocked = null!;
    public SceneObject UI_PnlButtonOfferPacks = null!;
    public SceneObject UI_PnlLOfferPacks = null!;
    public List<Sprite> spr_LimitedOfferPacks = [];
    public SceneObject UI_PnlHeroPackContainer = null!;
    public List<SceneObject> UI_BtnDailyBonus = [];
    /// <summary>
    /// Rewritten by UpdateTimerUI every minute and on each page change, from a time capped one
    /// second short of a day.
    /// </summary>
    public Label UI_txtDailyPackTimer = null!;

    public List<SceneObject> UI_PnlSoldOutLimitedOffer = [];
    public List<SceneObject> UI_PnlSoldOutHeroPack = [];
    public List<SceneObject> UI_PnlSoldOutBeginnerPack = [];
    public List<SceneObject> UI_PnlSoldOutDailyPacks = [];
    public SceneObject UI_PnlSoldOutPremium = null!;
    public SceneObject UI_pnlSoldOutFirstRecharge = null!;

    public SceneObject UI_PnlWizardPack = null!;
    public SceneObject UI_PnlLimitedOffer = null!;
    public SceneObject UI_PnlLimitedOfferPurchaseds = null!;
    public List<SceneObject> UI_BtnLimitedOfferActives = [];
    public List<SceneObject> UI_BtnLimitedOfferDeactives = [];
    public List<SceneObject> UI_PnlLimitedOffers = [];

    public void SelectSpecialOfferPanelButton(int btnID) => Pending.Body();

    public void BtnOpenBanner() => Pending.Body();

    public void GoToDailyPack() => Pending.Body();

    public void BtnOpenPnlWizard() => Pending.Body();

    public void OpenLimitedOfferPanel() => Pending.Body();
}
