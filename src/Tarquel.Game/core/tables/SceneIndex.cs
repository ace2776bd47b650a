namespace Tarquel.Game;

public static class SceneIndex
{
    public const int Start = 0;
    public const int MainMenu = 2;
    public const int Battle = 3;

    /// <summary>Several rules treat this battle scene apart, but nothing loads it.</summary>
    public const int VariantBattle = 4;

    public static bool IsInBattle => Scenes.ActiveIndex == Battle;
}
