namespace Tarquel.Game;

public sealed partial class TutorialController : Behaviour
{
    public bool tutorialIsPlaying;
    public int currentTutorialId;
    public int currentFrameId;
    public bool StartOnPlay;
    public int BeginningTutorialId;
    public bool resumeTutorial;
    public List<TutorialData> tutorials = [];

    public SceneObject UI_PnlMainMenuSkipTutorial = null!;
    public List<Sprite> spr_Arrow = [];
    public Image UI_Arrow = null!;
    public SceneObject obj_TutorialClickFX = null!;

    public SceneObject UI_PnlTutorialBonus = null!;
    public List<int> tutorialBonusResourcesID = [];
    public List<int> tutorialBonusResourcesNumber = [];
    public List<int> tutorialBonusItemsID = [];
    public List<int> tutorialBonusItemsNumber = [];
    public List<int> tutorialBonusEquipsID = [];
    public List<int> tutorialBonusEquipsNumber = [];

    public SceneObject UI_PnlTesterBonus = null!;
    public List<int> testerBonusResourcesID = [];
    public List<int> testerBonusResourcesNumber = [];
    public List<int> testerBonusItemsID = [];
    public List<int> testerBonusItemsNumber = [];
    public List<int> testerBonusEquipsID = [];
    public List<int> testerBonusEquipsNumber = [];

    public void CheckTutorial() => Pending.Body();

    public void InvokeCheckTutorial(float delay) => Pending.Body();

    public void NextFrame() => Pending.Body();
}
