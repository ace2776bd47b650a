/*
 * Controls the first-recharge gift, which moves through three states: no offer taken yet, gift
 * due, and gift claimed. Two flags in the player record hold the state, and CheckIsRechargedButton
 * shows the matching button or mark in each place. Claiming gives the goods and a spell, sets the
 * claimed flag, redraws and saves.
 */
namespace Tarquel.Game;

/// <summary>The gift that comes once, after the player's first offer.</summary>
public sealed class UI_MainMenuRecharge : UI_MainMenuBase
{
    public const int GiftSpell = 2;

    private const float GiftDelay = 2;

    public SceneObject UI_PnlFirstRecharge = null!;
    public SceneObject UI_PnlGotRechargeReward = null!;

    // The gift is shown in two places, each with all three of these.
    public List<SceneObject> UI_BtnsRecharge = [];
    public List<SceneObject> UI_BtnsClaim = [];
    public List<SceneObject> UI_pnlSoldOutFirstRecharge = [];

    /// <summary>
    /// Looks up the FirstRecharge object and builds the lines anew on each read, so that object
    /// must exist in the scene.
    /// </summary>
    public static Goods[] Gift => Scenes.Get<FirstRecharge>(ObjectNames.FirstRecharge).Lines();

    private bool IsGiftDue => Record.isRecharged && !Record.isFirstRechargeGiftClaimed;

    public void CheckIsRechargedButton()
    {
        UI_BtnsRecharge.ForEach(button => button.SetActive(!Record.isRecharged));
        UI_BtnsClaim.ForEach(button => button.SetActive(IsGiftDue));
        UI_pnlSoldOutFirstRecharge.ForEach(mark => mark.SetActive(Record.isFirstRechargeGiftClaimed));
    }

    /// <summary>
    /// The state is checked when the two seconds are over, not when this is called.
    /// </summary>
    public void InvokeClaimFirstRecharge() => Schedule(ClaimFirstRechargeReward, GiftDelay);

    public void ClaimFirstRechargeReward()
    {
        // A scheduled claim and a press on the button may both arrive; the second finds the gift
        // no longer due and gives nothing. Without room the method leaves before changing the
        // record, so the gift stays due and can be claimed later.
        if (!IsGiftDue || UI_MainMenuEquipInventory.MustWaitForRoom(Gift))
            return;

        foreach (var line in Gift)
            line.GiveTo(Record);
        if (!Record.playerSkills[GiftSpell])
            Record.UnlockNewPlayerSkill(GiftSpell);
        // Must be set before the buttons are redrawn and the game is saved, or the gift would
        // still count as due in both.
        Record.isFirstRechargeGiftClaimed = true;

        UI_PnlGotRechargeReward.SetActive(true);
        CheckIsRechargedButton();
        UI_MainMenuShop.RefreshPurses();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.FirstRecharged);
        Services_SavedGame.Current.SaveLocalGame();
    }

    protected override void OnStart() => CheckIsRechargedButton();
}
