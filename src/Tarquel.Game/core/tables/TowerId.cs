/*
 * Numbers the towers from 0: right, left, then base.
 */
namespace Tarquel.Game;

/// <summary>Positions in <see cref="PlayerPref_Player.towerLevel"/>.</summary>
public static class TowerId
{
    public const int Right = 0;
    public const int Left = 1;
    public const int Base = 2;
}
