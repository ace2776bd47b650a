namespace Tarquel.Game;

/// <summary>The values of <see cref="Equip.equipType"/>.</summary>
public static class EquipType
{
    public const int Weapon = 0;
    public const int Focus = 1;
    public const int Armour = 2;
    public const int Jewel = 3;
    public const int Count = 4;
}
