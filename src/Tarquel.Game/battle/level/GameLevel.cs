namespace Tarquel.Game;

public sealed partial class GameLevel : Behaviour
{
#pragma warning disable CS8981 // The lower-case name is the one the whole game knows this type by.
    public enum difficultly
    {
        Normal,
        Hard,
        Abyss,
        Hell,
    }
#pragma warning restore CS8981

    public int day;
    public difficultly defendDifficultly;
    public int huntingMode;
    public List<GameLevelData> currentDays = [];
    public int selectedHeroForZuduCave;

    public List<GameLevelData> days = [];
    public List<GameLevelData> normaldays = [];
    public List<GameLevelData> hardDays = [];
    public List<GameLevelData> veryHardDays = [];
    public List<GameLevelData> zuduCaveLevels = [];
    public List<GameLevelData> bountyHunterLevels = [];
    public List<float> bossDuration = [];
    public List<int> dropGolds = [];
    public List<int> bossDifficulty = [];
    public Sprite[] UI_ImgDefendDifficultly = new Sprite[4];
    public Sprite[] UI_SprElements = new Sprite[4];

    public bool gameIsStarting;
    public bool isGameStarting;
    public bool isLose;
    public float tempTimeScale;

    public UI_GamePlay ui_GamePlay = null!;
    public PlayerPref_Player playerPref_Player = null!;
    public UI_MainMenu uI_MainMenu = null!;
    public DefinitionsList definitionsList = null!;
    public ObjectPooler pnlEnemyObjectPooler = null!;
    public ObjectPooler possibleRewardObjectPooler = null!;
    public Player obj_Player = null!;
    public AudioController audioController = null!;
    public Story story = null!;
    public GamePlayWaveIndicator obj_Indicator = null!;
    public SceneObject objectGenerator = null!;

    public void PauseGame() => Pending.Body();

    public void ResumeGame() => Pending.Body();
}
