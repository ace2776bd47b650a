namespace Tarquel.Game;

public sealed class UI_MainMenuCutScene : UI_MainMenuBase
{
    public SceneObject UI_PnlCutScene0 = null!;
    public Animator CutSceneAnimator = null!;
    public int currentFrame;
    public List<SceneObject> UI_txtStories = [];
    public Image UI_ImgStory = null!;
    public List<Sprite> spr_Story = [];
    public SceneObject UI_PnlDipToBlack = null!;

    public void SetTextFrame() => Pending.Body();

    public void EnableDipToWhite() => Pending.Body();
}
