using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Steps that turn a new player's record into one further along, for tests and tools to start from.</summary>
public static class SampleSaves
{
    /// <summary>Day 1 with nothing earned, but with the first run, every tutorial and every chapter opening behind the player.</summary>
    public static readonly Action<PlayerPref_Player> PastTutorials = record =>
    {
        record.isFirstTime = false;
        record.isHeroAutoAttack = false;
        record.playerName = "Keeper";
        Fill(record.mainMenuTutorials, true);
        Fill(record.gamePlayTutorials, true);
        Fill(record.majorStoryShowed, true);
    };

    /// <summary>Every wizard with every ability at level 5, aiming by themselves between two side towers.</summary>
    public static readonly Action<PlayerPref_Player> AllAbilities = record =>
    {
        record.isHeroAutoAttack = true;
        record.unlockByPlayerLevel[MenuUnlock.Tower] = true;
        Fill(record.isHeroUnlocked, true);
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            Fill(record.Abilities(hero), true);
            Fill(record.AbilityLevels(hero), 5);
        }
    };

    /// <summary>Every wizard is owned, and no notice is left to announce a wizard or a menu.</summary>
    public static readonly Action<PlayerPref_Player> AllWizards = record =>
    {
        Fill(record.isHeroUnlocked, true);
        Fill(record.unlockHeroByStars, true);
        Fill(record.unlockByPlayerLevel, true);
    };

    public static void Fill<T>(IList<T> list, T value)
    {
        for (int i = 0; i < list.Count; i++)
            list[i] = value;
    }
}
