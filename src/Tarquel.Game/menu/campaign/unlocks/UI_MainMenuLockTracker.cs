/*
 * Compares the stars, level and story day in Record with lists of thresholds, and shows a lock
 * overlay wherever the threshold is not met. CheckAllLockTracker runs the checks in order: hero
 * flags are settled first, then the overlays and announcements that depend on them. A new unlock
 * sets a saved flag in Record and a pending flag here. The gates use the same thresholds in their
 * refusals, and BtnGotoUnlocked leads to the unlock named by buttonGotoUnlockedID. The lists start
 * empty, and parallel ones must be filled in the same order before a check.
 */
namespace Tarquel.Game;

/// <summary>
/// Turns stars, player level and campaign progress into unlocks. Each kind of unlock has parallel lists: its thresholds, its lock
/// overlays, and the pending flag, name and picture of its announcement.
/// </summary>
public sealed partial class UI_MainMenuLockTracker : UI_MainMenuBase
{
    private const int VizoPlayerLevel = 3;

    /// <summary>Heroes 1 to 5. Hero entries beyond these are further overlays for the same heroes.</summary>
    private const int LockableHeroes = PlayerPref_Player.numberOfHeroes - 1;

    /// <summary>
    /// MenuUnlock names the positions, and AdmitsToMenu quotes the threshold in its refusal.
    /// </summary>
    public List<int> unlockByPlayerLevel = [];
    public List<SceneObject> UI_UnlockByPlayerLevel = [];
    public List<bool> unlockByPlayerLevelForNotif = [];
    public List<string> unlockByPlayerLevelName = [];
    public List<Sprite> unlockByPlayerLevelSprite = [];

    /// <summary>
    /// Hero h has entry h - 1, as hero 0 has no lock.
    /// </summary>
    public List<int> unlockHeroByStars = [];
    public List<SceneObject> UI_UnlockHeroByStar = [];
    public List<bool> unlockHeroByStarsForNotif = [];
    public List<string> unlockHeroByStarsName = [];
    public List<Sprite> unlockHeroByStarsSprite = [];

    public List<int> unlockDefendDifficultlyByStars = [];
    public List<SceneObject> UI_UnlockDefendDifficultlyByStars = [];
    public List<bool> unlockDefendDifficultlyByStarsForNotif = [];
    public List<string> unlockDefendDifficultlyByStarsName = [];
    public List<Sprite> unlockDefendDifficultlyByStarsSprite = [];

    public List<int> unlockHuntingDifficultlyByStars = [];
    public List<SceneObject> UI_UnlockHuntingDifficultlyByStars = [];
    public List<bool> unlockHuntingDifficultlyByStarsForNotif = [];
    public List<string> unlockHuntingDifficultlyByStarsName = [];
    public List<Sprite> unlockHuntingDifficultlyByStarsSprite = [];

    public List<int> unlockHuntingByStoryLevels = [];
    public List<SceneObject> UI_UnlockHuntingByStoryLevels = [];
    public List<bool> unlockHuntingByStoryLevelsForNotif = [];
    public List<string> unlockHuntingByStoryLevelsName = [];
    public List<Sprite> unlockHuntingByStoryLevelsSprite = [];

    /// <summary>
    /// Cave level n has entry n - 1. This kind has overlays but no announcement, so it needs no
    /// flags.
    /// </summary>
    public List<int> unlockZuduCaveLevelByStoryLevels = [];
    public List<SceneObject> UI_UnlockZuduCaveLevelByStoryLevels = [];

    /// <summary>
    /// An index into Routes; an id outside it, or one with an empty route, only dismisses the
    /// notification.
    /// </summary>
    public int buttonGotoUnlockedID;

    public void CheckAllLockTracker()
    {
        // Has to come before CheckStarForUnlockHero, which reads the flags set here, so that a
        // hero won now is announced in the same pass.
        if (!Record.isFirstTime)
            CheckUnlockedHeroes();
        CheckStarForUnlockHero();
        CheckStarsForUnlockDefendDifficultly();
        CheckStarsForUnlockHuntingDifficultly();
        CheckStoryLevelForUnlockHunting();
        CheckPlayerLevelForUnlockMenu();
        CheckStoryLevelForUnlockZuduCaveLevel();
    }

