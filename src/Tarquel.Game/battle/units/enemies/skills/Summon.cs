/*
 * SummonAt casts a member to its pool's index, so reordering members changes what appears.
 */
namespace Tarquel.Game;

/// <summary>The pools of summoned units.</summary>
public enum Summon
{
    Slimelet,
    Griffin,
    Golem,
    StoneWall,
    Bubble,
    Plesiosaur,
    Bandit,
    AntlionSoldier,
    Fenrir,
    IceWall,
    ChimeraCub,
    Serpentling,
    Soldier,
    DarkWall,
}
