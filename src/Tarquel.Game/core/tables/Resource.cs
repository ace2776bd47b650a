/*
 * Numbers the resources from 0 without gaps, so that Count is both the array length and one past
 * the last index.
 */
namespace Tarquel.Game;

/// <summary>Positions in <see cref="PlayerPref_Player.playerResources"/>.</summary>
public static class Resource
{
    public const int Gold = 0;
    public const int Material = 1;
    public const int MagicCrystal = 2;
    public const int Gems = 3;
    public const int Energy = 4;
    public const int Count = 5;
}
