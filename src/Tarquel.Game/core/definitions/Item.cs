namespace Tarquel.Game;

/// <summary>A stackable item. Its id is its index in <see cref="DefinitionsList.allItems"/>.</summary>
public sealed class Item
{
    public enum itemFunctionality
    {
        Packages,
        GoldChest,
        MaterialChest,
        MagicCrystalChest,
        DiamondChest,
        WizardExpPill,
        AtkRune,
        DefRune,
        HpRune,
        MpRune,
        HpRegenRune,
        MpRegenRune,
        AspdRune,
        MultiAttackChanceRune,
        EquipmentChest,
        keyMaterials,
        Element,
        SpellScroll,
        Energy,
        Coupon,
        Material,
    }

    public int id;
    public Sprite? sprite;
    public string itemName = "";
    public string description = "";
    public int sellPrice;
    public int priceInGems;
    public int priceInGolds;
    public int[] discounts = new int[3];
    public itemFunctionality itemsFunctionality;

    /// <summary>How many draws a package or an equipment chest makes.</summary>
    public int numberOfItemGiveToPlayer;

    /// <summary>Item ids for a package, equipment ids for an equipment chest.</summary>
    public int[] packagesItemID = new int[1];

    /// <summary>Weights beside <see cref="packagesItemID"/>; they add up to 10.</summary>
    public float[] packagesItemChance = new float[1];

    /// <summary>The low end of a chest's amount, what a rune adds, or the percentage of a percentage scroll.</summary>
    public int minValue;
    public int maxValue;

    /// <summary>What an attack-speed rune adds.</summary>
    public float itemValue;
}
