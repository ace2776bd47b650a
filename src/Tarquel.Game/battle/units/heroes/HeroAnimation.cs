namespace Tarquel.Game;

public sealed class HeroAnimation : HeroBase
{
    public Animator heroAnimator = null!;

    public bool isIdleRight;
    public bool isMoveRight;
    public bool isJumpRight;
    public bool isFallingRight;
    public bool isGuard;
    public bool isAttack0;
    public bool isAttack1;
    public bool isAttack2;
    public bool isDash;
    public bool isJumpAttack;
    public bool isAttacked;
    public bool isSkill0;
    public bool isSkill1;
    public bool isSkill2;
    public bool isSkill3;
    public bool isSkill4;
    public bool isSkill5;
}
