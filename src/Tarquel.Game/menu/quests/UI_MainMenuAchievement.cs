namespace Tarquel.Game;

public sealed partial class UI_MainMenuAchievement : UI_MainMenuBase
{
    public SceneObject UI_PnlQuestAndAchievement = null!;
    public SceneObject[] UI_BtnMenuQuests = new SceneObject[2];
    public SceneObject[] UI_BtnMenuAchievement = new SceneObject[2];
    public SceneObject[] UI_BtnClaimAlls = new SceneObject[2];
    public SceneObject UI_PnlScrollQuest = null!;
    public Label UI_txtQuestResetTime = null!;
    public SceneObject UI_PnlAchievementGotReward = null!;

    public Quest quest = null!;
    public Achievement achievement = null!;
    public ObjectPooler rowIconObjectPooler = null!;
    public ObjectPooler gotItemObjectPooler = null!;
    public PlayerPref_Player playerPref_Player = null!;
    public UI_MainMenu ui_MainMenu = null!;
    public AudioController audioController = null!;
    public EventIndicatorList eventIndicatorList = null!;
    public Services_SavedGame services_SavedGame = null!;

    public void ShowQuestUI() => Pending.Body();
}
