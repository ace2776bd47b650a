namespace Tarquel.Game;

/// <summary>The values of <see cref="GameLevel.huntingMode"/>.</summary>
public static class HuntingMode
{
    public const int Campaign = 0;
    public const int Cave = 1;
    public const int Bounty = 4;
}
