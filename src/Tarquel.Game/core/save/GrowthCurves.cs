namespace Tarquel.Game;

/// <summary>Heroes and towers grow along S-curves: slowly at first, fastest at a midpoint level, then towards a ceiling.</summary>
public static class GrowthCurves
{
    private const int HeroMidpoint = 50;
    private const int TowerMidpoint = 75;

    public static float HeroExperience(float level) => Logistic(200000, 0.143f, level - HeroMidpoint);

    public static float HeroAttack(float ceiling, float level) => Logistic(ceiling, 0.12f, level - HeroMidpoint);

    public static float Tower(float ceiling, float steepness, int level) => Logistic(ceiling, steepness, level - TowerMidpoint);

    private static float Logistic(float ceiling, float steepness, float pastMidpoint) =>
        ceiling / (1 + MathF.Exp(-steepness * pastMidpoint));
}
