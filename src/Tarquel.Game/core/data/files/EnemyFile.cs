namespace Tarquel.Game;

/// <summary>enemies.json.</summary>
internal sealed record EnemyFile(Dictionary<string, EnemyRole> Roles, EnemyRow[] Enemies, EnemyRow[] Summons);

/// <summary>A way of fighting. Hit points, attack and defence are factors on the day's ordinary enemy; a reach makes it ranged.</summary>
internal sealed record EnemyRole(
    float Hp,
    float Attack,
    float Defence,
    float Speed,
    float AttackSpeed,
    int Evasion = 0,
    float Reach = 0,
    int BulletSpeed = 0,
    bool Arrows = false,
    bool Boss = false,
    bool Wall = false);

/// <summary>A creature as strong as its role makes it on <paramref name="Day"/>. A summon takes the day of the battle instead.</summary>
internal sealed record EnemyRow(
    int Id,
    string Name,
    ElementName Element,
    string Role,
    int Day = 1,
    Enemy.EnemySkill[]? Skills = null,
    float Hp = 1,
    float Attack = 1,
    float Slow = 0);

internal enum ElementName
{
    Fire = Element.Fire,
    Water = Element.Water,
    Wind = Element.Wind,
    Earth = Element.Earth,
    Light = Element.Light,
    Dark = Element.Dark,
}
