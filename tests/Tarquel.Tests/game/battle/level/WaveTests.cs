/*
 * Checks how waves are called, spawned and counted: early calls and their rest period, the marks
 * on the progress bar, and the strength given to enemies. Several tests rewrite a day's row before
 * the battle opens, then watch enemies by their tag and deactivate each one seen so that the next
 * can be told apart. A final test retries in mid-wave to see that nothing scheduled carries over.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class WaveTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 7)]
    public void WithAnyTimingOfEarlyCallsEveryEnemyIsSpawnedOnceBeforeTheEnd(int seed, int waves)
    {
        using var game = GameSession.AtMenu(seed: seed);
        var random = new Random(seed);
        game.FrameSeconds = 0.05f;
        for (int round = 0; round < 6; round++)
        {
            // The row at index 2 is day 3, opened below; it is rewritten first so that the battle
            // starts from the new waves.
            var row = game.Level.days[2];
            row.waveTime = 3;
            // The upper bound of Next is exclusive, so the first kind comes 1 to 8 times and no
            // wave is empty. The second kind is always absent and the third may be.
            row.wave = [.. Enumerable.Range(0, waves).Select(_ => new GameLevelData.Wave
            {
                kindOfEnemies = [random.Next(1, 9), 0, random.Next(0, 9)],
                generateTime = 0.3f + random.NextSingle() * 1.5f,
            })];
            // Enemies still expected of each kind, summed over the waves. Each sighting takes one
            // off, so a missed enemy leaves a positive number and a duplicate a negative one.
            int[] left = [.. Enumerable.Range(0, 3).Select(kind => row.wave.Sum(wave => wave.kindOfEnemies[kind]))];
            game.Record.heroesOnField.Clear();
            game.OpenBattle(3);
            game.PlaceHero();

            // The chance of an early call at each check grows from 0 in the first round to 0.075
            // in the last, so the timings range from none to frequent.
            double eagerness = round * round * 0.003;
            game.WaitUntil(
                () =>
                {
                    if (random.NextDouble() < eagerness && !game.Level.isBattleOver)
                        game.Click("NextWave");
                    foreach (var enemy in Scenes.FindAllWithTag(Tags.Enemy))
                    {
                        left[row.kindOfEnemiesID.IndexOf(enemy.Get<Enemy>().enemyID)]--;
                        // Once inactive, the enemy is not counted again at the next check.
                        enemy.SetActive(false);
                    }

                    return game.Level.isBattleOver;
                },
                600);

            Assert.Equal([0, 0, 0], left);
            Assert.Equal($"{waves}/{waves}", game.Level.ui_GamePlay.UI_txtCurrentWave.Text);
        }

        Assert.Contains("Analytics: Next_Wave", game.LogLines);
    }

    [Fact]
    public void AnEarlyCallNeedsAWizardAndThenRestsForFiveSeconds()
    {
        using var game = GameSession.AtBattle(8);
        var wave = game.Level.ui_GamePlay.UI_txtCurrentWave;
        // No wizard is on the field yet, so this click must start nothing.
        game.Click("NextWave");
        game.Wait(2);
        Assert.Empty(Scenes.Tagged(Tags.Enemy));

        game.PlaceHero();
        game.Click("NextWave");
        // The second call comes 4.5 seconds after the first and is refused. Another 0.8 brings it
        // to 5.3, past the rest of five seconds, and the third call counts.
        game.Wait(4.5f);
        game.Click("NextWave");
        Assert.StartsWith("2/", wave.Text);

        game.Wait(0.8f);
        game.Click("NextWave");
        Assert.StartsWith("3/", wave.Text);
    }

    [Fact]
    public void TheKillMarkMeetsEachWaveMarkAsThatWaveIsReached()
    {
        using var game = GameSession.AtBattle(8);
        game.PlaceHero();
        var (level, marks) = (game.Level, Scenes.Find(ObjectNames.GamePlayWaveIndicator)!);
        Assert.Equal(level.maxWave - 1, marks.ChildCount);

        foreach (var (wave, mark) in marks.Children.Index())
        {
            // The threshold is compared with all kills since the start, so the kills made for one
            // mark count towards the next.
            while (level.obj_Indicator.enemyKilled < level.enemiesPerWave[wave])
                level.obj_Indicator.IndicatorMove();
            Assert.Equal(mark.Position.X, level.obj_Indicator.Object.Position.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(GameLevel.difficultly.Hard, 1)]
    [InlineData(GameLevel.difficultly.Abyss, 3)]
    public void OnlyAbyssMultipliesItsEnemiesAndAReusedOneIsNotMultipliedAgain(GameLevel.difficultly difficulty, int factor)
    {
        using var game = GameSession.AtBattle(1, difficulty: difficulty);
        game.PlaceHero();
        // A deactivated enemy can come back from the pool. If the factor were applied to it again,
        // an Abyss enemy would show 9 times its kind's health instead of 3.
        for (int spawn = 0; spawn < 3; spawn++)
        {
            game.WaitUntil(() => Scenes.FindWithTag(Tags.Enemy) != null);
            var enemy = Scenes.FindWithTag(Tags.Enemy)!;
            Assert.Equal(GameData.EnemyKind(game.Level.CurrentLevel.kindOfEnemiesID[0]).maxHp * factor, enemy.Get<Enemy>().hp);
            enemy.SetActive(false);
        }
    }

    [Fact]
    public void ADayThatStrengthensItsCreaturesShowsThemSoAndSpawnsThemSoOnce()
    {
        using var game = GameSession.AtMenu(CampaignSaves.OnDay(3));
        var day = game.Level.days[2];
        (day.enemyHpFactor, day.enemyAttackFactor) = (3, 2);
        var kind = GameData.EnemyKind(day.kindOfEnemiesID[0]);
        game.OpenDay(3);
        game.Click(game.Get<UI_MainMenu>().UI_PnlListOfEnemyContainer.Children.First(icon => icon.ActiveSelf));
        // The panel must show the strengthened figures before the battle: health times 3 and both
        // ends of the attack range times 2, with defence unchanged.
        var stats = game.Get<UI_MainMenu>().UI_PnlEnemyInfo.Child(0).Children.Skip(EnemyInfoSlot.FirstStat).Take(3);
        Assert.Equal(
            [$"{kind.maxHp * 3}", $"{kind.enemyDef}", $"{kind.enemyBaseAtk * 2}-{kind.enemyMaxAtk * 2}"],
            stats.Select(slot => slot.FindAll<Label>().First().Text));

        game.Click("Close");
        game.Click("DefendGo");
        game.WaitForScene(SceneIndex.Battle);
        game.PlaceHero();
        for (int spawn = 0; spawn < 3; spawn++)
        {
            // The day may send other kinds too, so only the one whose figures were read is looked
            // for.
            game.WaitUntil(() => Scenes.FindAllWithTag(Tags.Enemy).Any(enemy => enemy.Get<Enemy>().enemyID == kind.id));
            var enemy = Scenes.FindAllWithTag(Tags.Enemy).First(enemy => enemy.Get<Enemy>().enemyID == kind.id).Get<Enemy>();
            // The same figures must hold for all three spawns; a reused enemy strengthened twice
            // would have 9 times the health and 4 times the attack.
            Assert.Equal((kind.maxHp * 3, kind.enemyBaseAtk * 2, kind.enemyMaxAtk * 2), (enemy.hp, enemy.enemyBaseAtk, enemy.enemyMaxAtk));
            enemy.Object.SetActive(false);
        }
    }

    [Fact]
    public void NothingScheduledInOneBattleRunsInTheNext()
    {
        using var game = GameSession.AtBattle(8);
        game.PlaceHero();
        game.WaitUntil(() => game.Level.currentWave == 1, 120);
        // The early call leaves spawns and the five-second rest pending at the moment the battle
        // is abandoned.
        game.Click("NextWave");
        game.Click("Pause");
        // With the stands empty, the retried battle has no wizard and starts no wave of its own.
        // Any enemy seen in the 20 seconds after it must therefore come from the battle before.
        SampleSaves.Fill(game.Record.heroesOnField, PlayerChangeHero.EmptySlot);
        game.Click("Retry");
        game.Wait(20);

        Assert.Empty(Scenes.Tagged(Tags.Enemy));
        Assert.False(game.Level.isNextWaveCoolDown);
        Assert.StartsWith("1/", game.Level.ui_GamePlay.UI_txtCurrentWave.Text);
    }
}
