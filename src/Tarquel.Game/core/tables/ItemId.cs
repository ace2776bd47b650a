namespace Tarquel.Game;

/// <summary>The items that have a fixed role in the rules.</summary>
public static class ItemId
{
    public const int None = 0;
    public const int SmallExpScroll = 16;
    public const int LargeExpScroll = 17;
    public const int SmallPercentScroll = 18;
    public const int SpellScroll = 51;
    public const int FireElement = 52;
    public const int WaterElement = 53;
    public const int WindElement = 54;
    public const int EarthElement = 55;
    public const int LargePercentScroll = 56;
    public const int Energy = 57;
    public const int FirstHeroTicket = 58;
    public const int BountyCoupon = 64;
    public const int UpgradeMaterial = 65;
    public const int ZizivAwakening = 66;
    public const int RavizeAwakening = 67;

    /// <summary>Whether the scroll's value is a share of a level rather than an amount of experience.</summary>
    public static bool IsPercentScroll(int id) => id is SmallPercentScroll or LargePercentScroll;

    public static int ElementMaterial(int element) => FireElement + element;

    public static int HeroTicket(int hero) => FirstHeroTicket + hero;
}