    private void CheckUnlockedHeroes()
    {
        int stars = Record.GetStars(0);
        for (int entry = 0; entry < Record.isHeroUnlocked.Length; entry++)
        {
            // A hero once unlocked is not tested again, so having too few stars later does not
            // lock it.
            if (Record.isHeroUnlocked[entry])
                continue;

            int hero = entry + 1;
            bool hasStars = stars >= unlockHeroByStars[entry];
            // With enough stars Vizo stays locked at level 2 and opens at level 3. A purchased
            // Ziziv or Ravize opens without the stars.
            Record.isHeroUnlocked[entry] = hero switch
            {
                HeroId.Vizo => hasStars && Record.level >= VizoPlayerLevel,
                HeroId.Vuriz => hasStars && Record.isOpenBetaTester,
                HeroId.Ziziv => hasStars || Record.isZizivPurchased,
                HeroId.Ravize => hasStars || Record.isRavizePurchased,
                _ => hasStars,
            };

            // A hero won by stars alone waits for the next save.
            if (Record.isHeroUnlocked[entry] && (hero is HeroId.Vizo or HeroId.Vuriz || !hasStars))
                Services_SavedGame.Current.SaveLocalGame();
        }
    }

    private void CheckStarForUnlockHero()
    {
        for (int entry = 0; entry < unlockHeroByStars.Count; entry++)
        {
            // Overlays 5 to 9 repeat heroes 1 to 5, so entry 7 reads flag 2, that of hero 3. Only
            // the first five entries go on to be announced.
            bool isOwned = Record.isHeroUnlocked[entry < LockableHeroes ? entry : entry - LockableHeroes];
            UI_UnlockHeroByStar[entry].SetActive(!isOwned);
            if (!isOwned || entry >= LockableHeroes || Record.unlockHeroByStars[entry])
                continue;
            // The flag in Record stops a second announcement; the other marks this one as pending.
            Record.unlockHeroByStars[entry] = unlockHeroByStarsForNotif[entry] = true;
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.VizoCollected);
        }
    }

    private void CheckStarsForUnlockDefendDifficultly() => Check(
        Record.GetStars(0), unlockDefendDifficultlyByStars, UI_UnlockDefendDifficultlyByStars,
        Record.unlockDefendDifficultlyByStars, unlockDefendDifficultlyByStarsForNotif);

    private void CheckStarsForUnlockHuntingDifficultly() => Check(
        Record.GetStars(0), unlockHuntingDifficultlyByStars, UI_UnlockHuntingDifficultlyByStars,
        Record.unlockHuntingDifficultlyByStars, unlockHuntingDifficultlyByStarsForNotif);

    private void CheckStoryLevelForUnlockHunting() => Check(
        Record.day, unlockHuntingByStoryLevels, UI_UnlockHuntingByStoryLevels,
        Record.unlockHuntingByStoryLevel, unlockHuntingByStoryLevelsForNotif);

    private void CheckPlayerLevelForUnlockMenu() =>
        Check(Record.level, unlockByPlayerLevel, UI_UnlockByPlayerLevel, Record.unlockByPlayerLevel, unlockByPlayerLevelForNotif);

    private void CheckStoryLevelForUnlockZuduCaveLevel()
    {
        for (int entry = 0; entry < unlockZuduCaveLevelByStoryLevels.Count; entry++)
            UI_UnlockZuduCaveLevelByStoryLevels[entry].SetActive(Record.day < unlockZuduCaveLevelByStoryLevels[entry]);
    }

    /// <summary>The saved flag remembers that an unlock happened, so each is announced once.</summary>
    private static void Check(float progress, List<int> thresholds, List<SceneObject> overlays, List<bool> saved, List<bool> toAnnounce)
    {
        // The thresholds set the count, so the other three lists need at least as many entries.
        for (int entry = 0; entry < thresholds.Count; entry++)
        {
            // Reaching a threshold is enough: at 10 of 10 the overlay goes and both flags are set.
            // On the next pass the saved flag is true, so just the overlay is set again.
            bool isOpen = progress >= thresholds[entry];
            overlays[entry].SetActive(!isOpen);
            if (isOpen && !saved[entry])
                saved[entry] = toAnnounce[entry] = true;
        }
    }
}
