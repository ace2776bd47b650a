/*
 * Ties each spell to the effect it shows and the routine that plays it. UseSkill takes the mana,
 * looks the spell up in Starters by its index and hands the result of that call to StartRoutine.
 * The table is built on first use and then kept, and its order has to follow SpellId: index 3 must
 * be Meteor, or a cast would charge for one spell and show another. A new spell therefore needs
 * its id, its place in the table and its effect field together.
 */
namespace Tarquel.Game;

// Which effect each spell shows, and which routine plays it.
public sealed partial class PlayerSkill
{
    /// <summary>
    /// The null! only quiets the compiler. A field has to be filled before its spell is cast,
    /// because the starter reads it at that moment.
    /// </summary>
    public Template Obj_SuperNova = null!;
    public Template Obj_FireBlade = null!;
    public Template Obj_Meteor = null!;
    public Template Obj_TriangleBurn = null!;
    public Template Obj_PhoenixFeather = null!;
    public Template Obj_IceFlash = null!;
    public Template Obj_Blizzard = null!;
    public Template Obj_IceRain = null!;
    public Template Obj_BladeOfIce = null!;
    public Template Obj_IceSpike = null!;
    public Template Obj_Heal = null!;
    public Template Obj_Tornado = null!;
    public Template Obj_EternalSlash = null!;
    public Template Obj_WindLance = null!;
    public Template Obj_ArrowStrike = null!;
    public Template Obj_FairyDust = null!;
    public Template Obj_EagleStrike = null!;
    public Template Obj_EarthCrush = null!;
    public Template Obj_Heavy = null!;
    public Template Obj_EarthBlaze = null!;
    public Template Obj_EarthLaser = null!;
    public Template Obj_LionClaw = null!;
    public Template Obj_GravityRock = null!;
    public Template Obj_DragonBreath = null!;
    public Template Obj_MeteorStrike = null!;
    public Template Obj_SandStrom = null!;
    public Template Obj_IceWall = null!;
    public Template Obj_WaterFall = null!;
    public Template Obj_PowerFullSlash = null!;
    public Template Obj_Ultimate = null!;

    /// <summary>
    /// These effects come from an ObjectPooler instead of a Template. The three buffs among them go
    /// through PlayBuff, which takes a pooler.
    /// </summary>
    public ObjectPooler Obj_FireBlast = null!;
    public ObjectPooler Obj_FrostNova = null!;
    public ObjectPooler Obj_BuffPower = null!;
    public ObjectPooler Obj_BuffHaste = null!;
    public ObjectPooler Obj_BuffBarrier = null!;

    /// <summary>By spell index.</summary>
    private Func<IEnumerator<Wait>>[] Starters => field ??=
    [
        SuperNova, FireBlast, FireBlade, Meteor, TriangleBurn, PhoenixFeather, BuffPower,
        FrostNova, IceFlash, Blizzard, IceRain, BladeOfIce, IceSpike, Heal,
        Tornado, EternalSlash, WindLance, ArrowStrike, FairyDust, EagleStrike, BuffHaste,
        EarthCrush, Heavy, EarthBlaze, EarthLaser, LionClaw, GravityRock, BuffBarrier,
        DragonBreath, MeteorStrike, SandStrom, IceWall, WaterFall, PowerFullSlash, Ultimate,
    ];

    /// <summary>
    /// The id and the effect field must name the same spell, since nothing here checks the pair.
    /// Starters holds the method and not its result, so each cast makes a new call and reads the
    /// field afresh.
    /// </summary>
    public IEnumerator<Wait> SuperNova() => Play(SpellId.SuperNova, Obj_SuperNova);

    /// <summary>
    /// For a first-time player, UseSkill moves the tutorial on just before it starts this routine;
    /// EagleStrike is the other spell that does so.
    /// </summary>
    public IEnumerator<Wait> Meteor() => Play(SpellId.Meteor, Obj_Meteor);

