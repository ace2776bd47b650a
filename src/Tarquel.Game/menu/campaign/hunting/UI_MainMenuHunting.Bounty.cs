/*
 * Runs the bounty hunt from its panel to the battle. Opening the panel points the level at the
 * bounty levels and shows the current boss, after a new draw if the record says that one is due.
 * The boss is kept in the record as an index, which picks its level, difficulty, time limit and
 * figure, and as an enemy ID for its name. BtnStartHunting takes the free entry or a coupon and
 * enters the battle; the refresh button trades an attempt for another draw.
 */
namespace Tarquel.Game;

/// <summary>The children of the bounty hunt's boss view.</summary>
public static class BossViewChild
{
    public const int Name = 0;
    public const int Figures = 1;
    public const int TimeLimit = 2;
    public const int Markers = 3;
}

// The bounty hunt: one boss drawn by lot, free once a day and for a coupon after that.
public sealed partial class UI_MainMenuHunting
{
    /// <summary>
    /// NoBoss matches no sibling index, so ShowBossFigure hides all the figures when given it.
    /// </summary>
    private const int KeepBoss = 0, DrawBoss = 1, NoBoss = -1;

    public void OpenBountyHunterPanel()
    {
        if (!UI_MainMenuLockTracker.AdmitsToMode(ModeUnlock.Bounty))
            return;
        ShowOnly(UI_PnlBountyHunter);
        // Mode and levels are set together on opening, because the cave uses the same two fields
        // for its own.
        Level.huntingMode = HuntingMode.Bounty;
        Level.currentDays = Level.bountyHunterLevels;
        ShowBountyUI();
    }

    public void CloseBountyHunterPanel() => ShowOnly(UI_PnlHunting);

    public void ShowBountyUI()
    {
        UpdateTimerUI();
        UI_txtBountyHunterCoupon.Text = EntriesText(Record.isBountyHunterFree, ItemId.BountyCoupon);
        ShowVideoOffer(UI_txtAttemptAdsBountyHunter, UI_BtnAdsBountyHunterCoupon, Record.freeBountyHunterByAds);

        // Cleared before the draw saves, or a restart would draw again.
        bool isDue = Record.isBountyBossRefresh;
        Record.isBountyBossRefresh = false;
        RefreshBossStatus(isDue ? DrawBoss : KeepBoss);
    }

    /// <param name="refreshID">0 shows the current boss; anything else draws a new one first.</param>
    public void RefreshBossStatus(int refreshID)
    {
        if (refreshID != KeepBoss)
            DrawAnotherBoss();

        // One index serves bossDifficulty, bossDuration and the figures, so these must keep the
        // order of bountyHunterLevels.
        int index = Record.currentBossBountyIndex;
        int difficulty = Level.bossDifficulty[index];
        var name = UI_PnlBossSelect.Child(BossViewChild.Name).Get<Label>();
        name.Text = UI_MainMenu.enemies[Record.currentBossBountyID].enemyName;
        // Difficulty 1 is shown in the go colour, 3 in the water colour and 5 in the danger
        // colour.
        name.Color = difficulty switch
        {
            0 or 1 => Theme.Go,
            >= 2 and <= 4 => Theme.Elements[Element.Water],
            _ => Theme.Danger,
        };

        ShowBossFigure(index);
        UI_PnlBossSelect.Write(BossViewChild.TimeLimit, Figures.Format(Level.bossDuration[index]) + Strings.Menu(MenuText.Minutes));
        // Lights as many markers as the difficulty: with 3, the markers at 0, 1 and 2 are on.
        foreach (var marker in UI_PnlBossSelect.Child(BossViewChild.Markers).Children)
            marker.SetActive(marker.SiblingIndex < difficulty);
        UI_txtRefreshAttemptCount.Text = Strings.Menu(MenuText.Attempt) + Record.refreshAttemptCount;
    }

    public void RefreshBossBountyByButton()
    {
        if (Record.refreshAttemptCount <= 0)
        {
            UI_MainMenu.ShowMessage(MenuText.CannotRefreshNow);
            return;
        }

        // Counted down before the draw, which saves the record and then shows the count that is
        // left.
        Record.refreshAttemptCount--;
        RefreshBossStatus(DrawBoss);
    }

    public void BtnStartHunting()
    {
        // Days count from 1 while the boss index counts from 0, so boss 0 is day 1.
        Level.day = Record.currentBossBountyIndex + 1;
        // The free entry is tested first, so no coupon is taken while it lasts. Without either,
        // SpendTicket has told the player and the hunt does not start.
        if (!Record.isBountyHunterFree && !SpendTicket(ItemId.BountyCoupon, MenuText.NoCoupon))
            return;
        Record.isBountyHunterFree = false;
        ShowBossFigure(NoBoss);
        EnterBattle();
    }

    /// <summary>The daily video's reward. Closing the reward panel redraws the bounty panel.</summary>
    public void GetBountyHunterCouponByAds()
    {
        // Leaves before the video is used up, so the offer still stands once there is room.
        if (UI_MainMenuEquipInventory.isInventoryFull())
            return;
        ShowBossFigure(NoBoss);
        // Set before GrantTicket, which saves at its end.
        Record.freeBountyHunterByAds = 0;
        GrantTicket(ItemId.BountyCoupon);
    }

    /// <summary>A draw that names the current boss gives the next one instead.</summary>
    private void DrawAnotherBoss()
    {
        int bosses = Level.bountyHunterLevels.Count;
        int index = Rng.Game.Range(0, bosses);
        // With 5 bosses, drawing 4 while 4 is current gives (4 + 1) % 5 = 0. With a single boss
        // the result is that boss again.
        if (index == Record.currentBossBountyIndex)
            index = (index + 1) % bosses;
        Record.currentBossBountyIndex = index;
        // The first enemy of the level is the boss. Index and ID change together and are saved at
        // once, so a restart shows the same boss.
        Record.currentBossBountyID = UI_MainMenu.enemies[Level.bountyHunterLevels[index].kindOfEnemiesID[0]].enemyID;
        Services_SavedGame.Current.SaveLocalGame();
    }

    private void ShowBossFigure(int index)
    {
        foreach (var figure in UI_PnlBossSelect.Child(BossViewChild.Figures).Children)
            figure.SetActive(figure.SiblingIndex == index);
    }
}
