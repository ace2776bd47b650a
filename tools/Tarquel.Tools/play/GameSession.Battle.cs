using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class GameSession
{
    private const float LongestBattle = 600;

    public GameLevel Level => GameLevel.Current;

    /// <summary>A game in a battle that has just opened, with the tower still empty unless the record remembers wizards.</summary>
    /// <remarks>The day is unlocked and entered free of charge, without the stage list. In a hunting mode it is the level's number.</remarks>
    public static GameSession AtBattle(
        int day = 1,
        Action<PlayerPref_Player>? prepare = null,
        GameLevel.difficultly difficulty = GameLevel.difficultly.Normal,
        int mode = HuntingMode.Campaign,
        int language = 0,
        int seed = 1)
    {
        var game = AtMenu(language: language, seed: seed);
        if (mode == HuntingMode.Campaign)
            game.Record.UnlockedDay((int)difficulty) = day;
        if (mode == HuntingMode.Bounty)
            game.Record.currentBossBountyIndex = day - 1;
        prepare?.Invoke(game.Record);
        game.OpenBattle(day, difficulty, mode);
        return game;
    }

    /// <summary>Loads a battle from wherever the game is.</summary>
    public void OpenBattle(int day, GameLevel.difficultly difficulty = GameLevel.difficultly.Normal, int mode = HuntingMode.Campaign)
    {
        (Level.day, Level.defendDifficultly, Level.huntingMode) = (day, difficulty, mode);
        Level.currentDays = mode switch
        {
            HuntingMode.Cave => Level.zuduCaveLevels,
            HuntingMode.Bounty => Level.bountyHunterLevels,
            _ => Level.DaysOf(difficulty),
        };
        Scenes.Load(SceneIndex.Battle);
        Frame();
        Frame();
    }

    /// <summary>Clicks a slot of the tower, empty or not, and then a wizard for it. The first one placed starts the waves.</summary>
    public void PlaceHero(int hero = HeroId.Rozur, int slot = PlayerChangeHero.Middle)
    {
        var ui = Level.ui_GamePlay;
        Click(ui.UI_BtnAddHeroes[slot].ActiveSelf ? ui.UI_BtnAddHeroes[slot] : ui.UI_BtnChangeHeroes[slot]);
        Click(ui.UI_BtnHeroes[hero]);
    }

    /// <summary>Lets the placed wizards fight until the battle is decided.</summary>
    public void PlayBattleOut() => WaitUntil(() => Level.isBattleOver, LongestBattle);

    /// <summary>A short cut to victory in a battle that has begun: every enemy leaves the field as it enters, and drops nothing.</summary>
    public void SweepBattle() => WaitUntil(
        () =>
        {
            foreach (var enemy in Scenes.FindAllWithTag(Tags.Enemy))
                enemy.SetActive(false);
            return Level.isBattleOver;
        },
        LongestBattle);

    /// <summary>A short cut to defeat in a battle that has begun.</summary>
    public void FellTower()
    {
        Level.ui_GamePlay.towerHealth.towerHp = -1000;
        WaitUntil(() => Level.isBattleOver);
    }
}
