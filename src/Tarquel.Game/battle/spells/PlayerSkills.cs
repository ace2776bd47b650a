namespace Tarquel.Game;

public sealed class PlayerSkills : Behaviour
{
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

    public bool isHeroAbility;
    public int heroAbilityID;
    public int skillElementID;
    public int skillID;
    public int heroID;
    public float baseDamage;
    public float maxDamage;
    public float damage;
    public SkillEffects skillEffects;
    public float effectDuration;
    public float effectAmountInPercent;
}
