namespace Tarquel.Game;

/// <summary>The six stands under "Obj_Heroes". Each is active exactly while its hero is on the tower.</summary>
public static class HeroStands
{
    /// <summary>The stand's child that holds the hero and the hand.</summary>
    public const int HolderChild = 0;

    /// <summary>The holder's child that is the hero.</summary>
    public const int HeroChild = 0;

    /// <summary>By hero, the local height at which a stand is placed.</summary>
    public static readonly IReadOnlyList<float> Heights = [-2.08f, -2.243f, -2.128f, -2.13f, -2.08f, -2.08f];

    public static bool IsOnTower(int hero) => StandOf(hero).ActiveSelf;

    /// <summary>The hero is on the tower and has learned the ability.</summary>
    public static bool Lends(PlayerPref_Player record, int hero, int ability) => record.Abilities(hero)[ability] && IsOnTower(hero);

    public static Hero HeroOf(int hero) => StandOf(hero).Child(HolderChild).Child(HeroChild).Get<Hero>();

    private static SceneObject StandOf(int hero) => Scenes.Find(ObjectNames.Heroes)!.Child(hero);
}
