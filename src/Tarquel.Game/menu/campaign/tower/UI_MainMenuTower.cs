namespace Tarquel.Game;

/// <summary>The tower page of the upgrade panel: the base tower and its two side towers, each raised a level at a time for gold.</summary>
public sealed partial class UI_MainMenuTower : UI_MainMenuBase
{
    private const int HighestLevel = 150;

    // The cost follows an S-curve that is steepest at the middle level and flattens towards the ceiling.
    private const int SideTowerCostCeiling = 300_000, BaseTowerCostCeiling = 600_000, CostMiddleLevel = 75;
    private const float CostSteepness = 0.09f;

    public SceneObject UI_PnlTowerStatus = null!;
    public SceneObject[] UI_PnlLeftRightTowerStatus = [];
    public List<SceneObject> UI_PnlTowers = [];
    public List<SceneObject> UI_BtnTowers = [];
    public SceneObject[] UI_BtnUpgradeTowers = [];

    // These two go by the towers' order in the record: "Left" raises tower 0, which stands on the right.
    public SceneObject[] UI_BtnUpgradeTowersLeft = [];
    public SceneObject[] UI_BtnUpgradeTowersRight = [];

    public SceneObject UI_ImgTower = null!;
    public SceneObject UI_PnlValidationUpgradeTower = null!;
    public SceneObject UI_PnlValidationUpgradeTowerBase = null!;

    public HeroStatsForTower heroStatusForTower = new();
    public int goldUpgradeCost;
    public int towerTypeIDforCommitUpgrade;

    /// <summary>The base tower has the first page, and the side towers follow.</summary>
    public static int PageOf(int tower) => tower == TowerId.Base ? 0 : tower + 1;

    public static int UpgradeCost(int tower, int level) =>
        (int)((tower == TowerId.Base ? BaseTowerCostCeiling : SideTowerCostCeiling)
            / (1 + MathF.Exp((level - CostMiddleLevel) * -CostSteepness)));

    public void ShowTowerStatusUI()
    {
        GetHeroStatusForTower();
        ShowBaseTower();
        ShowSideTower(TowerId.Right);
        ShowSideTower(TowerId.Left);
        ShowOffer(TowerId.Right, SideTowerChild.Cost, UI_BtnUpgradeTowersLeft);
        ShowOffer(TowerId.Left, SideTowerChild.Cost, UI_BtnUpgradeTowersRight);
        ShowOffer(TowerId.Base, BaseTowerChild.Cost, UI_BtnUpgradeTowers);
    }

    /// <summary>Sums what the owned heroes add to the base tower.</summary>
    public void GetHeroStatusForTower()
    {
        var heroes = Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Where(Record.OwnsHero)
            .Select(UI_MainMenu.CalculateHeroStatus).ToList();
        heroStatusForTower = new HeroStatsForTower
        {
            heroMaxHp = heroes.Sum(hero => hero.heroMaxHp),
            heroHp = heroes.Sum(hero => hero.heroHp),
            heroMaxMp = heroes.Sum(hero => hero.heroMaxMp),
            heroMp = heroes.Sum(hero => hero.heroMp),
            heroDef = heroes.Aggregate(0, (sum, hero) => Maths.CappedSum(sum, hero.heroDef)),
            heroHpRegen = heroes.Aggregate(0, (sum, hero) => Maths.CappedSum(sum, hero.heroHpRegen)),
            heroMpRegen = heroes.Aggregate(0, (sum, hero) => Maths.CappedSum(sum, hero.heroMpRegen)),
        };
    }

    public void UpgradeTower(int towerTypeID)
    {
        towerTypeIDforCommitUpgrade = towerTypeID;
        goldUpgradeCost = UpgradeCost(towerTypeID, Record.towerLevel[towerTypeID]);
        if (!Record.CheckPlayerResources(Resource.Gold, goldUpgradeCost))
            UI_MainMenu.ShowMessage(MenuText.NoGold);
        else if (Record.towerLevel[towerTypeID] >= Record.towerMaxLevel)
            UI_MainMenu.ShowMessage(MenuText.TowerLevelIsMax);
        else
            CommitUpgradeTower();
    }

