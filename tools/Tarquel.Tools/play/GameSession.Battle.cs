using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class GameSession
{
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
}
