namespace Tarquel.Game;

/// <summary>The entries of <see cref="Strings.buffEffects"/>: words that float up from a hit.</summary>
public static class BuffWord
{
    public const int Slow = 0;
    public const int Freeze = 1;
    public const int Stun = 2;
    public const int Burn = 3;
    public const int Resist = 4;
    public const int InstantKill = 5;
    public const int Miss = 6;
    public const int Absorb = 7;
    public const int Block = 8;
}
