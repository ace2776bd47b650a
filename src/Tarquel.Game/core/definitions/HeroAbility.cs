namespace Tarquel.Game;

/// <summary>One node of a hero's ability tree.</summary>
public sealed class HeroAbility
{
    public int ID;
    public Sprite? sprite;
    public string skillName = "";
    public string description = "";
    public bool isCanUpgrade;
    public int upgradeCost;
    public float abilityValue;
    public float abilityValuePerLevel;

    /// <summary>The highest level before awakenings raise it.</summary>
    public int abilityMaxLevel;

    /// <summary>The size of the ability's effect at a level.</summary>
    public float ValueAt(int level) => abilityValue + (abilityValuePerLevel * level);
}
