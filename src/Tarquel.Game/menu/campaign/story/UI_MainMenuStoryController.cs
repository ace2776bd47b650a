namespace Tarquel.Game;

public sealed partial class UI_MainMenuStoryController : UI_MainMenuBase
{
    public bool isMajorStory;
    public bool isTutorialStory;
    public int typingIndexs;

    public SceneObject UI_PnlStory = null!;
    public List<Label> UI_txtStoryDialog = [];
    public Image UI_ImgHeroName = null!;
    public SceneObject UI_ImgHeroes = null!;
    public SceneObject UI_ImgAdditionalHeroes = null!;
    public SceneObject UI_PnlStoryTitleIntroduction = null!;

    public AudioController audioController = null!;
    public Story story = null!;

    public void ShowStory(int dialoguesID, int frameID) => Pending.Body();

    public void ShowTutorialStory(int dialoguesID, int frameID) => Pending.Body();

    public void ShowMajorStories(int dialog) => Pending.Body();

    public void InvokeShowStoryTitle(float delay) => Pending.Body();

    public void InvokeShowTutorialStory(float delay, int dialoguesID, int frameID) => Pending.Body();
}
