/*
 * Holds the skills with which an enemy speeds up, hardens, heals or hides, and the slow it casts
 * on heroes. A skill typically changes a stat, sets its flag and mark through Ready, and schedules
 * a matching Restore method if it is to end. Speed and defence are worked out from the stored
 * defaults, so repeated casts do not pile up. The first effect slot is shared by many of these
 * skills, and hiding it affects whichever mark it holds.
 */
namespace Tarquel.Game;

// The skills that change the enemy itself, and the slow that reaches every hero.
public sealed partial class EnemyBuffEffects
{
    private const int ProtectDefence = 20;
    private const float Protect2Seconds = 10;
    private const int EvasionBonus = 20;
    private const float EvasionSeconds = 5;
    private const int Evasion1Bonus = 30;
    /// <summary>
    /// About 0.39 of full opacity.
    /// </summary>
    private const float InvisibleOpacity = 100 / 255f;
    private const float StoneSeconds = 3;
    private const float RegenTick = 0.1f;
    /// <summary>
    /// At ten ticks a second this is about 20 percent of maximum health per second, so the 3
    /// seconds of Stone heal roughly 60 percent.
    /// </summary>
    private const float RegenPercentPerTick = 2;

    /// <summary>
    /// Evaluated afresh in each loop, so casting and restoring each reach the heroes present at
    /// that moment.
    /// </summary>
    private static IEnumerable<HeroBuffEffects> Heroes =>
        Player.Current.heroes.Select(hero => hero.Get<HeroBuffEffects>());

    private bool IsTidecoil => Enemy.enemyID == CreatureId.Tidecoil;

    /// <summary>A dash.</summary>
    public void Agility()
    {
        var (boost, seconds) = IsTidecoil ? (2, 2) : (1, 1);
        Ready(out isAgility, SkillFx.First);
        Enemy.moveSpeed = defaultMoveSpeed + boost;
        Schedule(HideFirstFx, seconds);
        // This restore resets speed, tint and flag but not the mark, which is why HideFirstFx is
        // scheduled beside it.
        Schedule(_restoreMoveSpeed, seconds);
    }

    public void Protect()
    {
        // Added to the default and not to the current value: with a default of 5, a second cast
        // still gives 25.
        Enemy.enemyDef = defaultDef + ProtectDefence;
        ShowFx(SkillFx.First);
    }

    /// <summary>Halves the damage of shots for a while.</summary>
    public void Protect2()
    {
        Ready(out isProtect2, SkillFx.First);
        Schedule(RestoreProtect2, Protect2Seconds);
    }

    /// <summary>A rage that lasts for life.</summary>
    public void Berserk1()
    {
        var (boost, attackSpeedFactor) = IsTidecoil ? (1, 2) : (0.5f, 1.4f);
        if (IsTidecoil)
            Position = Position with { X = 0, Y = 3 };
        Enemy.moveSpeed = defaultMoveSpeed + boost;
        // This multiplies the current value, so a second call would compound: 1 becomes 1.4 and
        // then 1.96.
        Enemy.enemyAtkSpeed *= attackSpeedFactor;
        EnemyAnimation.Tint = Color.Red;
        // The flag also makes the enemy resist stun, freeze and slow, so a later Slow cannot
        // overwrite the raised speed.
        Ready(out isBersek1, SkillFx.First);
        Enemy.ResetEnemyState();
    }

    public void Evasion()
    {
        Enemy.evasion += EvasionBonus;
        Ready(out isEvasion, SkillFx.First);
        Schedule(RestoreEvasion, EvasionSeconds);
    }

    /// <summary>
    /// Unlike Evasion, this schedules no end, so the bonus stays.
    /// </summary>
    public void Evasion1()
    {
        Enemy.evasion += Evasion1Bonus;
        Ready(out isEvasion1, SkillFx.First);
    }

    /// <summary>Once in its life the enemy hardens and heals.</summary>
    public void Stone()
    {
        isStoneUsed = true;
        if (Enemy.enemyID != CreatureId.Pyrrhax)
            Stun(StoneSeconds);
        // Healing may already be running, and a second repeating HpRegen beside it would heal at
        // twice the rate.
        Cancel(HpRegen);
        Ready(out isStone, SkillFx.First);
        Reschedule(RestoreStone, StoneSeconds);
        InvokeHpRegen(StoneSeconds);
    }

    public void InvokeHpRegen(float duration)
    {
        Repeat(HpRegen, RegenTick, RegenTick);
        Schedule(RestoreHpRegen, duration);
    }

    public void EnemySlow()
    {
        isGlobalSlow = true;
        Enemy.ShakeGround();
        foreach (var hero in Heroes)
            hero.Slow(enemySlowamount);

        // Two casters that appear together share one effect, or the first one's would never be hidden.
        skillFXs[SkillFx.First] = Scenes.FindWithTag(Tags.EnemySlow) ?? PoolOf(SkillShot.GlobalSlow).Show(Vector3.Zero)!;
    }

    /// <summary>
    /// Hides the effect through this enemy's own first slot. That works for each caster because
    /// EnemySlow and CheckSkill1 both point the slot to the shared object.
    /// </summary>
    public void RestoreEnemySlow()
    {
        isGlobalSlow = false;
        foreach (var hero in Heroes)
            hero.RestoreSlow();
        HideFirstFx();
        Log.Write("Slow Restored");
    }

    private IEnumerator<Wait> Invisible(float effectTime, float delay)
    {
        yield return Wait.Seconds(delay);
        isInvisible = true;
        Enemy.moveSpeed = defaultMoveSpeed + 1;
        EnemyAnimation.Tint = EnemyAnimation.Tint.WithAlpha(InvisibleOpacity);
        Schedule(RestoreInvisible, effectTime);
    }

    private void RestoreInvisible()
    {
        isInvisible = false;
        // Also puts back the default tint, which ends the transparency.
        RestoreMoveSpeed();
    }

    private void RestoreProtect() => Enemy.enemyDef = defaultDef;

    private void RestoreProtect2()
    {
        isProtect2 = false;
        HideFirstFx();
    }

    private void RestoreEvasion()
    {
        // Writes the default instead of taking the bonus off, so other changes made to evasion in
        // the meantime are undone too.
        Enemy.evasion = defaultEvasion;
        isEvasion = false;
        HideFirstFx();
    }

    private void RestoreStone()
    {
        isStone = false;
        HideFirstFx();
    }

    private void HpRegen()
    {
        if (Enemy.hp >= Enemy.maxHp)
            return;
        Enemy.hp += Enemy.maxHp * RegenPercentPerTick / 100;
        Enemy.SetHealthBar();
    }

    private void RestoreHpRegen()
    {
        Cancel(HpRegen);
        if (Enemy.enemyID is CreatureId.Elderroot or CreatureId.Leviathan)
            HideFx(SkillFx.Barrier);
    }
}
