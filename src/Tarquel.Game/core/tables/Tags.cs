/*
 * Holds the tag strings in one place, so that the code that tags an object and the code that tests
 * for the tag spell it alike. Tags are separate from ObjectNames even where the constants match:
 * Tags.Player is "Player", while ObjectNames.Player is "Obj_Player".
 */
namespace Tarquel.Game;

/// <summary>The tags by which objects are found and contacts are told apart.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string HeroTarget = "HeroTarget";
    /// <summary>
    /// Here and in BtnHideShow the value begins with "UI_", which the constant's name leaves out.
    /// </summary>
    public const string PopUp = "UI_PopUp";
    public const string BtnHideShow = "UI_BtnHideShow";
    public const string Tower = "Tower";
    public const string Hero = "Hero";
    public const string DropItems = "DropItems";
    public const string HeroBullets = "HeroBullets";
    public const string HuntingLevel = "HuntingLevel";
    public const string HuntingCollider = "HuntingCollider";
    public const string ObjEqInvenSlot = "ObjEqInvenSlot";
    public const string Ground = "Ground";
    public const string LeftCollider = "LeftCollider";
    public const string RightCollider = "RightCollider";
    public const string EnemyAttack0 = "EnemyAttack0";
    public const string HeroAttack = "HeroAttack";
    public const string HeroSkill = "HeroSkill";
    public const string PnlLoading = "PnlLoading";
    public const string RiseObject = "RiseObject";
    public const string Player = "Player";
    public const string SummonBuble = "SummonBuble";
    public const string EnemySlow = "EnemySlow";
}
