namespace Tarquel.Game;

/// <summary>One of the 35 player spells.</summary>
public sealed class Skill
{
    public enum SkillTargetType
    {
        CIRCLE,
        SQUARE,
        GLOBAL,
        SQUARESIDE,
    }

    public Sprite? sprite;
    public string skillName = "";
    public string description = "";

    /// <summary>The percentage of the attack of heroes 0 to 3 that the spell deals.</summary>
    public int[] damage = new int[4];
    public float coolDown;
    public int mpCost;
    public int startUpgradeCost;

    /// <summary>Entries 0 to 3 count the four element essences.</summary>
    public int[] unlockCost = new int[5];
    public float buffDuration;
    public Sprite? skillSlotSprite;
    public SkillTargetType skillTargetType;
    public int[] upgradeCost = new int[4];
    public int priceInGems;
    public int priceInGolds;

    /// <summary>The share of hero k's attack dealt at a level. A level raises only the shares that the spell deals at all.</summary>
    public int ShareAt(int hero, int level) => damage[hero] != 0 ? damage[hero] + level : 0;
}
