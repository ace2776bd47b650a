namespace Tarquel.Game;

/// <summary>equipment.json. There is one piece for each type, set and rarity.</summary>
internal sealed record EquipmentFile(
    int[] Discounts,
    float MaxAttackFactor,
    EquipSet[] Sets,
    EquipRarity[] Rarities,
    EquipShape[] Types,
    GradeRow[] Grades)
{
    public int PieceCount => Types.Length * Sets.Length * Rarities.Length;

    public int IdOf(int type, int set, Equip.weaponRarity rarity) => 1 + (((type * Sets.Length) + set) * Rarities.Length) + (int)rarity;

    /// <summary>The set that battles give on a day, or -1 before the first.</summary>
    public int SetOn(int rewardDay) => Array.FindLastIndex(Sets, set => set.FromDay <= rewardDay);
}

internal sealed record EquipSet(
    string Name,
    string Description,
    int Level,
    int FromDay,
    int Attack,
    int Defence,
    int Hp,
    int Gold,
    int Gems,
    int Stones);

internal sealed record EquipRarity(float Power, float Price);

/// <summary>
/// The shares of a set's values that one type carries; mana and regeneration are shares of its hit points. Lists go by rarity.
/// </summary>
internal sealed record EquipShape(
    string[] Nouns,
    float Attack = 0,
    float Defence = 0,
    float Hp = 0,
    float Mp = 0,
    float HpRegen = 0,
    float MpRegen = 0,
    float[]? AttackSpeed = null,
    int[]? MultiAttack = null);

/// <summary>What an attempt at a grade costs, and the total bonus at that grade.</summary>
internal sealed record GradeRow(int Grade, int Gold, int Stones, int Chance, int Percent, float AttackSpeed, int MultiAttack);
