/*
 * Works out what a hero's shot does to an enemy. HitForHero runs the whole hit: checks that may
 * end it early, the amount from AmountAgainst, the side effects of the element, and last the loss
 * of health through the shared Deal. Abilities are looked up by ShotElement, while the hero who
 * fired is only recorded on the enemy. A wind shot may survive the hit, counted by
 * attackedEnemyCount, or release two halves that come back through this same path marked as
 * isHeroAbilityBullet.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

// A hero's shot. The hero whose abilities count is the one of the shot's element.
public sealed partial class BulletCollider
{
    private const float HeroKnockBack = 0.02f;
    private const int EnemiesPierced = 3;
    private const int BossesPierced = 2;
    private const float SplitAngle = 40.25f;
    private const float BurnSeconds = 10;
    private const float ChilledSpeedPercent = 50;

    // A mistyped element counts as dark.
    private int ShotElement
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Bullet.bulletElementID is >= 0 and < Element.Count ? Bullet.bulletElementID : Element.Dark;
    }

    private static void ShowAt(Enemy enemy, int ability) => AbilityPool.At(ability).Show(enemy.Object.Position);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Knows(int ability) => playerPref_Player.Abilities(ShotElement)[ability];

    /// <summary>
    /// An ability that is not known costs no roll, since the second test is then skipped.
    /// </summary>
    private bool Procs(int ability, float chance) => Knows(ability) && Roll.AtMost(chance);

    /// <summary>
    /// The unit depends on the caller: a percentage of damage for masteries and split shots, a
    /// chance for Time Warp and Curse of Death, and an argument of the effect elsewhere.
    /// </summary>
    private float Value(int ability) => playerPref_Player.AbilityValue(ShotElement, ability);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HitForHero(Enemy enemy)
    {
        var effects = enemy.EnemyBuffEffects;
        // An invisible enemy lets the shot fly on untouched, whereas a barrier has already ended
        // it inside IsAbsorbedBy.
        if (effects.isInvisible || IsAbsorbedBy(enemy))
            return;
        // Stone swallows the shot without damage, text or a roll for evasion.
        if (effects.isStone)
        {
            DisableSelf();
            return;
        }

        // Comes before the roll for evasion, so the enemy is affected even when this shot then
        // misses.
        if (HeroStands.Lends(playerPref_Player, HeroId.Vuriz, EarthAbility.DivinerEye))
            effects.DivinerEye((int)playerPref_Player.AbilityValue(HeroId.Vuriz, EarthAbility.DivinerEye));
        if (IsEvadedBy(enemy))
            return;

        // Set before Deal takes health, so that a deadly hit already carries the right hero.
        enemy.lastHitHeroID = Bullet.heroAttackID;
        ShowHitEffect(Pools.HeroHits, ShotElement);
        float amount = AmountAgainst(enemy.enemyElementID);
        // Tests the raw element, unlike ShotElement: a mistyped shot is reckoned as dark but
        // leaves no mark.
        if (Bullet.bulletElementID == Element.Dark)
            MarkWithDarkness(enemy);
        // Bosses take the damage but none of the side effects of an element.
        if (!enemy.isBoss)
            ApplyAfterEffects(enemy, amount);
        // Disabling the shot makes Bullet clear isHeroAbilityBullet, which both the side effects
        // and PassesThrough read, so it has to come after them. Deal may follow because it works
        // from its arguments alone.
        if (!PassesThrough(enemy))
            DisableSelf();
        Deal(enemy, amount, HeroKnockBack);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float AmountAgainst(int enemyElement)
    {
        float damage = Bullet.damage;
        // Both bonuses are shares of the plain damage and do not compound. With damage 100, a
        // multiplier of 1.5, War Cry at 20 and a mastery at 10, the amount is 150 + 20 + 10 = 180.
        float amount = damage * Damage.Multiplier(ShotElement, enemyElement);
        if (HeroStands.Lends(playerPref_Player, HeroId.Rozur, FireAbility.WarCry))
            amount += damage * playerPref_Player.AbilityValue(HeroId.Rozur, FireAbility.WarCry) / 100;
        if (Damage.MasteryAgainst(ShotElement, enemyElement) is { } mastery && Knows(mastery))
            amount += damage * Value(mastery) / 100;
        return amount;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool PassesThrough(Enemy enemy)
    {
        if (Bullet.bulletElementID != Element.Wind)
            return false;
        // A split half goes through ordinary enemies without being counted, so only a boss can
        // stop it here.
        if (Bullet.isHeroAbilityBullet && !enemy.isBoss)
            return true;
        // The count is the number already pierced: ordinary enemies find it at 0, 1 and 2 and let
        // the shot through, and the fourth ends it after taking its damage. A boss ends it once
        // two have been pierced, of whatever kind.
        if (attackedEnemyCount >= (enemy.isBoss ? BossesPierced : EnemiesPierced))
            return false;
        attackedEnemyCount++;
        return true;
    }

    private void MarkWithDarkness(Enemy enemy)
    {
        if (enemy.enemyElementID == Element.Light && Procs(DarkAbility.CurseOfDeath, Value(DarkAbility.CurseOfDeath)) && !enemy.isBoss)
            enemy.EnemyBuffEffects.CurseOfDeath();
        enemy.EnemyBuffEffects.isHitByHero5 = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ApplyAfterEffects(Enemy enemy, float amount)
    {
        switch (Bullet.bulletElementID)
        {
            case Element.Fire:
                Scorch(enemy, amount);
                break;
            case Element.Water:
                Chill(enemy);
                break;
            // Halves are barred from splitting, or each could release two more without end. When
            // the guard fails, no other case matches a wind shot and nothing happens.
            case Element.Wind when !Bullet.isHeroAbilityBullet && Procs(WindAbility.SplitShot, chance: 10):
                Split(enemy, -SplitAngle);
                Split(enemy, SplitAngle);
                break;
            case Element.Earth:
                Daze(enemy.EnemyBuffEffects);
                break;
            case Element.Light when Procs(LightAbility.BlindingLight, chance: 20):
                ShowAt(enemy, AbilityPool.BlindingLight);
                break;
            case Element.Dark when Procs(DarkAbility.Execute, chance: 20):
                ShowAt(enemy, AbilityPool.Execute);
                break;
            case < 0 or >= Element.Count:
                Log.Write($"Error: a hero's shot has the unknown element {Bullet.bulletElementID}");
                break;
        }
    }

    private void Scorch(Enemy enemy, float amount)
    {
        enemy.EnemyBuffEffects.Burn(amount, Value(FireAbility.Burn), BurnSeconds);
        if (Procs(FireAbility.Combustion, chance: 15))
            ShowAt(enemy, AbilityPool.Combustion);
        if (Knows(FireAbility.FlameBurst))
            ShowAt(enemy, AbilityPool.FlameBurst);
    }

    private void Chill(Enemy enemy)
    {
        var effects = enemy.EnemyBuffEffects;
        effects.Slow(Value(WaterAbility.Chill), ChilledSpeedPercent, Element.Water);
        // Freezing comes before the two tests of isFreeze, so that a freeze from this very shot
        // can set off Ice Breaker and Cold Snap.
        if (Procs(WaterAbility.DeepFreeze, chance: 30))
            effects.Freeze(Value(WaterAbility.DeepFreeze));
        if (Knows(WaterAbility.IceBreaker) && effects is { isFreeze: true, isIceBreaker: false })
        {
            ShowAt(enemy, AbilityPool.IceBreaker);
            // Keeps later hits from showing Ice Breaker again for as long as the flag stays set;
            // nothing here clears it.
            effects.isIceBreaker = true;
        }

        if (Knows(WaterAbility.ColdSnap) && effects is { isFreeze: true, isFreezeParty: false })
        {
            ShowAt(enemy, AbilityPool.ColdSnap);
            // Deal counts this flag as being held, so the same hit no longer knocks the enemy
            // back.
            effects.isFreezeParty = true;
        }

        if (Procs(WaterAbility.TimeWarp, Value(WaterAbility.TimeWarp)))
            effects.Teleport();
    }

    private void Split(Enemy enemy, float turn)
    {
        // If the pool has no shot to give, this half is left out and the rest of the hit goes on.
        if (AbilityPool.At(AbilityPool.SplitShot).GetPooledObject()?.Get<Bullet>() is not { } half)
            return;
        // Bullet clears this flag whenever it is deactivated, so it is set anew for each use,
        // before FireForHero activates the half.
        half.isHeroAbilityBullet = true;
        float damage = Bullet.damage * Value(WindAbility.SplitShot) / 100;
        // Turns from the direction of the parent shot: one flying straight up at 0 gives halves at
        // -40.25 and 40.25 degrees. With damage 100 and a value of 50, each carries 50.
        half.FireForHero(HeroId.Zedodedu, Element.Wind, enemy.Object.Position, Object.Rotation + turn, damage);
    }

    private void Daze(EnemyBuffEffects effects)
    {
        effects.Stun(Value(EarthAbility.Tremor));
        // An enemy that already has the effect is passed over, so further hits do not start it
        // again.
        if (Knows(EarthAbility.ArcaneEnergy) && !effects.isArcaneEnergy)
            effects.ArcaneEnergy((int)Value(EarthAbility.ArcaneEnergy));
        if (Procs(EarthAbility.MindControl, chance: 15))
            effects.MindControl(Value(EarthAbility.MindControl));
    }
}
