namespace Tarquel.Game;

public sealed partial class GameLevel
{
    private UI_GamePlayStoryController StoryController => ui_GamePlay.Get<UI_GamePlayStoryController>();

    public void CheckGameStatus() => Pending.Body();

    public void ShowDefeatPanel() => Pending.Body();

    public void ShowCompleteExtraRewardPanel() => Pending.Body();

    public void ShowGamePlayCompletePanelForAds() => Pending.Body();
}
