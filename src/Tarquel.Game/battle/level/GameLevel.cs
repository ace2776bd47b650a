using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The battle controller. It outlives the scenes, and so carries the menu's choice of battle into the battle itself.</summary>
public sealed partial class GameLevel : Behaviour
{
    private const int DaysKept = 200;
    private const int DaysAdded = 100;

#pragma warning disable CS8981 // The lower-case name is the one the whole game knows this type by.
    public enum difficultly
    {
        Normal,
        Hard,
        Abyss,
        Hell,
    }
#pragma warning restore CS8981

    /// <summary>Counted from 1. In a hunting mode, the number of the level.</summary>
    public int day;
    public difficultly defendDifficultly;

    /// <summary>A <see cref="HuntingMode"/>.</summary>
    public int huntingMode;
    public List<GameLevelData> currentDays = [];
    public int selectedHeroForZuduCave;

    // Normal, Hard, Abyss and Hell: like the record's counters, the names are one step off.
    public List<GameLevelData> days = [];
    public List<GameLevelData> normaldays = [];
    public List<GameLevelData> hardDays = [];
    public List<GameLevelData> veryHardDays = [];

    public List<GameLevelData> zuduCaveLevels = [];
    public List<GameLevelData> bountyHunterLevels = [];

    /// <summary>In minutes, by bounty.</summary>
    public List<float> bossDuration = [];
    public List<int> dropGolds = [];
    public List<int> bossDifficulty = [];
    public Sprite[] UI_ImgDefendDifficultly = [];
    public Sprite[] UI_SprElements = [];

    /// <summary>The waves have begun.</summary>
    public bool gameIsStarting;

    /// <summary>Every wave has been spawned, so an empty field is a victory.</summary>
    public bool isGameStarting;
    public bool isLose;

    /// <summary>The battle was won, lost or left. Nothing can decide it a second time.</summary>
    public bool isBattleOver;

    public UI_GamePlay ui_GamePlay = null!;
    public Player obj_Player = null!;
    public GamePlayWaveIndicator obj_Indicator = null!;
    public SceneObject objectGenerator = null!;

    public static GameLevel Current => Scenes.Get<GameLevel>(ObjectNames.GameLevel);

    public PlayerPref_Player playerPref_Player => PlayerPref_Player.Live;
    public DefinitionsList definitionsList => DefinitionsList.Current;
    public AudioController audioController => AudioController.Current;
    public UI_MainMenu uI_MainMenu => UI_MainMenu.Current;
    public ObjectPooler pnlEnemyObjectPooler => ObjectPooler.At(0, 0);
    public ObjectPooler possibleRewardObjectPooler => ObjectPooler.At(0, 2);

    /// <summary>The row of the chosen day or hunting level.</summary>
    public GameLevelData CurrentLevel => currentDays[day - 1];

    public bool IsCampaign => huntingMode == HuntingMode.Campaign;

    /// <summary>A hunt has no difficulty: it must not inherit that of the campaign's tab last looked at.</summary>
    public difficultly PlayedDifficulty => IsCampaign ? defendDifficultly : difficultly.Normal;

    /// <summary>The hunting mode's picture, or in the campaign the difficulty's.</summary>
    public Sprite BattleEmblem => IsCampaign
        ? UI_ImgDefendDifficultly[(int)defendDifficultly]
        : Art.Get(huntingMode == HuntingMode.Cave ? "icons/ui/cave" : "icons/ui/bounty");

    private static bool IsInBattle => SceneIndex.IsInBattle;

    public List<GameLevelData> DaysOf(difficultly difficulty) => difficulty switch
    {
        difficultly.Normal => days,
        difficultly.Hard => normaldays,
        difficultly.Abyss => hardDays,
        _ => veryHardDays,
    };

    public static T[] Add<T>(T[] entries, int additionalLength) => [.. entries, .. new T[additionalLength]];

    /// <summary>Makes room in an older save for the clears and stars of later days.</summary>
    public void UpdatePlayerPrefContent()
    {
        var record = playerPref_Player;
        for (int difficulty = 0; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            Lengthen(ref record.StoredDays(difficulty));
            for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
                Lengthen(ref record.TaskStars(difficulty, task));
        }
    }

    protected override void OnStart() => Scenes.ActiveChanged += OnSceneChanged;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (!IsInBattle)
            return;
        if (isGameStarting)
            CheckGameStatus();
        UI_GamePlay.Light(ui_GamePlay.UI_BtnNextWave, gameIsStarting && HasWaveToCall);
    }

    private static void Lengthen<T>(ref T[] byDay)
    {
        if (byDay.Length < DaysKept)
            byDay = Add(byDay, DaysAdded);
    }

    private void OnSceneChanged(int sceneIndex)
    {
        if (sceneIndex == SceneIndex.Battle)
            EnterBattle();
        else if (sceneIndex == SceneIndex.MainMenu)
            EnterMainMenu();
    }

    private void EnterBattle()
    {
        ResetBattleState();
        isLose = isBattleOver = false;
        if (!playerPref_Player.isFirstTime)
            Scenes.Find(ObjectNames.FirstRunRecord)!.SetActive(false);

        AttachObjects();
        ShowNextWaveComingUI(WaveBanner.First);
        CalculateAllWaveTime();
    }

    private void AttachObjects()
    {
        ui_GamePlay = UI_GamePlay.Current;
        obj_Player = Player.Current;
        obj_Indicator = Scenes.Get<GamePlayWaveIndicator>(GamePlayWaveIndicator.ObjectName);
        objectGenerator = Scenes.Find(ObjectNames.ObjectGenerator)!.Child(0);
    }

    private void EnterMainMenu()
    {
        ResetBattleState();
        UpdatePlayerPrefContent();
        Schedule(InvokeSaveData, 0.2f);
    }

    private void InvokeSaveData()
    {
        Services_SavedGame.Current.SaveLocalGame();
        Schedule(InvokeSyncroneCloud, 0.3f);
    }

    private void InvokeSyncroneCloud()
    {
        if (Strings.isConnectedToInternet && Strings.connectionStatus == Strings.Connected)
            Services_SavedGame.Current.CheckCloudData();
    }
}
