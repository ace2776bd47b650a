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
    /// <remarks>
    /// Plain loops, as in the rest of the page's status: generic queries over the game's values cannot be compiled ahead of time,
    /// and were compiled in the menu's first frame. The sums of figures run in double and are rounded once, as queries sum them.
    /// </remarks>
    public void GetHeroStatusForTower()
    {
        double maxHp = 0, hp = 0, maxMp = 0, mp = 0;
        int defence = 0, hpRegen = 0, mpRegen = 0;
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            if (!Record.OwnsHero(hero))
                continue;
            var stats = UI_MainMenu.CalculateHeroStatus(hero);
            maxHp += stats.heroMaxHp;
            hp += stats.heroHp;
            maxMp += stats.heroMaxMp;
            mp += stats.heroMp;
            defence = Maths.CappedSum(defence, stats.heroDef);
            hpRegen = Maths.CappedSum(hpRegen, stats.heroHpRegen);
            mpRegen = Maths.CappedSum(mpRegen, stats.heroMpRegen);
        }

        heroStatusForTower = new HeroStatsForTower
        {
            heroMaxHp = (float)maxHp,
            heroHp = (float)hp,
            heroMaxMp = (float)maxMp,
            heroMp = (float)mp,
            heroDef = defence,
            heroHpRegen = hpRegen,
            heroMpRegen = mpRegen,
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
        UI_PnlTowerStatus.Write(BaseTowerChild.Level, LevelText(TowerId.Base));
        WriteStat(0, Record.towerDef, heroes.heroDef);
        WriteStat(1, Record.towerHp, heroes.heroMaxHp);
        WriteStat(2, Record.towerMp, heroes.heroMaxMp);
        WriteStat(3, Record.towerHpRegen, heroes.heroHpRegen);
        WriteStat(4, Record.towerMpRegen, heroes.heroMpRegen);

        int[] resistances = Record.towerElementResist;
        for (int element = 0; element < Math.Min(Element.BasicCount, resistances.Length); element++)
            UI_PnlTowerStatus.Write(BaseTowerChild.FirstResistance + element, $"{resistances[element]}%");
    }

    private void WriteStat(int line, float own, float fromHeroes) =>
        UI_PnlTowerStatus.Write(BaseTowerChild.FirstStat + line, $"{Figures.Format(own)}<color=green>+{Figures.Format(fromHeroes)}</color>");

    private void ShowSideTower(int tower)
    {
        var page = UI_PnlLeftRightTowerStatus[tower];
        page.Write(SideTowerChild.Level, LevelText(tower));
        page.Write(SideTowerChild.FirstStat, Figures.Format(Record.towerBaseAtk[tower]));
        page.Write(SideTowerChild.FirstStat + 1, Figures.Format(Record.towerMaxAtk[tower]));
        page.Write(SideTowerChild.FirstStat + 2, Figures.Format(Record.towerAtkSpeed[tower]));
        page.Write(SideTowerChild.FirstStat + 3, Figures.Format(Record.towerAtkRadius[tower]));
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
