namespace Tarquel.Game;

/// <summary>The entries of <see cref="Strings.buffEffects"/>: words that float up from a hit.</summary>
public static class BuffWord
{
    public const int InstantKill = 5;
    public const int Miss = 6;
    public const int Absorb = 7;
}
