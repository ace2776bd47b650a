namespace Tarquel.Game;

public sealed partial class GameLevel
{
    public List<GameLevelDataForHunting> huntingStages = [];
    public List<Sprite> spr_HeroImageOnHunting = [];
    public List<Sprite> spr_HeroImageOnHuntingSelected = [];

    public int heroSelectedOnHunting;
    public int huntingMapSelected;
    public int huntingDifficultly;
    public int huntingMapSelectedElement;
    public float estimatedTime;

    public List<int> resourcesID = [];
    public List<int> resourcesNumber = [];
    public List<int> equipID = [];
    public List<int> equipNumber = [];
    public List<int> itemID = [];
    public List<int> itemNumber = [];

    public void ShowMapStatusOnHunting(int huntingDifficulty, int calledID) => Pending.Body();

    public void ClaimDoubleRewards() => Pending.Body();
}
