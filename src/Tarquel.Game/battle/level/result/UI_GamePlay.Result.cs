namespace Tarquel.Game;

public sealed partial class UI_GamePlay
{
    public SceneObject UI_pnlCalculateScore = null!;
    public SceneObject UI_PnlCalculateScoreScroll = null!;
    public List<Sprite> Spr_LoseAndWin = [];
    public SceneObject UI_ImgHeaderComplete = null!;
    public SceneObject UI_ImgHeaderDefeat = null!;
    public SceneObject Obj_CompleteEffect = null!;

    public Template UI_PnlItems = null!;
    public List<Sprite> UI_ImgDropItems = [];
    public SceneObject UI_PnlItemsCollectedContainer = null!;
    public SceneObject UI_pnlCompleteExtraReward = null!;
    public SceneObject UI_pnlCompleteExtraRewardContainer = null!;

    public SceneObject UI_PnlStar = null!;
    public Sprite[] UI_ImgTaskStars = [];
    public SceneObject Obj_AddStarEffects = null!;

    public SceneObject UI_BtnSubmitOkComplete = null!;
    public SceneObject UI_BtnSubmitOkDefeat = null!;
    public SceneObject UI_BtnDoubleRewardAdsActive = null!;
    public SceneObject UI_BtnDoubleRewardAdsActiveDefeat = null!;
}
