namespace Tarquel.Game;

/// <summary>The children of a day button.</summary>
public static class DayButtonChild
{
    public const int Difficulty = 0;
    public const int Number = 1;
    public const int Done = 2;
    public const int FirstStar = 3;
    public const int Reward = 7;
    public const int Lock = 8;

    /// <summary>Within the reward button.</summary>
    public const int RewardAmount = 1;
}
