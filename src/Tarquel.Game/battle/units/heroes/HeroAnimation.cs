/*
 * Copies the pose flags to the animator every frame, whether they changed or not. Other code sets
 * the flags and must also clear them, since nothing is reset here and a flag left on keeps its
 * parameter on.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Hands a hero's pose flags to the animator of the same object.</summary>
public sealed class HeroAnimation : HeroBase
{
    /// <summary>
    /// Paired by position with the flags in OnFrame, so both lists must change together. The names
    /// differ in one place: "Attacked0" takes isAttacked.
    /// </summary>
    private static readonly string[] Parameters =
    [
        "IdleRight", "MoveRight", "JumpRight", "FallingRight", "Guard", "Attack0", "Attack1", "Attack2", "Dash", "JumpAttack",
        "Attacked0", "Skill0", "Skill1", "Skill2", "Skill3", "Skill4", "Skill5",
    ];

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

    protected override void OnStart() => heroAnimator = Get<Animator>();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        ReadOnlySpan<bool> flags =
        [
            isIdleRight, isMoveRight, isJumpRight, isFallingRight, isGuard, isAttack0, isAttack1, isAttack2, isDash, isJumpAttack,
            isAttacked, isSkill0, isSkill1, isSkill2, isSkill3, isSkill4, isSkill5,
        ];
        // The loop runs over the flags: one more flag than names would throw, and a swapped pair
        // would silently drive the wrong pose.
        for (int i = 0; i < flags.Length; i++)
            heroAnimator.SetBool(Parameters[i], flags[i]);
    }
}
