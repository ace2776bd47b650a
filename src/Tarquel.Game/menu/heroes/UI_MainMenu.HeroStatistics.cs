namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public List<Equip?> heroEquipSlots = [];
    public float heroAtkSpeed;
    public float heroBaseAtk;
    public float heroMaxAtk;
    public float heroMultiAttack;

    public HeroStatsForTower CalculateHeroStatus(int heroID) => Pending.Value<HeroStatsForTower>();

    public void SetPlayerPrefToHuntingSelectionMenuPanel(int heroID) => Pending.Body();

    public void SetMapDifficultlyImgToHuntingSelectionPanelAndElement(GameLevel.difficultly difficultly) => Pending.Body();
}
