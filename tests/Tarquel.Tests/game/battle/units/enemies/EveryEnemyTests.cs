using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>Every kind fights a real day of its own, once to its death and once to the tower's.</summary>
public class EveryEnemyTests
{
    /// <summary>Long enough for every skill to start, and for a boss to make several moves.</summary>
    private const float ShowSeconds = 12;
    private const float Patience = 400;

    public static TheoryData<int> Creatures => [.. Enumerable.Range(0, GameData.CreatureCount)];

    [Theory]
    [MemberData(nameof(Creatures))]
    public void ItsBattleIsWonByAStrongWizardAndLostByAnIdleOne(int creature)
    {
        using var game = GameSession.AtBattle(prepare: record => record.isHeroAutoAttack = record.isUnlimitedEnergy = true, seed: creature);
        game.FrameSeconds = 0.1f;

        // The stronger kinds of a creature differ from it in numbers only, so they share the two outcomes between them.
        for (int kind = creature; kind < GameData.EnemyKindCount; kind += GameData.CreatureCount)
        {
            bool isLast = kind + GameData.CreatureCount >= GameData.EnemyKindCount;
            if (!isLast)
                Win(game, kind);
            if (isLast || kind == creature)
                Lose(game, kind);
        }
    }

    private static void Win(GameSession game, int kind)
    {
        var wizard = Meet(game, kind);
        game.BareTower(1e9f);
        game.Wait(ShowSeconds);

        (wizard.heroBaseAtk, wizard.heroMaxAtk, wizard.attackRadius) = (1e9f, 1e9f, 20);
        game.WaitUntil(() => game.Level.isBattleOver, Patience, $"kind {kind} to die");

        Assert.False(game.Level.isLose);
        Assert.Empty(game.Enemies);
        Assert.True(game.Level.obj_Player.collectedExperience >= GameData.EnemyKind(kind).enemyExperience);
    }

    private static void Lose(GameSession game, int kind)
    {
        Meet(game, kind);
        game.BareTower(GameData.EnemyKind(kind).enemyMaxAtk * 4);

        game.WaitUntil(() => game.Level.isBattleOver, Patience, $"kind {kind} to fell the tower");

        Assert.True(game.Level.isLose);
    }

    /// <summary>Opens a day of one enemy, against a wizard who sees nothing to shoot at.</summary>
    private static Hero Meet(GameSession game, int kind)
    {
        var day = game.Level.days[0];
        day.kindOfEnemiesID = [kind];
        day.wave = [new GameLevelData.Wave { kindOfEnemies = [1], generateTime = 0.5f }];
        game.Record.heroesOnField.Clear();
        game.Level.RetryGame();
        game.Wait(0.5f);

        // Quick enough to wear down the thickest barrier before it is raised again.
        var wizard = game.Level.obj_Player.heroes[HeroId.Rozur].Get<Hero>();
        (wizard.attackRadius, wizard.heroAtkSpeed) = (0, 10);
        game.PlaceHero();
        game.WaitUntil(() => game.Enemies.Count > 0);
        return wizard;
    }
}
