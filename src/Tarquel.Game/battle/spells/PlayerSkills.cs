/*
 * Acts once when switched on and again on each contact. OnEnable measures the effect's strength
 * first, then grants a buff or healing if its id calls for one. OnContactEnter rolls damage,
 * applies the status, and passes the enemy to Hurt unless the effect is a frost trap. The damage
 * field carries the latest roll between these steps, so a roll must come before anything that
 * reads it.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The effect of a spell or of a wizard's ability: it grants its buff when it appears, and strikes each enemy it touches.</summary>
public sealed partial class PlayerSkills : Behaviour
{
    private const int TrapChild = 0;
    private const float TrapSeconds = 0.5f;
    private const float ExecuteBelowPercent = 20;
    private const float KnockBackDistance = 0.5f;
    private const float PrologueDamageFactor = 5;

    private static readonly Vector3 HitEffectOffset = new(0.1f, 0.1f, 0);

    /// <summary>
    /// STUN, FREEZE and SLOW act on enemies in ApplyStatus. BARRIER, POWER and HASTE act on no
    /// enemy; they are the condition that lets the buff method of that name run.
    /// </summary>
    public enum SkillEffects
    {
        NONE,
        SLOW,
        FREEZE,
        STUN,
        BARRIER,
        POWER,
        HASTE,
    }

    /// <summary>
    /// Decides which id counts: heroAbilityID when set, skillID when clear. The two number ranges
    /// are separate, so neither id should be compared without this flag.
    /// </summary>
    public bool isHeroAbility;

    /// <summary>An <see cref="AbilityEffect"/>.</summary>
    public int heroAbilityID;

    public int skillElementID;
    public int skillID;

    /// <summary>Whose hit effect shows on a struck enemy.</summary>
    public int heroID;

    public float baseDamage;
    public float maxDamage;

    /// <summary>The latest roll.</summary>
    public float damage;

    public SkillEffects skillEffects;
    public float effectDuration;

    /// <summary>The share of its speed that a slowed enemy keeps.</summary>
    public float effectAmountInPercent;

    /// <summary>Null once the tower has left the scene.</summary>
    private static TowerBuffEffects? TowerBuffs => Scenes.Find(ObjectNames.Tower)?.Get<TowerBuffEffects>();

    /// <summary>
    /// If the tower is gone, the argument is not evaluated either, so no roll is made and damage
    /// stays as it was.
    /// </summary>
    public void HolyBlessing() => TowerBuffs?.InvokeSetTowerHpForHolyBlessing(Roll());

    public void Heal() => TowerBuffs?.InvokeSetTowerHpForHeal(Roll());

    /// <summary>
    /// Does nothing once the level is lost.
    /// </summary>
    public void Barrier()
    {
        if (skillEffects == SkillEffects.BARRIER && !GameLevel.Current.isLose)
            TowerBuffs?.Barrier(effectDuration);
    }

    /// <summary>
    /// Rolls once before the loop, so every wizard receives the same amount.
    /// </summary>
    public void Power()
    {
        if (skillEffects != SkillEffects.POWER)
            return;
        Roll();
        foreach (var hero in Scenes.Tagged(Tags.Hero))
            hero.Get<HeroBuffEffects>().Power(effectDuration, damage);
    }

    public void Haste()
    {
        if (skillEffects != SkillEffects.HASTE)
            return;
        foreach (var hero in Scenes.Tagged(Tags.Hero))
            hero.Get<HeroBuffEffects>().Haste(effectDuration);
    }

    /// <summary>
    /// Runs at each activation, so the strength follows the attack values of that moment. The
    /// measuring has to come before the grants, which use the range and the duration.
    /// </summary>
    protected override void OnEnable()
    {
        damage = 0;
        GetDamageFromHero();
        if (IsAbility(AbilityEffect.HolyBlessing))
            HolyBlessing();
        else if (IsAbility(AbilityEffect.Ifrit) || IsSpell(SpellId.BuffPower))
            Power();
        else if (IsSpell(SpellId.Heal))
            Heal();
        else if (IsSpell(SpellId.BuffBarrier))
            Barrier();
        else if (IsSpell(SpellId.BuffHaste))
            Haste();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnContactEnter(SceneObject other)
    {
        // Each contact gets its own roll, so enemies struck by one effect can take different
        // damage.
        Roll();
        if (other.Tag != Tags.Enemy)
            return;

        var enemy = other.Get<Enemy>();
        // An immune enemy takes neither status nor damage, and shows the absorb word instead of a
        // hit effect.
        if (enemy.EnemyBuffEffects.isSpellImmune)
        {
            HitText.Show(BuffWord.Absorb, Color.White, other.Position);
            return;
        }

        // A frost trap applies its status to the first enemy that is not immune, then switches
        // itself off without dealing damage.
        ApplyStatus(enemy.EnemyBuffEffects);
        if (IsAbility(AbilityEffect.FrostTrap))
            Object.SetActive(false);
        else
            Hurt(enemy);
        ObjectPooler.At(Pools.HeroHits, heroID).ShowForTheEye(other.Position + HitEffectOffset);
    }

    private bool IsAbility(int effect) => isHeroAbility && heroAbilityID == effect;

    private bool IsSpell(int spell) => !isHeroAbility && skillID == spell;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Roll() => damage = Rng.Game.Range(baseDamage, maxDamage);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ApplyStatus(EnemyBuffEffects status)
    {
        if (skillEffects == SkillEffects.STUN)
            status.Stun(effectDuration);
        else if (skillEffects == SkillEffects.FREEZE)
            status.Freeze(effectDuration);
        else if (skillEffects == SkillEffects.SLOW)
            status.Slow(effectDuration, effectAmountInPercent, skillElementID);
    }

    // The three abilities with a rule of their own take hit points directly, even from a bounty hunt's loot carriers.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Hurt(Enemy enemy)
    {
        // The comparison is strict: with 500 maximum hit points, an enemy at 99 drops to 0, while
        // one at 100 loses the rolled damage.
        if (IsAbility(AbilityEffect.Execute))
        {
            enemy.hp = enemy.hp < enemy.maxHp * ExecuteBelowPercent / 100 ? 0 : enemy.hp - damage;
        }
        else if (IsAbility(AbilityEffect.Snare))
        {
            // The trap is a child of this effect's parent, so the effect must have one. Half a
            // second later the trap and the whole parent are switched off.
            Object.Parent!.Child(TrapChild).SetActive(true);
            Schedule(DisableEntrapmentObject, TrapSeconds);
            enemy.hp -= damage;
        }
        else if (IsAbility(AbilityEffect.Shockwave))
        {
            enemy.EnemyBuffEffects.KnockBack(KnockBackDistance);
            enemy.hp -= damage;
        }
        else
        {
            // Multiplying the field does not build up over several enemies, because the next
            // contact rolls it anew.
            if (!isHeroAbility && PlayerPref_Player.Live.isFirstTime)
                damage *= PrologueDamageFactor;
            enemy.SetEnemyHp(damage);
        }

        // Comes after every branch, since three of them change hp without going through
        // SetEnemyHp.
        enemy.SetHealthBar();
    }

    private void DisableEntrapmentObject()
    {
        Object.Parent!.Child(TrapChild).SetActive(false);
        Object.Parent.SetActive(false);
    }
}
