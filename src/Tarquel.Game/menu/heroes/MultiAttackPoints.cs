namespace Tarquel.Game;

/// <summary>Multi-attack chance is counted in points, and shown as a share of one more shot.</summary>
public static class MultiAttackPoints
{
    public static int Percent(int points) => points * 100 / PlayerPref_Player.pointsPerMultiAttack;
}
