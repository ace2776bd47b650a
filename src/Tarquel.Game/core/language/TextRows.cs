namespace Tarquel.Game;

// The nested records of a language resource. Their field names are its JSON member names.

public sealed class Story_LangData
{
    public Row dialogues = new();

    public sealed class Row
    {
        public List<string> dialogue = [];
    }
}

public sealed class EquipData
{
    public Row data = new();

    public sealed class Row
    {
        public string equipName = "";
        public string description = "";
    }
}

public sealed class ItemData
{
    public Row data = new();

    public sealed class Row
    {
        public string itemName = "";
        public string description = "";
    }
}

public sealed class SkillData
{
    public Row data = new();

    public sealed class Row
    {
        public string skillName = "";
        public string description = "";
    }
}

public sealed class HeroAbilityData
{
    public Row data = new();

    public sealed class Row
    {
        public string abilityName = "";
        public string description = "";
    }
}

/// <summary>The captions of one scene, in the order of its <see cref="UI_Texts"/>.</summary>
public sealed class UITexts
{
    public List<string> oldTxts = [];
    public List<string> richTxts = [];
}
