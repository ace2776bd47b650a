namespace Tarquel.Game;

internal static class Rounding
{
    /// <summary>Keeps three leading digits, so that a value off a curve reads like a chosen one.</summary>
    public static int Tidy(float value)
    {
        float step = MathF.Pow(10, Math.Max(0, MathF.Floor(MathF.Log10(Math.Max(value, 1))) - 2));
        return (int)(MathF.Round(value / step) * step);
    }
}
