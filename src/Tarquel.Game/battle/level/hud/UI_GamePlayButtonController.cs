/*
 * Turns presses on the battle's buttons into calls on the current level, on its player's hero and
 * spell components, or on the panels of UI_GamePlay. The level and the two components are looked
 * up afresh through GameLevel.Current at every use, so no reference is held here. Placing a hero
 * takes two presses: an add button chooses the slot and opens the choice, then a hero button sends
 * only the hero. The layouts bind these methods as click handlers, so their signatures must keep
 * fitting an Action.
 */
namespace Tarquel.Game;

/// <summary>The handlers of the battle screen's buttons.</summary>
public sealed class UI_GamePlayButtonController : UI_GamePlayBase
{
    /// <summary>
    /// The wait between showing the black panel and asking for the main menu scene.
    /// </summary>
    private const float DipSeconds = 1;

    private static GameLevel gameLevel => GameLevel.Current;

    private static PlayerChangeHero playerChangeHero => gameLevel.obj_Player.PlayerChangeHero;

    private static PlayerSkill playerSkill => gameLevel.obj_Player.PlayerSkill;

    public void BtnChangeGameSpeed() => gameLevel.ChangeGameSpeed();

    public void BtnNextWaveManual() => gameLevel.NextWave();

    public void TglChangeHeroAutoAttack() => playerChangeHero.ChangeHeroAutoAttack();

    public void BtnPauseGame() => gameLevel.PauseGame();

    public void BtnResumeGame() => gameLevel.ResumeGame();

    public void BtnResetGame() => gameLevel.RetryGame();

    public void BtnGoToMainMenu() => gameLevel.GotoMainMenu();

    public void BtnPlayNextGame() => gameLevel.PlayNetLevel();

    public void ShowPnlCompleteExtraReward() => gameLevel.ShowCompleteExtraRewardPanel();

    /// <summary>Returns from the level's rewards to the result.</summary>
    public void ShowPnlCalculateScore()
    {
        UI_GamePlay.UI_pnlCompleteExtraReward.SetActive(false);
        UI_GamePlay.UI_pnlCalculateScore.SetActive(true);
    }

    /// <summary>Only leaves: the result has already paid the loot.</summary>
    public void GoToMainMenuAndSubmitScore()
    {
        // The sound fades and the black panel shows at once, while the scene change waits for
        // DipSeconds; loading directly would cut both short.
        AudioController.Current.FadeOutAudio();
        UI_GamePlay.UI_PnlDipToBlack.SetActive(true);
        Schedule(InvokeGoToMainMenu, DipSeconds);
    }

    public void BtnAddHeroLeft() => AddHero(PlayerChangeHero.Left);

    public void BtnAddHeroMid() => AddHero(PlayerChangeHero.Middle);

    public void BtnAddHeroRight() => AddHero(PlayerChangeHero.Right);

    /// <summary>
    /// The slot is an index into heroOnField, and what is passed on is the entry found there, not
    /// the slot's number.
    /// </summary>
    public void BtnChangeHeroAt(int slot) => playerChangeHero.BtnChangeHero(playerChangeHero.heroOnField[slot]);

    /// <summary>
    /// PlacementLayout binds BtnHero0 to BtnHero5 by position to the cards 0 to 5, so the hero
    /// picked here must be the one whose portrait and name that card shows.
    /// </summary>
    public void BtnHero0() => PickHero(HeroId.Rozur);

    public void BtnHero1() => PickHero(HeroId.Vizo);

    public void BtnHero2() => PickHero(HeroId.Zedodedu);

    public void BtnHero3() => PickHero(HeroId.Vuriz);

    public void BtnHero4() => PickHero(HeroId.Ziziv);

    public void BtnHero5() => PickHero(HeroId.Ravize);

    public void BtnShowPlayerSkillPanel() => UI_GamePlay.UI_PnlPlayerSkill.SetActive(!UI_GamePlay.UI_PnlPlayerSkill.ActiveSelf);

    public void BtnPlayerSkill0() => playerSkill.Skill(Element.Fire);

    public void BtnPlayerSkill1() => playerSkill.Skill(Element.Water);

    public void BtnPlayerSkill2() => playerSkill.Skill(Element.Wind);

    public void BtnPlayerSkill3() => playerSkill.Skill(Element.Earth);

    /// <summary>
    /// These five handlers index playerSkillSlots with 0 to 4, so the array needs at least five
    /// entries.
    /// </summary>
    public void BtnSlotSkill0() => CastFromSlot(0);

    public void BtnSlotSkill1() => CastFromSlot(1);

    public void BtnSlotSkill2() => CastFromSlot(2);

    public void BtnSlotSkill3() => CastFromSlot(3);

    public void BtnSlotSkill4() => CastFromSlot(4);

    private static void AddHero(int slot)
    {
        // The slot must be chosen first, because PickHero later names a hero but no slot.
        playerChangeHero.ChooseSlot(slot);
        playerChangeHero.OpenHeroChoice();
    }

    private static void PickHero(int hero)
    {
        // ChangeHero takes no argument, so the chosen hero has to be in newID before the call.
        playerChangeHero.newID = hero;
        playerChangeHero.ChangeHero();
        // The event is found by adding the hero's id to the first one, so the heroes' events must
        // stay consecutive and in id order: id 2 records RozurUsedOnGamePlay + 2.
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.RozurUsedOnGamePlay + hero);
    }

    private static void CastFromSlot(int slot) => playerSkill.UseSkillWithSlot(gameLevel.obj_Player.playerSkillSlots[slot]);

    private void InvokeGoToMainMenu() => LoadingSceneManager.Current.LoadSceneAsync(SceneIndex.MainMenu);
}
