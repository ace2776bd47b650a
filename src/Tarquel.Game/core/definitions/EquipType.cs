namespace Tarquel.Game;

/// <summary>The values of <see cref="Equip.equipType"/>.</summary>
public static class EquipType
{
    public const int Weapon = 0;
    public const int Focus = 1;
    public const int Armour = 2;
    public const int Jewel = 3;
    public const int Count = 4;

    /// <summary>
    /// The upgrade position (grade list and grade table) of a slot, and the slot of a position: the last two are kept the other way round.
    /// </summary>
    public static int Crossed(int index) => index switch
    {
        Armour => Jewel,
        Jewel => Armour,
        _ => index,
    };
}
