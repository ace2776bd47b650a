/*
 * Numbers the spells from 0 to 34 without gaps, so that an id can index an array directly. The
 * Starters table, the cooldown arrays and the spell definitions all rely on this numbering, and
 * changing an id means reordering them together.
 */
namespace Tarquel.Game;

/// <summary>The index of each spell, in the definitions, the save and the slots alike.</summary>
public static class SpellId
{
    public const int SuperNova = 0;
    public const int FireBlast = 1;
    public const int FireBlade = 2;
    public const int Meteor = 3;
    public const int TriangleBurn = 4;
    public const int PhoenixFeather = 5;
    /// <summary>
    /// One of three buff ids, with 20 and 27, whose duration grows with level.
    /// </summary>
    public const int BuffPower = 6;
    public const int FrostNova = 7;
    public const int IceFlash = 8;
    public const int Blizzard = 9;
    public const int IceRain = 10;
    public const int BladeOfIce = 11;
    public const int IceSpike = 12;
    public const int Heal = 13;
    public const int Tornado = 14;
    public const int EternalSlash = 15;
    public const int WindLance = 16;
    public const int ArrowStrike = 17;
    public const int FairyDust = 18;
    public const int EagleStrike = 19;
    public const int BuffHaste = 20;
    public const int EarthCrush = 21;
    public const int Heavy = 22;
    public const int EarthBlaze = 23;
    public const int EarthLaser = 24;
    public const int LionClaw = 25;
    public const int GravityRock = 26;
    public const int BuffBarrier = 27;
    public const int DragonBreath = 28;
    public const int MeteorStrike = 29;
    public const int SandStrom = 30;
    public const int IceWall = 31;
    public const int WaterFall = 32;
    public const int PowerFullSlash = 33;
    public const int Ultimate = 34;

    /// <summary>
    /// One past the last id. It sizes the cooldown arrays, and UseSkillWithSlot treats a slot value
    /// this high or higher as empty.
    /// </summary>
    public const int Count = 35;
}
