namespace Tarquel.Game;

public sealed class UI_GamePlayStoryController : UI_GamePlayBase
{
    public SceneObject UI_PnlStory = null!;
    public List<Label> UI_txtStoryDialog = [];
    public bool IsShowing => false;
    public Image UI_ImgHeroName = null!;
    public SceneObject UI_ImgHeroes = null!;
    public SceneObject UI_ImgAdditionalHeroes = null!;
}
