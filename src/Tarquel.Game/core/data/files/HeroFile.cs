namespace Tarquel.Game;

/// <summary>heroes.json.</summary>
internal sealed record HeroFile(
    HeroRules Rules,
    AbilityRow[][] Abilities,
    AttackAwakening AttackAwakening,
    AwakeningRow[][] Awakenings,
    AwakeningRow[][] RavizeAwakenings);

/// <summary>The numbers of the wizard panel and the tap attack, named as the fields that they fill.</summary>
public sealed record HeroRules(
    IReadOnlyList<int> HeroChangeClassLevelRequirement,
    IReadOnlyList<int> ChangeClassParameter,
    IReadOnlyList<int> MaxUpgradeStatus,
    IReadOnlyList<int> UnlockAwakeningLevels,
    float TouchDelay);

/// <summary>An ability that gains nothing per level cannot be upgraded.</summary>
internal sealed record AbilityRow(int Id, string Name, string Description, float Value = 0, float PerLevel = 0, int MaxLevel = 1);

internal sealed record AttackAwakening(string Name, string Description);

internal sealed record AwakeningRow(Awakening.awakeningType Kind, float Value, int Cost);
