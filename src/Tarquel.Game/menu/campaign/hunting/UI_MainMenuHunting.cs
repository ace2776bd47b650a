/*
 * Moves between the panels of the hunting modes and holds what the cave and the bounty hunt share.
 * ShowOnly keeps one of three panels active, and closing a mode leads back to the list. Both modes
 * use the same pieces: EntriesText shows what an entry costs, SpendTicket takes the payment,
 * EnterBattle leaves for the fight and GrantTicket hands out a video's reward. The fields must be
 * filled by the layouts before these methods run.
 */
namespace Tarquel.Game;

/// <summary>The menu of the hunting modes. The cave and the bounty hunt can be played; the other two only say what they need.</summary>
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

    private GameLevel Level => UI_MainMenu.gameLevel;

    public void BtnOpenPnlHunting()
    {
        UI_PnlHuntingMenu.SetActive(true);
        ShowOnly(UI_PnlHunting);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
    }

    public void BtnClosePnlHunting()
    {
        UI_PnlHuntingMenu.SetActive(false);
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
    }

    /// <summary>
    /// Opens no panel, whatever the answer; the check is made for what it tells the player. The
    /// same goes for the labyrinth.
    /// </summary>
    public void OpenEndlessTowerPanel() => UI_MainMenuLockTracker.AdmitsToMode(ModeUnlock.EndlessTower);

    public void OpenLabyrinthPanel() => UI_MainMenuLockTracker.AdmitsToMode(ModeUnlock.Labyrinth);

    public void UpdateTimerUI()
    {
        UI_txtZuduCaveTimer.Text = Strings.Menu(MenuText.FreeCoupon) + Countdown.Text(Record.zuduCaveTimer);
        UI_txtBountyHunterTimer.Text = Strings.Menu(MenuText.FreeCoupon) + Countdown.Text(Record.bountyHunterTimer);
    }

    /// <summary>
    /// Keeps both countdowns moving while the menu is up. The cave and bounty panels also call
    /// UpdateTimerUI as they open, so they do not wait for the next round.
    /// </summary>
    protected override void OnStart() => Repeat(UpdateTimerUI, 0.1f, 60);

    /// <summary>
    /// Caption and button go together: both are hidden once no video is left.
    /// </summary>
    private static void ShowVideoOffer(Label caption, SceneObject button, int videosLeft)
    {
        caption.Object.SetActive(videosLeft > 0);
        button.SetActive(videosLeft > 0);
    }

    private void ShowOnly(SceneObject panel)
    {
        // The list comes last, because the other two bring it back as they close.
        foreach (var candidate in (SceneObject[])[UI_PnlZuduCave, UI_PnlBountyHunter, UI_PnlHunting])
            candidate.SetActive(candidate == panel);
    }

    /// <summary>
    /// Shows the word for free while the free entry lasts, and otherwise the number of tickets
    /// owned, which may be 0.
    /// </summary>
    private string EntriesText(bool isFree, int ticket) =>
        isFree ? Strings.Menu(MenuText.Free) : $"{Record.GetItemsFromPlayerInventory(ticket)}";

    /// <summary>Takes one ticket, or tells the player that there is none.</summary>
    private bool SpendTicket(int ticket, int refusal)
    {
        // The answer is taken before the removal, so spending the last ticket still returns true.
        // On false nothing was taken and the caller must stop.
        bool hasOne = Record.GetItemsFromPlayerInventory(ticket) > 0;
        if (hasOne)
            Record.RemoveItemFromInventoryByItemID(ticket, 1);
        else
            UI_MainMenu.ShowMessage(refusal);
        return hasOne;
    }

    private void EnterBattle()
    {
        UI_MainMenuCutScene.UI_PnlDipToBlack.SetActive(true);
        UI_MainMenuButtonController.InvokeGotoGamePlay();
        // Callers change the free entry or the tickets first, so this save also records what the
        // entry cost.
        Services_SavedGame.Current.SaveLocalGame();
    }

    /// <summary>
    /// The badges and the save follow the grant, so both take in the new ticket. Callers test for a
    /// full inventory beforehand, as nothing here does.
    /// </summary>
    private void GrantTicket(int ticket)
    {
        UI_MainMenu.GrantReward(Goods.OfItem(ticket));
        Badges.RefreshAll();
        Services_SavedGame.Current.SaveLocalGame();
    }
}
