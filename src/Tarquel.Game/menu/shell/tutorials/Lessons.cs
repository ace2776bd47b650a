namespace Tarquel.Game;

/// <summary>Positions in <see cref="PlayerPref_Player.mainMenuTutorials"/>.</summary>
public static class MenuLesson
{
    public const int OpenDay = 0;
    public const int Go = 1;
    public const int Scroll = 2;
    public const int SkillPoint = 3;
    public const int SecondHero = 4;
    public const int Shop = 5;
    public const int Equip = 6;
    public const int Spell = 7;
    public const int Tower = 8;
    public const int Expedition = 9;

    /// <summary>No lesson: set once the bonus for finishing them all is claimed.</summary>
    public const int Bonus = 10;

    private static readonly int[] Levels = [0, 0, 2, 2, 3, 4, 4, 5, 6, 7];

    public static int LevelOf(int lesson) => Levels[lesson];

    /// <summary>By lesson. A lesson that was quit halfway comes again, but its gift must not. Kept in a spare list of the save.</summary>
    public static List<bool> GiftsGiven(PlayerPref_Player record) => record.huntingMenuTutorials;

    public static bool IsBonusDue(PlayerPref_Player record) =>
        record.level >= Levels[Expedition] && record.mainMenuTutorials[Expedition] && !record.mainMenuTutorials[Bonus];

    /// <summary>The first open lesson that the player's level has reached.</summary>
    public static int? Due(PlayerPref_Player record, int from = OpenDay)
    {
        for (int lesson = from; lesson < Levels.Length; lesson++)
        {
            if (!record.mainMenuTutorials[lesson] && record.level >= Levels[lesson])
                return lesson;
        }

        return null;
    }
}

/// <summary>Positions in <see cref="PlayerPref_Player.gamePlayTutorials"/>. The first four make up the prologue.</summary>
public static class BattleLesson
{
    public const int PlaceHero = 0;
    public const int Meteor = 1;
    public const int EagleStrike = 2;
    public const int Aim = 3;
    public const int Pace = 4;

    /// <summary>Has no steps: its day only marks it done.</summary>
    public const int Spare = 5;

    public const int Compose = 6;
}
