namespace Tarquel.Game;

/// <summary>Positions in <see cref="UI_MainMenuLockTracker.unlockByPlayerLevel"/>: the menus that a player level opens.</summary>
public static class MenuUnlock
{
    public const int Inventory = 0;
    public const int Wizards = 1;
    public const int Spells = 2;
    public const int Tower = 3;

    /// <summary>The expeditions and the quest panel.</summary>
    public const int Hunting = 4;

    public const int Shop = 5;
}

/// <summary>Positions in <see cref="UI_MainMenuLockTracker.unlockHuntingByStoryLevels"/>: the modes that the campaign opens.</summary>
public static class ModeUnlock
{
    public const int Cave = 0;
    public const int EndlessTower = 1;
    public const int Labyrinth = 2;
    public const int Bounty = 3;
}
