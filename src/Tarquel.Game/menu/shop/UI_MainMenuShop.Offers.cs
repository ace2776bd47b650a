/*
 * Declares the contents and panels of the premium, limited, daily, hero and pre-registration
 * offers. The lists start empty and keep ids apart from numbers. The rest of the class touches
 * this part through OnStart, which schedules CheckPremium, and through UpdateTimerUI, which writes
 * to the premium panel.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuShop
{
    public List<int> premiumResourcesID = [];
    public List<int> premiumResourcesNumber = [];
    public List<int> premiumItemID = [];
    public List<int> premiumItemNumber = [];

    public List<int> limitedOffer1ItemID = [];
    public List<int> limitedOffer1ItemNumbers = [];
    public List<int> limitedOffer2ItemID = [];
    public List<int> limitedOffer2ItemNumbers = [];
    public List<int> limitedOffer3ItemID = [];
    public List<int> limitedOffer3ItemNumbers = [];
    public List<int> limitedOffer4ItemID = [];
    public List<int> limitedOffer4ItemNumbers = [];
    /// <summary>
    /// Only the third limited offer has lists for equipment beside those for items.
    /// </summary>
    public List<int> limitedOffer3EquipID = [];
    public List<int> limitedOffer3EquipNumbers = [];

    /// <summary>
    /// Daily packs keep resources and items in separate lists, unlike the limited offers, which
    /// have none for resources.
    /// </summary>
    public List<int> dailyPack1ResourcesID = [];
    public List<int> dailyPack1ResourcesNumbers = [];
    public List<int> dailyPack1ItemID = [];
    public List<int> dailyPack1ItemNumbers = [];
    public List<int> dailyPack2ResourcesID = [];
    public List<int> dailyPack2ResourcesNumbers = [];
    public List<int> dailyPack2ItemID = [];
    public List<int> dailyPack2ItemNumbers = [];
    public List<int> dailyPack3ResourcesID = [];
    public List<int> dailyPack3ResourcesNumbers = [];
    public List<int> dailyPack3ItemID = [];
    public List<int> dailyPack3ItemNumbers = [];

    public SceneObject UI_pnlGotHeroRavize = null!;
    public SceneObject UI_pnlGotHeroZiziv = null!;
    public SceneObject UI_pnlGotHeroVuriz = null!;
    public SceneObject UI_pnlGotItemBeginnerPack = null!;
    /// <summary>
    /// UpdateTimerUI looks for the countdown label at the child position PremiumStatusChild.Timer,
    /// so that child must stay in its place.
    /// </summary>
    public SceneObject UI_PnlPremiumActivated = null!;
    public SceneObject UI_BtnPreRegisterRewards = null!;
    public SceneObject UI_PnlPreRegisterReward = null!;

    /// <summary>
    /// Scheduled by OnStart to run a tenth of a second later.
    /// </summary>
    public void CheckPremium() => Pending.Body();

    public void OpenPanelPlayRegisterReward() => Pending.Body();
}
