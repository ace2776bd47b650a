namespace Tarquel.Game;

/// <summary>The values of <see cref="UI_MainMenuPlayerSkill.sortedID"/>: which spells the list shows.</summary>
public static class SpellFilter
{
    public const int All = 0;
    public const int Learned = 1;
    public const int NotLearned = 2;
    public const int Affordable = 3;
}

/// <summary>The children of a spell's row. A row of the slot list has only the first two.</summary>
public static class SpellRowChild
{
    public const int Learned = 0;
    public const int New = 1;
    public const int Locked = 2;

    /// <summary>Only the last spell has it: what its row shows until all the others are learned.</summary>
    public const int Sealed = 3;
}

/// <summary>Where a spell's card keeps its texts. The damage and the cost have four each, one per element.</summary>
public sealed record SpellCardTexts(int Name, int Description, int CoolDown, int Mana, int BuffDuration, int FirstDamage, int FirstCost)
{
    public static readonly SpellCardTexts Learned = new(2, 19, CoolDown: 4, Mana: 5, BuffDuration: 12, FirstDamage: 6, FirstCost: 14);
    public static readonly SpellCardTexts Locked = new(12, 13, CoolDown: 19, Mana: 11, BuffDuration: 20, FirstDamage: 14, FirstCost: 0);
}

/// <summary>The children of a learned spell's card that are not texts.</summary>
public static class LearnedSpellChild
{
    public const int CannotUpgrade = 0;
    public const int Upgrade = 1;
    public const int Picture = 3;
    public const int UnlockEffect = 10;
}

/// <summary>The children of an unlearned spell's card that are not texts.</summary>
public static class LockedSpellChild
{
    public const int Picture = 4;
    public const int Unlock = 5;
    public const int CannotUnlock = 6;
}
