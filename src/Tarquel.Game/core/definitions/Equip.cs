namespace Tarquel.Game;

/// <summary>A piece of equipment. Its id is its index in <see cref="DefinitionsList.allEquips"/>.</summary>
public sealed class Equip
{
    public enum weaponRarity
    {
        Normal,
        Rare,
        Legend,
    }

    public string equipName = "";
    public Sprite? sprite;

    /// <summary>What the hero holds in battle. Only weapons have one.</summary>
    public Sprite? inGameSprite;
    public int equipID;
    public string description = "";

    /// <summary>Paid in upgrade material, not in gold.</summary>
    public int sellPrice;
    public int requireLevel;

    /// <summary>An <see cref="EquipType"/>; the piece is worn in slot type + 1.</summary>
    public int equipType;
    public int priceInGems;
    public int priceInGolds;
    public int[] discounts = new int[3];
    public int attack;
    public int maxAttack;
    public float aspd;

    /// <summary>Every ten points make one more projectile.</summary>
    public int multiAttackChance;
    public int def;
    public int hp;
    public int mp;
    public int hpRegen;
    public int mpRegen;
    public weaponRarity rarity;
}
