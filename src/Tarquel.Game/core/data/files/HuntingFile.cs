namespace Tarquel.Game;

/// <summary>hunting.json.</summary>
internal sealed record HuntingFile(CaveRules Cave, BountyRow[] Bounties, ExpeditionRow[] Expeditions);

/// <summary><paramref name="Strength"/> scales the waves down to what one hero can hold.</summary>
internal sealed record CaveRules(float Strength, CaveRow[] Levels);

internal sealed record CaveRow(int OpensOnDay, int[] Enemies, Reward Loot, Reward DefeatLoot, int? Boss = null);

internal sealed record BountyRow(int Enemy, float Minutes, int GoldPerDrop, int Difficulty, Reward Loot);

/// <summary>One difficulty on all four maps. Each map adds its own essence and its own type of rare equipment.</summary>
internal sealed record ExpeditionRow(float[] Minutes, int[] Essences, int EquipmentSet, float EquipmentChance, LootLine[] Loot);

/// <summary>Goods that come by chance, in percent.</summary>
internal sealed record LootLine(LootKind Kind, int Id, int Min, int Max, float Chance);

internal enum LootKind
{
    Resource,
    Item,
    Equipment,
}
