using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// The shipped day past the first ten that spawns the most enemies, at speed 3, against three wizards with every ability who cast
/// all the spells in turn. The tower is kept standing and the mana full, so the field is as crowded as a battle can make it.
/// </summary>
public sealed class HeaviestBattle(GameSession game)
{
    public const int Speed = 3;

    // The first days pace a player into the game with crowds of creatures far weaker than a late day's: many heads, little work.
    private const int EarlyDays = 10;

    private const float SecondsBetweenSpells = 1.5f;
    private const float Endless = 1e7f;

    private double _nextCastAt;
    private int _casts, _frames;
    private long _enemyFrames;

    public static Action<PlayerPref_Player> Record => CampaignSaves.OnDay(Chapters.LastDay) + SampleSaves.AllAbilities + (record =>
    {
        record.isPremium = record.isUnlimitedEnergy = true;
        SampleSaves.Fill(record.playerSkills, true);
        SampleSaves.Fill(record.heroAtkSpeed, 3);
        SampleSaves.Fill(record.heroMultiAttack, 5);
    });

    public string Summary => $"{game.Level.defendDifficultly} day {game.Level.day}: "
        + $"{_enemyFrames / _frames} enemies on average, {MostEnemies} at most, {_casts} spells";

    private int MostEnemies { get; set; }

    public void Open()
    {
        var (difficulty, day, _) = Enum.GetValues<GameLevel.difficultly>()
            .SelectMany(difficulty => game.Level.DaysOf(difficulty).Take(Chapters.LastDay).Select((level, index) =>
                (Difficulty: difficulty, Day: index + 1, Enemies: level.wave.Sum(wave => wave.kindOfEnemies.Sum()))))
            .Where(battle => battle.Day > EarlyDays)
            .MaxBy(battle => (battle.Enemies, battle.Difficulty, battle.Day));
        game.OpenBattle(day, difficulty);
    }

    public void Begin()
    {
        foreach (var (slot, hero) in ((int[])[HeroId.Rozur, HeroId.Vizo, HeroId.Zedodedu]).Index())
            game.PlaceHero(hero, slot);
        while (Time.Scale < Speed)
            game.Click("Speed");
    }

    /// <summary>Plays until every spell has been cast once.</summary>
    public void Fight()
    {
        var tower = TowerHealth.Current;
        while (_casts < SpellId.Count && !game.Level.isBattleOver)
        {
            tower.towerHp = tower.towerMaxHp = tower.towerMp = tower.towerMaxMp = Endless;
            if (Time.Now >= _nextCastAt)
            {
                _nextCastAt = Time.Now + SecondsBetweenSpells;
                Cast(_casts++);
            }

            game.Frame();
            int enemies = Scenes.Tagged(Tags.Enemy).Count;
            (MostEnemies, _enemyFrames, _frames) = (Math.Max(MostEnemies, enemies), _enemyFrames + enemies, _frames + 1);
        }
    }

    private void Cast(int spell)
    {
        var ui = UI_GamePlay.Current;
        game.Record.playerSkillSlots[0] = spell;
        ui.UpdatePlayerSkillSlotsButtonUI();
        game.Tap(Screen.FromWorld(ui.UI_BtnSkillSlots[0].WorldBox.Centre));
    }
}
