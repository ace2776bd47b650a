using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>What a player can tell of a wizard's strength from its page.</summary>
public readonly record struct Firepower(float Attack, float Speed, float Shots)
{
    /// <summary>The outer shots of a volley fan out, and many miss.</summary>
    private const float ExtraShotWorth = 0.6f;

    public float PerSecond => Attack * Speed * (1 + ExtraShotWorth * (Shots - 1));

    public static Firepower Of(PlayerPref_Player record, DefinitionsList definitions, int hero)
    {
        var worn = EquipmentBonus.Of(record, definitions, hero);
        var own = new Firepower(
            (record.heroBaseAtk[hero] + worn.Attack + record.heroMaxAtk[hero] + worn.MaxAttack) / 2,
            record.heroAtkSpeed[hero] + worn.Aspd,
            record.heroMultiAttack[hero] + ShotsFor(record.heroMultiAttackChance[hero] + worn.TotalMultiAttackChance));
        return own
            .Raised(HeroStatus.Attack, record.heroAtkUpgradedStatusLevel[hero] - 1)
            .Raised(HeroStatus.AttackSpeed, record.heroAspdUpgradedStatusLevel[hero] - 1)
            .Raised(HeroStatus.MultiAttackChance, record.heroMultiAttackChanceUpgradedStatusLevel[hero] - 1);
    }

    /// <summary>With so many more skill points in a <see cref="HeroStatus"/>.</summary>
    public Firepower Raised(int status, int points = 1) => status switch
    {
        HeroStatus.Attack => this with { Attack = Attack + points * UI_MainMenu.atkToAdd },
        HeroStatus.AttackSpeed => this with { Speed = Speed + points * UI_MainMenu.aspdToAdd },
        _ => this with { Shots = Shots + ShotsFor(points * UI_MainMenu.multiAtkToAdd) },
    };

    private static float ShotsFor(float chance) => chance / PlayerPref_Player.pointsPerMultiAttack;
}
