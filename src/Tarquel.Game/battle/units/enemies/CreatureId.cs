/*
 * Names the enemy numbers that code elsewhere compares with enemyID, and sorts some of them into
 * two groups of bosses. The numbers must match those the enemies carry, so renaming one is
 * harmless but renumbering it detaches its rules. No creature is in both groups, and many are in
 * neither.
 */
namespace Tarquel.Game;

/// <summary>The values of <see cref="Enemy.enemyID"/> that have rules of their own.</summary>
public static class CreatureId
{
    public const int Gorehorn = 4;
    public const int Redeye = 10;
    public const int Mossback = 12;
    /// <summary>
    /// Its death lifts the slow, but only if its fourth skill is EnemySlow.
    /// </summary>
    public const int Elderroot = 14;
    public const int OrcHatcheteer = 15;
    /// <summary>
    /// The slow ends when the last of these dies.
    /// </summary>
    public const int LandShark = 18;
    public const int Leviathan = 23;
    public const int Brazenhorn = 28;
    public const int AntlionQueen = 31;
    public const int KingSnagtooth = 37;
    public const int OldGreymane = 38;
    public const int MotherMorel = 39;
    public const int Sable = 40;
    public const int KingAnkhet = 41;
    public const int Brinehorn = 44;
    public const int Pyrrhax = 45;
    /// <summary>
    /// As a boss, it goes berserk at half its hit points.
    /// </summary>
    public const int Tidecoil = 46;
    public const int WarlordVane = 47;
    public const int HollowKing = 48;
    /// <summary>
    /// A separate creature from MorgrathUnbound; both count as minotaurs.
    /// </summary>
    public const int Morgrath = 50;
    public const int Grumbold = 57;
    public const int Stormwing = 60;
    public const int Gatekeeper = 64;
    public const int Hoarfather = 68;
    public const int Rimehorn = 72;
    public const int CaptainClack = 82;
    public const int Cinderhorn = 86;
    public const int AshTitan = 87;
    public const int Slagheart = 88;
    public const int DukeBrimstone = 89;
    public const int AbyssalLeviathan = 90;
    public const int GraveTitan = 106;
    public const int Dreadhorn = 109;
    public const int EmberQueen = 111;
    public const int Ruin = 116;
    public const int MorgrathUnbound = 117;

    /// <summary>The bosses that set up the skill of their first slot as an ordinary enemy does.</summary>
    public static bool UsesFirstSkill(int id) =>
        id is KingSnagtooth or OldGreymane or MotherMorel or Sable or KingAnkhet or DukeBrimstone or CaptainClack;

    /// <summary>The bosses that charge, throw axes and raise barriers.</summary>
    public static bool IsMinotaur(int id) =>
        id is Gorehorn or Rimehorn or Cinderhorn or Grumbold or Brazenhorn or Dreadhorn or Brinehorn or Ruin or MorgrathUnbound or Morgrath;
}
