/*
 * Numbers the sounds that SoundTable.EffectClips maps to clips, with one shot code per element.
 */
namespace Tarquel.Game;

/// <summary>Codes of button and effect sounds.</summary>
public static class Sfx
{
    public const int Click = 0;
    public const int Typing = 1;
    public const int Melee = 2;
    public const int Loot = 3;
    public const int FirstShot = 4;
    public const int Experience = 13;
    public const int WizardLevelUp = 14;
    public const int ClassChange = 15;
    public const int Empower = 16;
    public const int GradeAttempt = 25;
    public const int GradeFailed = 26;

    /// <summary>
    /// Elements 0 to 8 fit before Experience at 13; element 2 gives 6.
    /// </summary>
    public static int Shot(int element) => FirstShot + element;
}
