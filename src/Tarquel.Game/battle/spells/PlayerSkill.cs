namespace Tarquel.Game;

public sealed partial class PlayerSkill : PlayerBase
{
    public int[] skillElement = new int[4];
    public int skillElementAddedID;
    public bool[] isOnColdDownSkill = new bool[35];
    public float[] spellCoolDownTime = new float[35];
    public string[] slotSkillElements = new string[35];
    public Vector3 targetPosition;
    public SceneObject Obj_StartSkill = null!;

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

    public ObjectPooler Obj_FireBlast = null!;
    public ObjectPooler Obj_FrostNova = null!;
    public ObjectPooler Obj_BuffPower = null!;
    public ObjectPooler Obj_BuffHaste = null!;
    public ObjectPooler Obj_BuffBarrier = null!;

    public void Skill(int skillElementID) => Pending.Body();

    public void UseSkillWithSlot(int slotSkillID) => Pending.Body();

    public void UseHeroAbility(int abilityID, int chance) => Pending.Body();
}
