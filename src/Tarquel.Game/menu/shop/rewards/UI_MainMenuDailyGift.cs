namespace Tarquel.Game;

public sealed partial class UI_MainMenuDailyGift : UI_MainMenuBase
{
    public Label txt_GiftTime = null!;
    public List<SceneObject> UI_BtnDailyGifts = [];
    public SceneObject UI_Notif = null!;
    public SceneObject UI_pnlGotDailyGift = null!;

    public DailyGift dailyGift = null!;
    public List<DailyGift> dailyGifts = [];
    public List<int> dailyGiftCollectedNumber = [];

    public List<int> resourcesUID = [];
    public List<int> resourcesNumber = [];
    public List<int> itemsID = [];
    public List<int> itemNumbers = [];
    public List<int> equipID = [];
    public List<int> equipNumbers = [];

    public void BtnDoubleByVideo() => Pending.Body();

    public void ClaimDailyGift() => Pending.Body();

    public void UpdateTimerUI() => Pending.Body();
}
