namespace Tarquel.Game;

/// <summary>The values of <see cref="HeroAbilityUniqueBehaviour.uniqueAbilityID"/>.</summary>
public static class UniqueAbility
{
    public const int HealingSpirit = 0;
    public const int Blocker = 1;
    public const int HarvestedSpirit = 2;

    /// <summary>A blocker that hurts those who strike it.</summary>
    public const int ThornyBlocker = 3;

    public const int Chaser = 4;
    public const int Missile = 5;
}
