namespace Tarquel.Game;

/// <summary>The fan in which heroes and enemies fire several shots at once.</summary>
public static class Volley
{
    private static readonly float[] Angles = [0, -11.25f, 11.25f, -22.5f, 22.5f];

    /// <summary>In degrees from the aim. The sixth shot of a lucky volley flies on the fifth one's line.</summary>
    public static float Angle(int shot) => Angles[Math.Min(shot, Angles.Length - 1)];
}
