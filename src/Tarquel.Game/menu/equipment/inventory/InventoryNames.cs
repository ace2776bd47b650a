namespace Tarquel.Game;

/// <summary>The values of <see cref="UI_MainMenuEquipInventory.inventoryType"/>.</summary>
public static class InventoryType
{
    public const int Equipment = 0;
    public const int Items = 1;
}

/// <summary>The values of <see cref="UI_MainMenuEquipInventory.showInventorySlotID"/>.</summary>
public static class InventoryView
{
    public const int Browsing = 0;

    /// <summary>The grid holds only the pieces that fit one slot of the shown hero.</summary>
    public const int Picking = 1;
}

public static class InventorySort
{
    public const int ByRarity = 0;
    public const int ByType = 1;
}

public static class InventoryCellChild
{
    public const int NewLabel = 2;
    public const int Frame = 3;
}

public static class EquipSlotChild
{
    public const int Cell = 0;
    public const int Picture = 1;
    public const int Highlight = 2;
    public const int Name = 3;
}

/// <summary>Within the frame of the panel that shows what a rune has raised.</summary>
public static class StatRaisedChild
{
    public const int Hero = 2;
    public const int Gain = 3;
    public const int Markers = 4;
    public const int Level = 5;
    public const int ExperienceBar = 6;
    public const int Experience = 8;
    public const int ExperienceNeeded = 9;
}

/// <summary>The children of <see cref="StatRaisedChild.Markers"/>.</summary>
public enum StatMarker
{
    Defence,
    MultiAttack,
    Attack,
    Hp,
    Mp,
    HpRegen,
    MpRegen,
    AttackSpeed,
}
