/*
 * Defines the values that the rest of Enemy branches on. They are numbered from 0 in the order
 * written, so a new one belongs at the end wherever the numbers are stored.
 */
namespace Tarquel.Game;

public sealed partial class Enemy
{
    public enum EnemyType
    {
        Normal,
        Hard,
        Abyss,
        Hell,
    }

    public enum EnemyState
    {
        Moving,
        Attacking,
        Attacked,
        Idle,
        Idling,
        Target,
        Targeting,
        Stop,
    }

    /// <summary>
    /// Only a Normal enemy moves the indicator when it dies and can give the Abyss bonus.
    /// </summary>
    public enum EnemyStatus
    {
        Normal,
        Summoned,
        Wall,
    }

    /// <summary>
    /// An enemy has several slots for these, and some rules look at one slot only: Split counts in
    /// the first, SplitChimera in the third.
    /// </summary>
    public enum EnemySkill
    {
        None,
        Invisible,
        Agility,
        DoubleAttack,
        Protect,
        Berserk,
        ThrowAxe,
        Barrier,
        Blink,
        TripleAttack,
        Berserk1,
        Split,
        FeatherStrom,
        SummonGriffin,
        ThrowStone,
        Stone,
        SummonGolem,
        PowerAtk,
        SummonWall,
        EnemySlow,
        Evasion,
        SummonBuble,
        BubbleAtk,
        SpellImmune,
        Purify,
        Evasion1,
        SummonBandit,
        SummonAntlionSoldier,
        ThrowMiniAxe,
        ThrowSnowBall,
        SummonFenrir,
        SummonIceWall,
        Meteor,
        Protect2,
        DragonBreath,
        SplitChimera,
    }
}
