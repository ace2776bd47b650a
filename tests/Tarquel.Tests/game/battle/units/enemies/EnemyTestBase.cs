/*
 * Gives enemy tests a fresh battle, a bare tower and helpers that spawn, kill and measure. xUnit
 * builds a new instance for each test case, so the constructor and Dispose enclose one case and no
 * battle is shared.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

/// <summary>A battle whose waves have not begun, with a tower that shows every hit in full.</summary>
public abstract class EnemyTestBase : IDisposable
{
    protected const int Slime = 0;
    protected const int Archer = 3;
    protected const float Blow = 100;

    protected EnemyTestBase()
    {
        Game = GameSession.AtBattle();
        Tower = Game.BareTower();
    }

    protected GameSession Game { get; }

    protected TowerHealth Tower { get; }

    /// <summary>
    /// Worked out anew at each read, as the health missing from the tower's maximum.
    /// </summary>
    protected float TowerDamage => Tower.towerMaxHp - Tower.towerHp;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy that deals <see cref="Blow"/> once a second.</summary>
    protected Enemy Spawn(int kind = Slime, float y = 4, Action<Enemy>? prepare = null) => Game.Spawn(kind, 0, y, enemy =>
    {
        (enemy.enemyBaseAtk, enemy.enemyMaxAtk, enemy.enemyAtkSpeed) = (Blow, Blow, 1);
        // Runs after the defaults are set, so a test can override the attack figures.
        prepare?.Invoke(enemy);
    });

    protected Enemy SpawnWith(Enemy.EnemySkill skill, int kind = Slime, float y = 4) => Spawn(kind, y, enemy => enemy.enemySkill1 = skill);

    protected void WaitForAttack(Enemy enemy) => Game.WaitUntil(() => enemy.enemyState == Enemy.EnemyState.Attacking, 30);

    protected void Kill(Enemy enemy)
    {
        // Death is left to the game: health drops to 0 and time runs until the enemy is
        // deactivated, so whatever its death sets off still happens.
        enemy.hp = 0;
        Game.WaitUntil(() => !enemy.Object.ActiveSelf);
    }

    protected float DamageDuring(float seconds)
    {
        float before = TowerDamage;
        Game.Wait(seconds);
        return TowerDamage - before;
    }
}
