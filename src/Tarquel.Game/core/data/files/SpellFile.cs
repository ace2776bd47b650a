namespace Tarquel.Game;

/// <summary>spells.json.</summary>
internal sealed record SpellFile(SpellRank[] Ranks, SpellRow[] Spells);

internal sealed record SpellRank(int Mana, float Cooldown, int EssencesPerPress, int Gems, int Gold);

/// <summary>
/// The presses of each element share out both <paramref name="Power"/> among the heroes and the cost among the essences. The power
/// is that of all <paramref name="Hits"/> together; <paramref name="SlowTo"/> is the percentage of its speed that a slowed enemy keeps.
/// </summary>
internal sealed record SpellRow(
    int Id,
    string Name,
    string Description,
    int[] Presses,
    Skill.SkillTargetType Target,
    int Power,
    int Rank,
    float BuffSeconds = 0,
    int Hits = 1,
    PlayerSkills.SkillEffects Status = PlayerSkills.SkillEffects.NONE,
    float StatusSeconds = 0,
    float SlowTo = 0)
{
    public const int PressCount = 4;
}
