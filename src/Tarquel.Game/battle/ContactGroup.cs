namespace Tarquel.Game;

/// <summary>Colliders of one group ignore each other, which spares the crowded kinds from meeting their own.</summary>
public static class ContactGroup
{
    public const int Enemies = 1;

    /// <summary>Shots, spell areas, loot and markers.</summary>
    public const int Passing = 2;
}
