/*
 * Turns button presses on the quest and achievement screen into calls on UI_MainMenuAchievement,
 * which shows the tabs and pays the rewards. The methods take no arguments, so QuestPanelLayout
 * can hand each one to a button as an Action, and each claim method fixes one QuestId or LadderId.
 * Opening a tab also records an analytics event.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuButtonController
{
    /// <summary>
    /// Goes through BtnMenuQuest, so the screen opens on the quest tab whichever tab was shown
    /// last, and QuestOpened is recorded as for a press on the tab itself.
    /// </summary>
    public void BtnQuest()
    {
        UI_MainMenuAchievement.UI_PnlQuestAndAchievement.SetActive(true);
        BtnMenuQuest();
        // The back method below does not show this canvas again; the layout names scene.Home as
        // what to show after closing.
        UI_MainMenu.UI_Canvas_MainMenu.SetActive(false);
    }

    public void BtnMenuQuest()
    {
        UI_MainMenuAchievement.ShowTab(quests: true);
        UI_MainMenuAchievement.ShowQuestUI();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.QuestOpened);
    }

    public void BtnMenuAchievement()
    {
        UI_MainMenuAchievement.ShowTab(quests: false);
        UI_MainMenuAchievement.ShowAchievementUI();
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.AchievementOpened);
    }

    public void BtnBackPanelQuestAndAchievement() => UI_MainMenuAchievement.UI_PnlQuestAndAchievement.SetActive(false);

    /// <summary>
    /// Hiding the box is all that is needed here, because the layout hooks OnRewardsClosed to it
    /// through WhenHidden.
    /// </summary>
    public void BtnOkClaimAchievementReward() => UI_MainMenuAchievement.UI_PnlAchievementGotReward.SetActive(false);

    public void BtnOpenChest() => UI_MainMenuDailyGift.ClaimDailyGift();

    /// <summary>
    /// The one claim whose result is read: the event is recorded when ClaimQuestReward returns
    /// true, so a press that pays nothing is not counted.
    /// </summary>
    public void BtnClaimQuestCompleteAllQuest()
    {
        if (UI_MainMenuAchievement.ClaimQuestReward(QuestId.CompleteAll))
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.AllDailyQuestCompleted);
    }

    public void BtnClaimQuestSignIn() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.SignIn);
    public void BtnClaimQuestCollectStars() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.CollectStars);
    /// <summary>
    /// Claims QuestId.Defend. The layout refers to this method by its exact spelling, so a rename
    /// must reach both places.
    /// </summary>
    public void BtnClaimQuestDefendCastke() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.Defend);
    public void BtnClaimQuestKillEnemies() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.KillEnemies);
    public void BtnClaimQuestHunting() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.Hunting);
    public void BtnClaimQuestUpgradeTower() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.UpgradeTower);
    public void BtnClaimQuestUpgradeSpell() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.UpgradeSpell);
    public void BtnClaimQuestUpgradeWizard() => UI_MainMenuAchievement.ClaimQuestReward(QuestId.UpgradeWizard);

    public void BtnClaimAchievementDay() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.Day);
    public void BtnClaimAchievementNormalStar() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.NormalStar);
    public void BtnClaimAchievementHardStar() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.HardStar);
    public void BtnClaimAchievementAbyssStar() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.AbyssStar);
    public void BtnClaimAchievementHellStar() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.HellStar);
    public void BtnClaimAchievementPlayerLevel() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.PlayerLevel);
    public void BtnClaimAchievementPlayerSkill() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.PlayerSkill);
    public void BtnClaimAchievementHero0Level() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.Hero0Level);
    public void BtnClaimAchievementHero1Level() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.Hero1Level);
    public void BtnClaimAchievementHero2Level() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.Hero2Level);
    public void BtnClaimAchievementHero3Level() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.Hero3Level);
    /// <summary>
    /// Right comes before left, as in the layout's row list.
    /// </summary>
    public void BtnClaimAchievementRightTowerLevel() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.RightTowerLevel);
    public void BtnClaimAchievementLeftTowerLevel() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.LeftTowerLevel);
    public void BtnClaimAchievementTowerLevel() => UI_MainMenuAchievement.ClaimAchievementReward(LadderId.TowerLevel);
}