    /// <summary>Carries out the upgrade that <see cref="UpgradeTower"/> has checked.</summary>
    public void CommitUpgradeTower()
    {
        int tower = towerTypeIDforCommitUpgrade;
        Record.UpgradeTowerLevel(tower);
        Record.ReducePlayerResources(Resource.Gold, goldUpgradeCost);

        var level = tower == TowerId.Base
            ? UI_PnlTowerStatus.Child(BaseTowerChild.Level)
            : UI_PnlLeftRightTowerStatus[tower].Child(SideTowerChild.Level);
        level.Child(0).SetActive(true);
        level.Child(0).Get<Animator>().Restart();

        UI_MainMenu.RefreshResources();
        UI_PnlValidationUpgradeTower.SetActive(false);
        BtnClosePanelValidation();
        Badges.RefreshAll();
        Services_SavedGame.Current.SaveLocalGame();
        QuestUpgradeTower();
    }

    /// <param name="btnID">A position in <see cref="UI_BtnTowers"/>, which holds each tab's selected look and then its normal one.</param>
    public void BtnChangeTowerPanel(int btnID)
    {
        for (int page = 0; page < UI_PnlTowers.Count; page++)
        {
            bool isChosen = page == btnID / 2;
            UI_BtnTowers[2 * page].SetActive(isChosen);
            UI_BtnTowers[2 * page + 1].SetActive(!isChosen);
            UI_PnlTowers[page].SetActive(isChosen);
            UI_ImgTower.Child(page).SetActive(isChosen);
        }
    }

    public void BtnClosePanelValidation() => UI_PnlValidationUpgradeTowerBase.SetActive(false);

    protected override void OnStart() => Record.towerMaxLevel = Math.Max(Record.towerMaxLevel, HighestLevel);

    private string LevelText(int tower) => Strings.Menu(MenuText.LevelShort) + Record.towerLevel[tower];

    private void ShowBaseTower()
    {
        var heroes = heroStatusForTower;
        (float Own, float FromHeroes)[] stats =
        [
            (Record.towerDef, heroes.heroDef), (Record.towerHp, heroes.heroMaxHp), (Record.towerMp, heroes.heroMaxMp),
            (Record.towerHpRegen, heroes.heroHpRegen), (Record.towerMpRegen, heroes.heroMpRegen),
        ];

        UI_PnlTowerStatus.Write(BaseTowerChild.Level, LevelText(TowerId.Base));
        foreach (var (line, (own, fromHeroes)) in stats.Index())
        {
            string figures = $"{Figures.Format(own)}<color=green>+{Figures.Format(fromHeroes)}</color>";
            UI_PnlTowerStatus.Write(BaseTowerChild.FirstStat + line, figures);
        }

        foreach (var (element, percent) in Record.towerElementResist.Take(Element.BasicCount).Index())
            UI_PnlTowerStatus.Write(BaseTowerChild.FirstResistance + element, $"{percent}%");
    }

    private void ShowSideTower(int tower)
    {
        var page = UI_PnlLeftRightTowerStatus[tower];
        float[] stats = [Record.towerBaseAtk[tower], Record.towerMaxAtk[tower], Record.towerAtkSpeed[tower], Record.towerAtkRadius[tower]];
        page.Write(SideTowerChild.Level, LevelText(tower));
        foreach (var (line, value) in stats.Index())
            page.Write(SideTowerChild.FirstStat + line, Figures.Format(value));
    }

    private void ShowOffer(int tower, int costChild, SceneObject[] buttons)
    {
        goldUpgradeCost = UpgradeCost(tower, Record.towerLevel[tower]);
        bool isUsable = Record.CheckPlayerResources(Resource.Gold, goldUpgradeCost) && Record.towerLevel[tower] < Record.towerMaxLevel;
        UI_PnlTowers[PageOf(tower)].Write(costChild, $"{goldUpgradeCost}");
        buttons[0].SetActive(isUsable);
        buttons[1].SetActive(!isUsable);
        Badges.TowerIndicators[PageOf(tower)] = isUsable;
    }
}
