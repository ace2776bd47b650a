using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tests.ShootingRange;

namespace Tarquel.Tests;

/// <summary>No variant battle ships, so a scene of the battle's units alone stands in for it.</summary>
public sealed class VariantSceneTests
{
    [Fact]
    public void EnemiesShotsAndLootLieStill()
    {
        using var game = OpenVariant();
        var enemy = game.Spawn(kind: 0, x: 0, y: 1);
        var shot = Shot(Element.Fire);
        shot.FireForHero(HeroId.Rozur, Element.Fire, enemy.Object.Position, 0, 100);
        var drop = ObjectPooler.At(Pools.Loot, 0).Show(Vector3.Zero)!.Get<DropItems>();
        drop.isTouched = true;

        game.Wait(1);
        Assert.Equal((1, 1, 0), (enemy.Object.Position.Y, shot.Object.Position.Y, drop.Object.Position.Y));
        Assert.Equal(enemy.maxHp, enemy.hp);

        enemy.hp = 0;
        game.Wait(0.1f);
        Assert.True(enemy.IsRunning);
    }

    [Fact]
    public void AShotEndsByItselfInItsFirstLifeOnly()
    {
        using var game = OpenVariant();
        var shot = Shot(Element.Fire);

        bool SurvivesFor(float seconds)
        {
            shot.Object.SetActive(true);
            game.Wait(seconds);
            return shot.IsRunning;
        }

        Assert.Equal([true, false, true], new[] { SurvivesFor(1.9f), SurvivesFor(0.2f), SurvivesFor(3) });
    }

    [Fact]
    public void AWizardNeitherAimsNorShoots()
    {
        using var game = OpenVariant();
        var wizard = HeroStands.HeroOf(HeroId.Rozur);
        wizard.heroTarget.Position = new(2, 0, 0);
        wizard.heroAtkSpeed = 1;
        game.Dummy();

        Scenes.Find(ObjectNames.Heroes)!.Child(HeroId.Rozur).SetActive(true);
        wizard.Object.SetActive(true);
        game.Wait(3);

        Assert.True(wizard.IsRunning);
        Assert.Equal((false, false, 0), (wizard.isInRadius, wizard.IsScheduled(wizard.Shoot), wizard.Object.Rotation));
    }

    [Fact]
    public void EnemiesEnterBetweenTheBoundsWithTheVariantsOwnMultipliers()
    {
        using var game = OpenVariant();
        game.Level.defendDifficultly = GameLevel.difficultly.Hell;
        var (pool, figure) = (ObjectPooler.At(ObjectGenerator.VariantPools, 0), ObjectPooler.At(Pools.Enemies, 0).pooledObject);
        pool.pooledObjects.Clear();
        pool.pooledObject = new Template(() => new SceneObject().With(new SceneObject(), figure.Build().Do(o => o.SetActive(true))));
        var generator = new ObjectGenerator { leftAndRightColliders = [new SceneObject().At(1, 0), new SceneObject().At(3, 0)] };

        generator.GenerateEnemyObject();

        var enemy = Scenes.FindWithTag(Tags.Enemy)!;
        Assert.Equal((new Vector3(2, 0.3f, 0), GameData.EnemyKind(0).maxHp * 12), (enemy.Position, enemy.Get<Enemy>().maxHp));
    }

    private static GameSession OpenVariant()
    {
        var game = Open();
        Scenes.Define(SceneIndex.VariantBattle, new SceneDefinition(Units));
        Scenes.Load(SceneIndex.VariantBattle);
        game.WaitForScene(SceneIndex.VariantBattle);
        return game;
    }

    private static IEnumerable<SceneObject> Units()
    {
        var scene = new BattleScene();
        scene.Player.Enabled = scene.Ui.Enabled = scene.Buttons.Enabled = false;
        BattleCameraLayout.Build(scene);
        HeroesLayout.Build(scene);
        ProjectilesLayout.Build(scene);
        EnemiesLayout.Build(scene);
        return scene.Roots;
    }
}
