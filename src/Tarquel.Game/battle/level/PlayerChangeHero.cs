/*
 * Holds hero ids, the list of heroes on the field and two default positions, reachable from the
 * sibling components through PlayerBase.PlayerChangeHero.
 */
namespace Tarquel.Game;

public sealed class PlayerChangeHero : PlayerBase
{
    public int currentID;
    public int newID;
    public int buttonID;
    public List<int> heroOnField = [];
    public Vector3 defaultCurrentPosition;
    public Vector3 defaultHeroTargetCurrentPosition;
    public PlayerPref_Player playerPref_Player = null!;
}
