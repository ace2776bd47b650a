namespace Tarquel.Game;

public sealed partial class Hero : HeroBase
{
    public int heroID;
    public int heroElementID;
    public int heroButtonID;

    public float heroAtkSpeed;
    public float heroBaseAtk;
    public float heroMaxAtk;
    public int heroMultiAttack;
    public int heroMultiAttackChance;
    public float attackRadius = 8;
    public bool isInRadius;

    public float heroMaxHp;
    public float heroHp;
    public float heroMaxMp;
    public float heroMp;
    public int heroDef;
    public int heroMpRegen;
    public int heroHpRegen;

    public int heroAtkUpgradedStatusLevel;
    public int heroAspdUpgradedStatusLevel;
    public int heroMultiAttackChanceUpgradedStatusLevel;
    public List<Equip?> heroEquipSlots = [];

    public SpriteRenderer heroStaffHolder = null!;
    public SceneObject heroTarget = null!;
    public SceneObject obj_AbilityVitality = null!;
    public SceneObject obj_AbilityProtection = null!;
    public SceneObject obj_DivinerEye = null!;
    public SceneObject obj_Slyph = null!;

    public void GetScoreFromPlayerPref(int callID) => Pending.Body();
}
