namespace Tarquel.Game;

public sealed class PlayerSkillsColdDown : Behaviour
{
    public float skillColdDownTime;
    public float skillMaxColdDownTime;
    public int skillID;
    public bool isButtonColdDownImage;
}
