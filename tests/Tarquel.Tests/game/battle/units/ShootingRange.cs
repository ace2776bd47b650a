using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>A real battle with its waves held back, in which a test sets up enemies that stand still and shots of known damage.</summary>
internal static class ShootingRange
{
    public const float DummyHp = 100_000;

    public static GameSession Open(Action<PlayerPref_Player>? prepare = null) => GameSession.AtBattle(prepare: record =>
    {
        SampleSaves.Fill(record.isHeroUnlocked, true);
        prepare?.Invoke(record);
    });

    public static Hero Station(this GameSession game, int hero, int slot = PlayerChangeHero.Middle)
    {
        game.PlaceHero(hero, slot);
        game.Level.StopSpawning();
        foreach (var walker in Scenes.FindAllWithTag(Tags.Enemy).Where(enemy => enemy.Get<Enemy>().maxHp != DummyHp))
            walker.SetActive(false);
        return HeroStands.HeroOf(hero);
    }

    public static Enemy Dummy(this GameSession game, float x = 0, float y = 1, int element = Element.Fire, float defence = 0) =>
        game.Spawn(kind: 0, x, y, enemy =>
        {
            (enemy.maxHp, enemy.moveSpeed, enemy.evasion) = (DummyHp, 0, 0);
            (enemy.enemyElementID, enemy.enemyDef) = (element, defence);
        });

    /// <summary>Fires a hero's shot straight up from just below the enemy, and tells what the enemy has lost when it has landed.</summary>
    public static float Hit(this GameSession game, Enemy enemy, int element, float damage = 100)
    {
        float before = enemy.hp;
        var shot = Shot(element);
        shot.FireForHero(element, element, enemy.Object.Position - new System.Numerics.Vector3(0, 0.3f, 0), 0, damage);
        game.Wait(0.1f);
        return before - enemy.hp;
    }

    public static Bullet Shot(int element) => ObjectPooler.At(Pools.HeroShots, element).GetPooledObject()!.Get<Bullet>();
}
