namespace Tarquel.Game;

public sealed class Player : PlayerBase
{
    public PlayerPref_Player obj_PlayerPref_Player = null!;

    public List<int> collectedResourcess = [];
    public int[] playerResources = new int[4];
    public List<int> playerEquips = [];
    public List<int> playerEquipsNumber = [];
    public List<int> playerItems = [];
    public List<int> playerItemsNumber = [];
    public float collectedExperience;
    public bool[] collectedTaskstars = new bool[4];
    public int premiumGold;

    public int[] playerSkillSlots = new int[5];
    public SceneObject[] heroes = [];
    public SceneObject[] heroTargets = [];

    public void SubmitScoreToPlayerPref(int callerID) => Pending.Body();
}
