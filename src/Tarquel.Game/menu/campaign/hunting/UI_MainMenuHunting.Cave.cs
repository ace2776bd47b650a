/*
 * Runs the cave from its panel to the battle. Opening it sets the mode and levels and writes the
 * entries of each hero; the player then picks a level, which opens the choice of hero, and the
 * hero picked pays with a free entry or a ticket and goes in. The free entries live in the
 * player's record, one flag for each hero.
 */
namespace Tarquel.Game;

// The cave: one hero at a chosen level, free once a day for each hero and for that hero's ticket after that.
public sealed partial class UI_MainMenuHunting
{
    /// <summary>Within a hero's card.</summary>
    public const int EntriesChild = 1;

    /// <summary>
    /// Must not be less than the number of heroes, since the flags are read by hero.
    /// </summary>
    private const int CaveEntryFlags = 7;

    /// <summary>
    /// Follows the dialog that CaveLayout builds: the second piece of its content is the box, and
    /// the box's first child is the grid of cards. A change of order there breaks this path.
    /// </summary>
    private SceneObject CaveHeroCards => UI_PnlSelectWizard.Child(0).Child(1).Child(0);

    public void OpenZuduCavePanel()
    {
        if (!UI_MainMenuLockTracker.AdmitsToMode(ModeUnlock.Cave))
            return;
        UpdateTimerUI();
        ShowOnly(UI_PnlZuduCave);
        Level.huntingMode = HuntingMode.Cave;
        Level.currentDays = Level.zuduCaveLevels;
        ShowHeroTicketUI();
    }

    public void CloseZuduCavePanel() => ShowOnly(UI_PnlHunting);

    public void ShowHeroTicketUI()
    {
        // An empty list means that no entries were recorded yet; it is filled with free ones
        // before the loop reads it by hero.
        if (Record.isZuduCaveFree.Count == 0)
            Record.isZuduCaveFree.AddRange(Enumerable.Repeat(true, CaveEntryFlags));

        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            string entries = EntriesText(Record.isZuduCaveFree[hero], ItemId.HeroTicket(hero));
            UI_PnlCoupons.Write(hero, entries);
            CaveHeroCards.Child(hero).Write(EntriesChild, entries);
            // Heroes not owned lose their card but keep their count in the coupon strip.
            CaveHeroCards.Child(hero).SetActive(Record.OwnsHero(hero));
        }

        ShowVideoOffer(UI_txtAttemptAds, UI_BtnAdsForFreeCoupon, Record.freeZuduCaveByAds);
    }

    /// <param name="level">From 1.</param>
    public void BtnSelectLevel(int level)
    {
        if (!UI_MainMenuLockTracker.AdmitsToCaveLevel(level))
            return;
        UI_PnlSelectWizard.SetActive(true);
        Level.day = level;
    }

    public void BtnSelectHero(int heroID)
    {
        // A free entry is used before any ticket. A refusal leaves the selection open, so another
        // hero can be picked.
        if (!Record.isZuduCaveFree[heroID] && !SpendTicket(ItemId.HeroTicket(heroID), MenuText.WizardHasNoCoupon))
            return;
        Record.isZuduCaveFree[heroID] = false;
        Level.selectedHeroForZuduCave = heroID;
        EnterBattle();
    }

    /// <summary>The daily video's reward: the ticket of any hero, owned or not.</summary>
    public void GetRandomCoupon()
    {
        if (UI_MainMenuEquipInventory.isInventoryFull())
            return;
        // Cleared before GrantTicket saves, so the used video and the ticket are stored together.
        Record.freeZuduCaveByAds = 0;
        GrantTicket(ItemId.HeroTicket(Rng.Game.Range(0, PlayerPref_Player.numberOfHeroes)));
        // The grant changes a ticket count, so the texts are written again.
        ShowHeroTicketUI();
    }
}
