namespace Tarquel.Game;

/// <summary>
/// The flags behind every badge. A Get asks the panel that knows the rule to write its flags, which also redraws that panel;
/// a Check only shows the flags as they are. Summaries are listed inner first.
/// </summary>
public sealed class EventIndicatorList : EventIndicatorBase
{
    /// <summary>Where the class-change badge sits: which summary of a hero's ability row, and which child of it.</summary>
    public const int ChangeClassSummary = 2, ChangeClassChild = 6;

    public List<bool> QuestIndicators = [];
    public List<EventIndicator> obj_QuestEventIndicatorParents = [];
    public List<bool> AchievementIndicators = [];
    public List<EventIndicator> obj_AchievementEventIndicatorParents = [];

    public List<EventIndicatorData> heroAbilityIndicators = [];
    public List<bool> heroChangeClassIndicators = [];
    public List<EventIndicatorData> heroEquipmentSlotIndicators = [];

    public List<bool> TowerIndicators = [];
    public List<EventIndicator> Obj_TowerEventIndicatorParents = [];
    public List<EventIndicator> Obj_TowerEventIndicatorChilds = [];

    public List<bool> globalSpellsIndicators = [];
    public List<EventIndicator> Obj_globalSpellsEventIndicatorParents = [];

    public List<bool> inventoryIndicators = [];
    public List<EventIndicator> Obj_inventoryEventIndicatorParents = [];

    public List<EventIndicatorData> adventureIndicators = [];

    private UI_MainMenu uI_MainMenu = null!;

    private PlayerPref_Player Record => uI_MainMenu.playerPref_Player;

    public void RefreshAll() => GetAllIndicatorData(isSpecificHero: false, heroID: 0, difficultID: 0);

