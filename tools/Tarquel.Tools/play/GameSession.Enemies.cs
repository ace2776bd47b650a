using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class GameSession
{
    /// <summary>The enemies on the field, summons included, oldest first.</summary>
    public IReadOnlyList<Enemy> Enemies => [.. Scenes.Tagged(Tags.Enemy).Select(enemy => enemy.Get<Enemy>())];

    /// <summary>Puts an enemy on the field of the running battle, outside its waves.</summary>
    public Enemy Spawn(int kind, float x = 0, float y = 4, Action<Enemy>? prepare = null)
    {
        var enemy = ObjectPooler.At(Pools.Enemies, kind).GetPooledObject()!.At(x, y).Get<Enemy>();
        prepare?.Invoke(enemy);
        enemy.Object.SetActive(true);
        return enemy;
    }

    /// <summary>Gives the tower so many hit points, and takes away its defence and regeneration, so that every hit shows in full.</summary>
    public TowerHealth BareTower(float hp = 1_000_000)
    {
        var tower = TowerHealth.Current;
        (tower.towerHp, tower.towerMaxHp, tower.towerDef, tower.towerHpRegen) = (hp, hp, 0, 0);
        return tower;
    }
}
