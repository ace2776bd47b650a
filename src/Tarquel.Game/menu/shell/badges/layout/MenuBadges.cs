/*
 * Creates hidden nodes of two kinds, leaves that take a flag and summaries that light when a child
 * is lit, and fills EventIndicatorList to match. To show a row, that list writes the flags to the
 * children of the row's first summary and then updates the summaries in order, so a row must run
 * from the inside outwards. Nodes going on or off switch the marks handed out here. The nodes lie
 * side by side under one root; the tree exists only in their child lists.
 */
namespace Tarquel.Game;

/// <summary>
/// Builds the tree of badges, which draws nothing itself, and hands out marks that follow its nodes. So one badge can show in
/// several places, such as a tab and the home button that leads to it.
/// </summary>
public sealed class MenuBadges
{
    private const int QuestCount = 9, InventoryKinds = 2, TowerCount = 3;
    private const int AbilityRows = 10, MapCount = 4;

    private readonly SceneObject _root;
    private readonly EventIndicator _quests, _achievements, _inventory, _towers, _spells;
    private readonly EventIndicator _abilities, _statusTab, _equipSlots, _anyHero, _anyHunting;
    private readonly SceneObject[] _maps;

    public MenuBadges(MenuScene scene)
    {
        _root = scene.Root(ObjectNames.EventIndicatorController);
        // Stored in the achievement controller because the Badges property of the menu controllers
        // reads it there.
        var list = scene.Controller<UI_MainMenuAchievement>().eventIndicatorList = _root.Add<EventIndicatorList>();

        _quests = Area(QuestCount, list.QuestIndicators, list.obj_QuestEventIndicatorParents);
        _achievements = Area(Ladder.All.Count, list.AchievementIndicators, list.obj_AchievementEventIndicatorParents);
        _inventory = Area(InventoryKinds, list.inventoryIndicators, list.Obj_inventoryEventIndicatorParents);
        // Two leaves per spell: the first SpellId.Count are for upgrades, the rest for unlocks,
        // both in spell order.
        _spells = Area(2 * SpellId.Count, list.globalSpellsIndicators, list.Obj_globalSpellsEventIndicatorParents);
        _towers = Area(TowerCount, list.TowerIndicators, list.Obj_TowerEventIndicatorParents);
        // The tower check sets its leaves through this list and not through the summary's
        // children.
        list.Obj_TowerEventIndicatorChilds.AddRange(_towers.obj_ChildIndicator.Select(tower => tower.Get<EventIndicator>()));

        // The wizard panel shows one hero at a time, so its badges are shared; only the summaries above them are per hero.
        _abilities = Summary(Leaves(AbilityRows));
        _statusTab = Summary(Leaves(1));
        _equipSlots = Summary(Leaves(EquipType.Count));
        // Starts without children; AddHero appends one per hero, so the child index equals the
        // hero index.
        _anyHero = Summary([]);
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
            AddHero(list);

        (_maps, _anyHunting) = (Leaves(MapCount), Summary([]));
        // The difficulties share one set of map leaves, which show the difficulty refreshed last.
        // A tab is updated only with its own row, so it keeps its result while another difficulty
        // uses the leaves.
        for (int difficulty = 0; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            var tab = Summary(_maps);
            _anyHunting.obj_ChildIndicator.Add(tab.Object);
            list.adventureIndicators.Add(Row(tab, _anyHunting));
        }
    }

    public SceneObject AnyQuest() => Mark(_quests.Object);

    public SceneObject AnyAchievement() => Mark(_achievements.Object);

    /// <param name="kind">0 for new items, 1 for new equipment.</param>
    public SceneObject Inventory(int kind) => Mark(_inventory, kind);

    public SceneObject AnyInventory() => Mark(_inventory.Object);

    public SceneObject Tower(int tower) => Mark(_towers, tower);

    public SceneObject AnyTower() => Mark(_towers.Object);

    public SceneObject SpellUpgrade(int spell) => Mark(_spells, spell);

    public SceneObject SpellUnlock(int spell) => Mark(_spells, SpellId.Count + spell);

    public SceneObject AnySpell() => Mark(_spells.Object);

    public SceneObject Ability(int row) => Mark(_abilities, row);

    public SceneObject AnyAbility() => Mark(_abilities.Object);

    public SceneObject ChangeClass() => Mark(_statusTab, 0);

    public SceneObject StatusTab() => Mark(_statusTab.Object);

    public SceneObject EquipSlot(int slot) => Mark(_equipSlots, slot);

    public SceneObject AnyEquipSlot() => Mark(_equipSlots.Object);

    public SceneObject Hero(int hero) => Mark(_anyHero, hero);

    public SceneObject AnyHero() => Mark(_anyHero.Object);

    public SceneObject Map(int map) => Mark(_maps[map]);

    public SceneObject HuntingDifficulty(int difficulty) => Mark(_anyHunting, difficulty);

    public SceneObject AnyHunting() => Mark(_anyHunting.Object);

    private static SceneObject Mark(EventIndicator summary, int child) => Mark(summary.obj_ChildIndicator[child]);

    private static SceneObject Mark(SceneObject node)
    {
        var mark = Kit.Badge();
        node.WhenShown(() => mark.SetActive(true)).WhenHidden(() => mark.SetActive(false));
        return mark;
    }

    /// <summary>
    /// Needs the innermost summary first, as its children decide how many flags the row gets: the
    /// ability row has ten, all false.
    /// </summary>
    private static EventIndicatorData Row(params List<EventIndicator> summaries) =>
        new() { heroes = { heroAbility = [.. new bool[summaries[0].obj_ChildIndicator.Count]], obj_EventIndicatorParents = summaries } };

    private void AddHero(EventIndicatorList list)
    {
        // Training takes the ten ability leaves plus the class-change leaf at index 6, eleven in
        // all, so ability 6 moves to index 7. Node copies the list, so _abilities itself keeps
        // ten.
        var training = Summary(_abilities.obj_ChildIndicator);
        training.obj_ChildIndicator.Insert(EventIndicatorList.ChangeClassChild, _statusTab.obj_ChildIndicator[0]);
        var gear = Summary(_equipSlots.obj_ChildIndicator);
        var hero = Summary([training.Object, gear.Object]);
        _anyHero.obj_ChildIndicator.Add(hero.Object);

        list.heroChangeClassIndicators.Add(false);
        // Training must stay third, at index 2, since ChangeClassSummary picks it by that
        // position.
        list.heroAbilityIndicators.Add(Row(_abilities, _statusTab, training, hero, _anyHero));
        list.heroEquipmentSlotIndicators.Add(Row(_equipSlots, gear, hero, _anyHero));
    }

    private EventIndicator Area(int count, List<bool> flags, List<EventIndicator> summaries)
    {
        // Flags and leaves get the same count, since the list pairs them by index. The summary
        // returned is the first one in the list, so the list must come in empty.
        flags.AddRange(new bool[count]);
        summaries.Add(Summary(Leaves(count)));
        return summaries[0];
    }

    private SceneObject[] Leaves(int count) => [.. Enumerable.Range(0, count).Select(_ => Node(EventIndicator.Type.Child, []).Object)];

    private EventIndicator Summary(IEnumerable<SceneObject> children) => Node(EventIndicator.Type.Parent, children);

    private EventIndicator Node(EventIndicator.Type type, IEnumerable<SceneObject> children)
    {
        var badge = new EventIndicator { EventIndicatorType = type, obj_ChildIndicator = [.. children] };
        // Hidden from the start, in agreement with the flags, which begin as false.
        _root.With(new SceneObject().Hidden().With(badge));
        return badge;
    }
}
