namespace Tarquel.Game;

/// <summary>The values of <see cref="Bullet.callingObject"/>.</summary>
public static class ShotSource
{
    public const int Hero = 0;
    public const int SideTower = 1;
    public const int Enemy = 2;
    public const int Tap = 4;
}
