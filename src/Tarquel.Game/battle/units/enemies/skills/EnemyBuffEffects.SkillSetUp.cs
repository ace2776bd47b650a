/*
 * Reads the skill slots of an enemy and prepares what they hold. Skills that wait for their moment
 * are marked through Ready, which sets a flag and shows the slot's mark. Skills that act by
 * themselves go to ScheduleSkill, which looks up a method with its delay and interval and passes
 * them to Repeat. The two slots accept different skills, so moving a skill to the other slot can
 * change or remove its effect.
 */
using static Tarquel.Game.Enemy;

namespace Tarquel.Game;

// At the start of each life, the first two skill slots become flags or scheduled calls.
public sealed partial class EnemyBuffEffects
{
    private void CheckSkill1()
    {
        switch (Enemy.enemySkill1)
        {
            case EnemySkill.DoubleAttack:
                // No mark yet: DoubleAttack shows it briefly by itself.
                isDoubleAttack = true;
                break;
            case EnemySkill.TripleAttack:
                Ready(out isTripleAttack, SkillFx.First);
                break;
            case EnemySkill.PowerAtk:
                Ready(out isPowerAtk, SkillFx.First);
                break;
            case EnemySkill.SpellImmune:
                Ready(out isSpellImmune, SkillFx.First);
                break;
            case EnemySkill.Meteor:
                Ready(out isMeteorReady, SkillFx.First);
                break;
            case EnemySkill.Invisible:
                StartRoutine(Invisible(effectTime: 2, delay: Rng.Game.Range(1f, 5f)));
                break;
            // While the slow is already at work there is no second cast; the slot just points to
            // the shared effect, or keeps its own mark if none is found. When the guard fails, the
            // skill falls to the default and is cast after 0.3 seconds.
            case EnemySkill.EnemySlow when isGlobalSlow:
                skillFXs[SkillFx.First] = Scenes.FindWithTag(Tags.EnemySlow) ?? skillFXs[SkillFx.First];
                break;
            default:
                ScheduleSkill(Enemy.enemySkill1);
                break;
        }
    }

    /// <summary>
    /// Protect2 is ready from the start here and no end is scheduled. In the first slot the same
    /// skill begins after 2 seconds and lasts 10.
    /// </summary>
    private void CheckSkill2()
    {
        switch (Enemy.enemySkill2)
        {
            case EnemySkill.Berserk1:
                ScheduleSkill(EnemySkill.Berserk1);
                break;
            case EnemySkill.Purify:
                Ready(out isPurify, SkillFx.Second);
                break;
            case EnemySkill.DragonBreath:
                Ready(out isDragonBreath, SkillFx.Second);
                break;
            case EnemySkill.Protect2:
                Ready(out isProtect2, SkillFx.Second);
                break;
        }
    }

    /// <summary>
    /// The out parameter lets one helper set any of the flags, so that flag and mark change
    /// together. Spend is its counterpart.
    /// </summary>
    private void Ready(out bool flag, int effect)
    {
        flag = true;
        ShowFx(effect);
    }

    private void ScheduleSkill(EnemySkill skill)
    {
        float throwInterval = Enemy.enemyID == CreatureId.OrcHatcheteer ? 2 : 3;
        SkillTiming? timing = skill switch
        {
            EnemySkill.Agility => Once(Agility, 1, 3),
            EnemySkill.Protect => Once(Protect, 3, 5),
            EnemySkill.Berserk => Once(() => Berserk(isThrowAxe: false), 1, 3),
            EnemySkill.Berserk1 => Once(Berserk1, 4, 6),
            EnemySkill.Evasion => Once(Evasion, 3, 5),
            EnemySkill.SummonBuble => Once(SummonBuble, 5, 6),
            EnemySkill.SummonBandit => Once(SummonBandit, 3, 5),
            EnemySkill.EnemySlow => new(EnemySlow, 0.3f),
            EnemySkill.ThrowSnowBall => new(ThrowSnowBall, 2),
            EnemySkill.SummonFenrir => new(SummonFenrir, 2),
            EnemySkill.SummonIceWall => new(SummonIceWall, 2),
            EnemySkill.Protect2 => new(Protect2, 2),
            EnemySkill.FeatherStrom => Every(FeatherStrom, throwInterval),
            EnemySkill.ThrowMiniAxe => Every(ThrowMiniAxe, throwInterval),
            EnemySkill.BubbleAtk => Every(BubbleAtk, 2.5f),
            _ => null,
        };
        // The pattern does not match null, so a skill without an entry, None included, schedules
        // nothing.
        if (timing is var (method, delay, interval))
            Repeat(method, delay, interval);

        // The delay is drawn anew for each enemy, so that a group that appears together does not
        // act in step.
        static SkillTiming Once(Action method, float earliest, float latest) => new(method, Rng.Game.Range(earliest, latest));

        // The interval is also the first delay, so the first try comes after one full interval.
        static SkillTiming Every(Action method, float interval) => new(method, interval, interval);
    }

    /// <summary>
    /// An interval of 0 stands for a single call.
    /// </summary>
    private readonly record struct SkillTiming(Action Method, float Delay, float Interval = 0);
}
