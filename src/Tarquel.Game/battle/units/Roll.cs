namespace Tarquel.Game;

public static class Roll
{
    /// <summary>Draws a whole number from 0 to 99, so a limit of 15 passes 16 times in a hundred.</summary>
    public static bool AtMost(float limit) => Rng.Game.Range(0, 100) <= limit;
}
