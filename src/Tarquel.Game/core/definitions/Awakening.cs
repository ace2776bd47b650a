namespace Tarquel.Game;

/// <summary>One of the two choices of an awakening tier.</summary>
public sealed class Awakening
{
    public enum awakeningType
    {
        IncreaseATK,
        IncreaseAbilityMaxLevel,
        UnlockNewAbility,
    }

    public Sprite? sprite;
    public int ID;
    public float awakeningValue;
    public int costToUnlock;
    public awakeningType awakeningFunctionality;

    /// <summary>Names an attack choice. The other kinds find their ability by the hero's class.</summary>
    public HeroAbility heroAbility = new();
}

/// <summary>An awakening tier.</summary>
public sealed class AllAwakeningData
{
    public List<Awakening> allAwakenings = [];
}

/// <summary>An awakening choice as the ability tree shows it for one hero.</summary>
public sealed class AwakeningTextAndButtonData
{
    public string textData = "";
    public Sprite? heroAbilitiesSprite;
    public HeroAbility? heroAbility;
    public Awakening? awakening;
    public int abilityID;
}
