namespace Tarquel.Game;

/// <summary>The panel of daily quests and achievements. Both tabs are also drawn while hidden, to work out their badges.</summary>
public sealed partial class UI_MainMenuAchievement : UI_MainMenuBase
{
    public SceneObject UI_PnlQuestAndAchievement = null!;

    /// <summary>A tab's unselected look, then its selected one.</summary>
    public List<SceneObject> UI_BtnMenuQuests = [], UI_BtnMenuAchievement = [];

    /// <summary>For the quests, then for the achievements. Each lies on its own tab.</summary>
    public List<SceneObject> UI_BtnClaimAlls = [];

    public SceneObject UI_PnlScrollQuest = null!;
    public SceneObject UI_PnlScrolPnlAchievement = null!;
    public Label UI_txtQuestResetTime = null!;
    public SceneObject UI_PnlAchievementGotReward = null!;
    public SceneObject UI_AchievementRewardList = null!;

    public EventIndicatorList eventIndicatorList = null!;

    public Services_SavedGame services_SavedGame => Services_SavedGame.Current;

    public void UpdateTimerUI() => UI_txtQuestResetTime.Text = Countdown.Text(Record.questResetTimer);

    public void ShowTab(bool quests)
    {
        UI_BtnMenuQuests[0].SetActive(!quests);
        UI_BtnMenuQuests[1].SetActive(quests);
        UI_BtnMenuAchievement[0].SetActive(quests);
        UI_BtnMenuAchievement[1].SetActive(!quests);
        UI_PnlScrollQuest.SetActive(quests);
        UI_PnlScrolPnlAchievement.SetActive(!quests);
    }

    public void OnRewardsClosed() => RewardIcon.Clear(UI_AchievementRewardList);

    protected override void OnStart() => Repeat(UpdateTimerUI, 0.1f, 60);

    private void Grant(IEnumerable<Goods> reward)
    {
        UI_PnlAchievementGotReward.SetActive(true);
        foreach (var given in reward.Select(goods => goods.GiveTo(Record)).Where(given => given.Amount > 0))
            RewardIcon.AddTo(UI_AchievementRewardList).Show(given);
    }

    /// <summary>Working out the badges draws both tabs anew.</summary>
    private void Refresh(bool save)
    {
        UI_MainMenu.RefreshResources();
        if (save)
            services_SavedGame.SaveLocalGame();
        eventIndicatorList.RefreshAll();
    }
}
