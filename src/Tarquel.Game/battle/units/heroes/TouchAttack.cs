/*
 * Fires the player's tap shots and counts down the delay between them. Shoot does not check the
 * delay itself: a caller reads isCanAttack first and restarts the wait with ResetCount. Damage is
 * fixed from the player's level when the object starts.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The player's own attack: a shot from the tapped point at the nearest enemy, stronger with every level.</summary>
public sealed class TouchAttack : Behaviour
{
    public int baseAtk;

    /// <summary>One above the highest damage.</summary>
    public int maxAtk;

    public float attackRadius = 7;
    public float touchDelay;
    public float touchDelayCount;
    public bool isCanAttack;

    private readonly EnemySearch _search = new();

    public void Shoot()
    {
        // With no targetable enemy within attackRadius the tap fires nothing.
        if (GetClosestEnemy() is not { } enemy)
            return;
        ObjectPooler.At(Pools.TapShots, 0).GetPooledObject()?.Get<Bullet>()
            .FireAt(enemy.Position, Object.Position with { Z = 0 }, ShotSource.Tap, Rng.Game.Range(baseAtk, maxAtk));
    }

    public void ResetCount() => touchDelayCount = touchDelay;

    public SceneObject? GetClosestEnemy() => _search.Closest(Object.Position, attackRadius, targetableOnly: true);

    protected override void OnStart()
    {
        float level = PlayerPref_Player.Live.level;
        // Growth is quadratic: level 10 gives 125, so baseAtk is 140, maxAtk is 145 and a shot
        // deals 140 to 144.
        float growth = 1.25f * level * level;
        (baseAtk, maxAtk) = ((int)(growth + 15), (int)(growth + 20));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        // This only raises isCanAttack, one frame after the count runs out; ResetCount alone does
        // not lower it.
        if (touchDelayCount > 0)
            touchDelayCount -= Time.Delta;
        else
            isCanAttack = true;
    }
}
