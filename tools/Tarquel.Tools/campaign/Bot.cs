using Tarquel.Game;
using Difficulty = Tarquel.Game.GameLevel.difficultly;

namespace Tarquel.Tools;

/// <summary>
/// A sensible player who takes no offers and watches no videos. It reads the record to decide, and acts only by clicks.
/// Every errand starts and ends on the home screen.
/// </summary>
public sealed partial class Bot(GameSession game)
{
    private const int BattlesPerSitting = 10;
    private const int MostTriesOfAStage = 6;
    private const float MenuFrameSeconds = 0.1f;

    /// <summary>Without this the bot fights as well as ever, but buys and raises nothing.</summary>
    public bool Upgrades { get; set; } = true;

    public Action<BattleReport> OnBattle { get; init; } = _ => { };

    public List<BattleReport> Battles { get; } = [];

    public int EnergyWaits { get; private set; }

    private PlayerPref_Player Record => game.Record;

    private UI_MainMenu Menu => game.Level.uI_MainMenu;

    private DefinitionsList Definitions => game.Level.definitionsList;

    private IEnumerable<int> OwnedHeroes => Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Where(Record.OwnsHero);

    private int Gold => Record.playerResources[Resource.Gold];

    /// <summary>Starts the game and follows its guides, which leave a new player in the battle of day 1.</summary>
    public void Begin()
    {
        (game.FrameSeconds, game.SkipsStories) = (MenuFrameSeconds, true);
        game.Start();
        game.EnterMenu();
        game.FollowGuides();
    }

    /// <summary>Plays a day until it is won, replaying the day before for its loot after each defeat.</summary>
    /// <returns>How many battles that took, or null if the bot gave up.</returns>
    public int? Clear(Stage stage)
    {
        int before = Battles.Count;
        for (int tries = 1; !Play(stage).IsWon; tries++)
        {
            if (tries == MostTriesOfAStage)
                return null;
            Play(stage.Number > 1 ? stage with { Number = stage.Number - 1 } : Stage.LastOf(Difficulty.Normal));
        }

        return Battles.Count - before;
    }

    /// <summary>Spends what there is to spend, and fights one battle.</summary>
    public BattleReport Play(Stage stage)
    {
        if (Scenes.ActiveIndex == SceneIndex.MainMenu)
            SetOut(stage);
        var report = Fight(stage);
        LeaveBattle();
        Battles.Add(report);
        OnBattle(report);
        return report;
    }

    private void SetOut(Stage stage)
    {
        GoHome();
        if (Battles.Count > 0 && Battles.Count % BattlesPerSitting == 0)
            StayAway(TimeSpan.FromDays(1));
        if (Upgrades)
            Prepare();
        if (stage.IsCave)
            EnterCave(stage.Number);
        else
            EnterDay(stage);
    }

    private void Prepare()
    {
        ClaimGifts();
        RunExpeditions();
        ClaimQuests();
        if (Battles is [.., { IsWon: false }])
            BuyScrolls();
        UseItems();
        TrainWizards();
        SellSpareEquipment();
        LearnSpells();
        RaiseTowers();
    }

    private bool HasUnlocked(int menu) => Record.unlockByPlayerLevel[menu];

    private int Count(int item) => Record.GetItemsFromPlayerInventory(item);

    private bool TryClick(string name)
    {
        bool canClick = game.CanClick(name);
        if (canClick)
            game.Click(name);
        return canClick;
    }
}
