using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The arithmetic of a hit.</summary>
public static class Damage
{
    /// <summary>What a hit that is weaker than the defence still deals.</summary>
    public const float Scratch = 5;

    // Rows are the shot's element, columns the enemy's.
    private static readonly float[][] Multipliers =
    [
        [1, 0.5f, 1, 1.5f, 0.5f, 0.5f],
        [2, 1, 0.5f, 1, 0.5f, 0.5f],
        [1, 2, 1, 0.5f, 0.5f, 0.5f],
        [0.5f, 1, 2, 1, 0.5f, 0.5f],
        [1.5f, 1.5f, 1.5f, 1.5f, 1, 1.5f],
        [1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1],
    ];

    public static float AfterDefence(float amount, float defence) => amount < defence ? Scratch : amount - defence;

    public static float Multiplier(int element, int enemyElement) => Multipliers[element][enemyElement];

    /// <summary>The ability with which the hero of that element hits this kind of enemy harder, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int? MasteryAgainst(int element, int enemyElement) => element switch
    {
        Element.Fire when Multiplier(element, enemyElement) != 1 => FireAbility.Mastery,
        Element.Wind when Multiplier(element, enemyElement) != 1 => WindAbility.Mastery,
        Element.Light when enemyElement == Element.Dark => LightAbility.Radiance,
        Element.Dark when enemyElement == Element.Light => DarkAbility.Mastery,
        _ => null,
    };
}