    /// <summary>
    /// Goes through every refresh once where nobody sees it: every object that the refresh showed or hid where it could be seen
    /// is put back as it stood, and what it did under hidden panels stays, as the next refresh does it again. The menu's first
    /// refresh that the player sees then finds the panels' rows built and its code run once, and takes 1 to 2 ms in place of 5
    /// to 8.
    /// </summary>
    public void Rehearse()
    {
        var objects = new List<SceneObject>();
        var below = new Stack<SceneObject>(Runtime.Current.Graph.Roots);
        while (below.TryPop(out var next))
        {
            objects.Add(next);
            for (int i = 0; i < next.ChildCount; i++)
                below.Push(next.Child(i));
        }

        var flags = new bool[objects.Count];
        for (int i = 0; i < objects.Count; i++)
            flags[i] = objects[i].ActiveSelf;
        RefreshAll();
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].ActiveSelf != flags[i] && objects[i].Parent is not { ActiveInHierarchy: false })
                objects[i].SetActive(flags[i]);
        }
    }

    /// <summary>Recomputes every badge that the player's level has opened, and leaves the wizard panel on the given hero or the first.</summary>
    public void GetAllIndicatorData(bool isSpecificHero, int heroID, int difficultID)
    {
        GetQuestIndicatorData();
        GetAchievementIndicatorData();
        GetInventoryIndicatorData();
        if (uI_MainMenu.HasReachedLevelFor(MenuUnlock.Wizards))
        {
            GetHeroAbilityIndicatorData(isSpecificHero, heroID);
            GetHeroEquipSlotIndicatorData(isSpecificHero, heroID);
        }

        if (uI_MainMenu.HasReachedLevelFor(MenuUnlock.Tower))
            GetTowerIndicatorData();
        if (uI_MainMenu.HasReachedLevelFor(MenuUnlock.Spells))
            GetGlobalSpellsIndicatorData(sortedID: 0);
        if (uI_MainMenu.HasReachedLevelFor(MenuUnlock.Hunting))
            GetSpecifiAdventureIndicatorData(difficultID);
    }

    public void GetQuestIndicatorData()
    {
        uI_MainMenu.UI_MainMenuAchievement.ShowQuestUI();
        CheckQuestEventIndicator();
    }

    public void GetAchievementIndicatorData()
    {
        uI_MainMenu.UI_MainMenuAchievement.ShowAchievementUI();
        CheckAchievementEventIndicator();
    }

    public void GetInventoryIndicatorData()
    {
        uI_MainMenu.UI_MainMenuEquipInventory.CheckInventoryEventIndicator();
        CheckInventoryEventIndicator();
    }

    public void GetTowerIndicatorData()
    {
        uI_MainMenu.UI_MainMenuTower.ShowTowerStatusUI();
        CheckTowerEventIndicator();
    }

    public void GetHeroAbilityIndicatorData(bool isSpecificHero, int heroID)
    {
        foreach (int hero in OwnedHeroesLastFirst())
            uI_MainMenu.SetPlayerPrefToUpgradePanel(hero);
        if (isSpecificHero && Record.OwnsHero(heroID))
            uI_MainMenu.SetPlayerPrefToUpgradePanel(heroID);
    }

    public void GetHeroEquipSlotIndicatorData(bool isSpecificHero, int heroID)
    {
        const int testOnly = 1;
        var heroes = OwnedHeroesLastFirst();
        if (isSpecificHero)
            heroes.Add(heroID);
        foreach (int hero in heroes)
        {
            for (int slot = 0; slot < EquipType.Count; slot++)
                uI_MainMenu.EquipWeapon(testOnly, hero, slot);
        }
    }

    public void GetGlobalSpellsIndicatorData(int sortedID)
    {
        uI_MainMenu.UI_MainMenuPlayerSkill.ShowPlayerSkillUI(sortedID);
        CheckGlobaSpellsEventIndicator();
    }

    public void GetSpecifiAdventureIndicatorData(int difficultID) => uI_MainMenu.gameLevel.ShowMapStatusOnHunting(difficultID, 0);

    public void CheckQuestEventIndicator() => Show(QuestIndicators, obj_QuestEventIndicatorParents);

    public void CheckAchievementEventIndicator() => Show(AchievementIndicators, obj_AchievementEventIndicatorParents);

    public void CheckInventoryEventIndicator() => Show(inventoryIndicators, Obj_inventoryEventIndicatorParents);

    public void CheckGlobaSpellsEventIndicator() => Show(globalSpellsIndicators, Obj_globalSpellsEventIndicatorParents);

    public void CheckTowerEventIndicator()
    {
        for (int i = 0; i < TowerIndicators.Count; i++)
            Obj_TowerEventIndicatorChilds[i].Object.SetActive(TowerIndicators[i]);
        Obj_TowerEventIndicatorParents.ForEach(summary => summary.UpdateEventIndicator());
    }

    public void CheckHeroAbilityEventIndicator(int x)
    {
        var row = heroAbilityIndicators[x].heroes;
        row.obj_EventIndicatorParents[ChangeClassSummary].obj_ChildIndicator[ChangeClassChild].SetActive(heroChangeClassIndicators[x]);
        Show(row);
    }

    public void CheckHeroEquipSlotIndicator(int x) => Show(heroEquipmentSlotIndicators[x].heroes);

    public void CheckAdventureEventIndicator(int i) => Show(adventureIndicators[i].heroes);

    protected override void OnCreate() => uI_MainMenu = UI_MainMenu.Current;

    private static void Show(EventIndicatorData.rowData row) => Show(row.heroAbility, row.obj_EventIndicatorParents);

    private static void Show(List<bool> flags, List<EventIndicator> summaries)
    {
        for (int i = 0; i < flags.Count; i++)
            summaries[0].obj_ChildIndicator[i].SetActive(flags[i]);
        summaries.ForEach(summary => summary.UpdateEventIndicator());
    }

    // A plain loop: queries over numbers are compiled on the spot, in the menu's first frame.
    private List<int> OwnedHeroesLastFirst()
    {
        var owned = new List<int>();
        for (int hero = heroAbilityIndicators.Count - 1; hero >= 0; hero--)
        {
            if (Record.OwnsHero(hero))
                owned.Add(hero);
        }

        return owned;
    }
}
