/*
 * Declares the battle screen's objects, labels and pictures, which the class's methods and
 * GameLevel read and switch. The null! initialisers only quiet the compiler, so each such
 * reference must be assigned before its first use.
 */
namespace Tarquel.Game;

public sealed partial class UI_GamePlay : UI_GamePlayBase
{
    public List<Template> templates_Backgrounds = [];
    public SceneObject backgroundParent = null!;

    public SceneObject UI_PnlChangeHero = null!;
    public List<Sprite> Spr_HeroesImage = [];
    public SceneObject[] UI_BtnHeroes = [];
    public SceneObject[] UI_BtnAddHeroes = [];
    public SceneObject[] UI_BtnChangeHeroes = [];
    public SceneObject UI_BtnAutoAttack = null!;
    public SceneObject UI_PnlAskPlayerPutHeroFX = null!;

    public SceneObject UI_BtnChangeGameSpeed = null!;
    /// <summary>
    /// Ordered by speed from 1, so speed 2 takes entry 1.
    /// </summary>
    public List<Sprite> btnChangeSpeedSprite = [];
    public List<SceneObject> UI_AdditionalButtons = [];
    /// <summary>
    /// Its active flag doubles as the paused state: GameLevel.PauseGame returns early while it is
    /// set, which keeps a second pause from storing 0 as the speed to resume at.
    /// </summary>
    public SceneObject UI_PnlPauseGame = null!;

    public SceneObject UI_ImgHealthBarGreen = null!;
    public SceneObject UI_ImgMpBarGreen = null!;
    public Label UI_TxtTowerHp = null!;
    public Label UI_TxtTowerMp = null!;
    public int towerHp;
    public int towerMp;

    public Label UI_txtDay = null!;
    public Label UI_txtCurrentWave = null!;
    public SceneObject UI_PnlNextWaveComing = null!;
    /// <summary>
    /// GameLevel.OnFrame recolours it on every battle frame, so a colour set elsewhere does not
    /// last.
    /// </summary>
    public SceneObject UI_BtnNextWave = null!;
    public List<Label> UI_txtResourcesCollected = [];

    public Label UI_txtBountyhunterTimer = null!;
    public float bountyTimer;
    public bool isStopUpdate;

    public SceneObject UI_PnlFirstTimeBossAppear = null!;
    public SceneObject UI_PnlTowerDestroyedFX = null!;
    public SceneObject obj_TowerDestroyParticle = null!;
    public SceneObject obj_EyeBlinkFx = null!;
    public SceneObject UI_PnlLoseRedFX = null!;
    public SceneObject UI_PnlItemInfo = null!;
    public SceneObject UI_PnlDipToBlack = null!;

    public SceneObject player = null!;
    public SceneObject obj_GameLevel = null!;
    public TowerHealth towerHealth = null!;
    public GameLevel gameLevel = null!;
    public PlayerPref_Player playerPref_Player = null!;
}
