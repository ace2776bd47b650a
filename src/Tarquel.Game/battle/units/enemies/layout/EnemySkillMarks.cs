/*
 * Builds the four marks that show what an enemy's skills are doing, one for each effect slot. Of
 * picks a look per slot from the definition, Mark turns a skill into a look, and Barrier or
 * Regeneration fills the last slot for bosses. EnemyTemplate gives the list to EnemyBuffEffects,
 * which reaches the entries by index, so a mark's place in the list carries its meaning.
 */
using static Tarquel.Game.Enemy;

namespace Tarquel.Game;

/// <summary>What an enemy wears while one of its own skills is ready or at work.</summary>
internal static class EnemySkillMarks
{
    private const int BehindBody = DrawOrder.Enemies - 1;

    /// <summary>In the order of <see cref="SkillFx"/>, all hidden. An entry that the kind has no use for is an empty object.</summary>
    public static List<SceneObject> Of(EnemyDefinition kind, EnemyFigure figure)
    {
        // Berserk and Berserk1 both light the first slot. A raging kind without a first skill
        // would have nothing there, so it borrows the berserk look; one whose first skill is
        // Protect keeps the protect badge.
        bool rages = CreatureId.IsMinotaur(kind.enemyID) || kind.enemyID == CreatureId.Tidecoil || kind.enemySkill2 == EnemySkill.Berserk1;
        // Berserk ends in a blink, so a kind with it as first skill needs this mark even when it
        // is no boss.
        bool blinks = kind.isBoss || kind.enemySkill1 == EnemySkill.Berserk;
        SceneObject?[] marks =
        [
            Mark(rages && kind.enemySkill1 == EnemySkill.None ? EnemySkill.Berserk : kind.enemySkill1, figure, SkillFx.First),
            Mark(kind.enemySkill2, figure, SkillFx.Second),
            blinks ? EnemyEffects.Blink(o => o.SetActive(false)) : null,
            !kind.isBoss ? null : CreatureId.IsMinotaur(kind.enemyID) ? Barrier(figure) : Regeneration(figure),
        ];
        return [.. marks.Select(mark => (mark ?? new SceneObject()).Hidden())];
    }

    /// <summary>
    /// The place matters only to badges, which would otherwise cover each other when both slots are
    /// lit. A skill without a look here gives null, which Of turns into an empty object.
    /// </summary>
    private static SceneObject? Mark(EnemySkill skill, EnemyFigure figure, int place) => skill switch
    {
        EnemySkill.Agility => figure.Worn("agility", figure.Feet * 0.6f, 1.2f).Pulsing(0.2f),
        EnemySkill.Berserk or EnemySkill.Berserk1 => figure.Worn("berserk", figure.Height * 0.1f, 0.85f, BehindBody).Pulsing(0.35f),
        EnemySkill.Evasion or EnemySkill.Evasion1 => figure.Worn("evasion").Pulsing(0.5f),
        EnemySkill.Stone => new SceneObject().With(figure.Worn("stone").Faded(0.85f), Regeneration(figure)),
        EnemySkill.SpellImmune => figure.Worn("spell-immune").Faded(0.6f).Spinning(8),
        EnemySkill.Purify => figure.Worn("purify", figure.Head, 0.7f).Pulsing(1.6f),
        EnemySkill.Protect => figure.Badge("protect", place),
        EnemySkill.Protect2 => figure.Badge("protect-2", place),
        EnemySkill.DoubleAttack => figure.Badge("double-attack", place),
        EnemySkill.TripleAttack => figure.Badge("triple-attack", place),
        EnemySkill.PowerAtk => figure.Badge("power-attack", place),
        EnemySkill.Meteor => figure.Badge("meteor-ready", place),
        EnemySkill.DragonBreath => figure.Badge("breath-ready", 0),
        _ => null,
    };

    private static SceneObject Barrier(EnemyFigure figure) => figure.Worn("barrier", 0, 0.74f).Pulsing(1.2f, 1.04f);

    /// <summary>
    /// Infinite duration keeps the pluses coming for as long as the mark is shown. The first size
    /// grows with the figure: at scale 2 it is 18 + 7 * 2 = 32.
    /// </summary>
    private static SceneObject Regeneration(EnemyFigure figure) => Fx.Emit("plus", Color.Hex("#7dff6a"), new Particles
    {
        Count = 6,
        Duration = float.PositiveInfinity,
        Life = 0.9f,
        Area = figure.Pixels * 0.6f,
        Speed = (40, 70),
        Spread = 0,
        Size = (18 + (7 * figure.Scale), 14),
    }, DrawOrder.StatusMarks);
}