    public IEnumerator<Wait> TriangleBurn() => Play(SpellId.TriangleBurn, Obj_TriangleBurn);

    public IEnumerator<Wait> PhoenixFeather() => Play(SpellId.PhoenixFeather, Obj_PhoenixFeather);

    /// <summary>
    /// SpellStaging lists 6 seconds for the buffs, but a buff stays on for its own duration, which
    /// grows with the spell's level.
    /// </summary>
    public IEnumerator<Wait> BuffPower() => PlayBuff(SpellId.BuffPower, Obj_BuffPower);

    public IEnumerator<Wait> IceFlash() => Play(SpellId.IceFlash, Obj_IceFlash);

    public IEnumerator<Wait> IceRain() => Play(SpellId.IceRain, Obj_IceRain);

    public IEnumerator<Wait> BladeOfIce() => Play(SpellId.BladeOfIce, Obj_BladeOfIce);

    public IEnumerator<Wait> IceSpike() => Play(SpellId.IceSpike, Obj_IceSpike);

    public IEnumerator<Wait> Tornado() => Play(SpellId.Tornado, Obj_Tornado);

    public IEnumerator<Wait> EternalSlash() => Play(SpellId.EternalSlash, Obj_EternalSlash);

    public IEnumerator<Wait> WindLance() => Play(SpellId.WindLance, Obj_WindLance);

    /// <summary>
    /// Its staging takes Y and Z from the template and keeps X from the landing point before:
    /// previous (3, 1, 0) with template (0, 5, 2) gives (3, 5, 2).
    /// </summary>
    public IEnumerator<Wait> ArrowStrike() => Play(SpellId.ArrowStrike, Obj_ArrowStrike);

    public IEnumerator<Wait> FairyDust() => Play(SpellId.FairyDust, Obj_FairyDust);

    public IEnumerator<Wait> EagleStrike() => Play(SpellId.EagleStrike, Obj_EagleStrike);

    public IEnumerator<Wait> BuffHaste() => PlayBuff(SpellId.BuffHaste, Obj_BuffHaste);

    public IEnumerator<Wait> EarthCrush() => Play(SpellId.EarthCrush, Obj_EarthCrush);

    public IEnumerator<Wait> Heavy() => Play(SpellId.Heavy, Obj_Heavy);

    /// <summary>
    /// Its staging takes all three coordinates from the template, so the previous landing point has
    /// no influence.
    /// </summary>
    public IEnumerator<Wait> EarthBlaze() => Play(SpellId.EarthBlaze, Obj_EarthBlaze);

    public IEnumerator<Wait> EarthLaser() => Play(SpellId.EarthLaser, Obj_EarthLaser);

    public IEnumerator<Wait> LionClaw() => Play(SpellId.LionClaw, Obj_LionClaw);

    public IEnumerator<Wait> GravityRock() => Play(SpellId.GravityRock, Obj_GravityRock);

    public IEnumerator<Wait> BuffBarrier() => PlayBuff(SpellId.BuffBarrier, Obj_BuffBarrier);

    public IEnumerator<Wait> DragonBreath() => Play(SpellId.DragonBreath, Obj_DragonBreath);

    public IEnumerator<Wait> MeteorStrike() => Play(SpellId.MeteorStrike, Obj_MeteorStrike);

    public IEnumerator<Wait> SandStrom() => Play(SpellId.SandStrom, Obj_SandStrom);

    public IEnumerator<Wait> IceWall() => Play(SpellId.IceWall, Obj_IceWall);

    public IEnumerator<Wait> WaterFall() => Play(SpellId.WaterFall, Obj_WaterFall);

    public IEnumerator<Wait> PowerFullSlash() => Play(SpellId.PowerFullSlash, Obj_PowerFullSlash);

    /// <summary>
    /// The last entry, index 34, and the longest staging at 15.2 seconds.
    /// </summary>
    public IEnumerator<Wait> Ultimate() => Play(SpellId.Ultimate, Obj_Ultimate);
}
