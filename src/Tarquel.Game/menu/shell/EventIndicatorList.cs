/*
 * Holds the state behind the menu's event indicators, grouped by area: quests, achievements,
 * heroes, towers, global spells, inventory and adventures. Quests, achievements, towers, spells
 * and inventory pair a list of flags with the EventIndicator objects that belong to them. The hero
 * and adventure groups hold state alone.
 */
namespace Tarquel.Game;

public sealed class EventIndicatorList : EventIndicatorBase
{
    /// <summary>
    /// Like the other lists here it starts empty and not null, so a loop over it is harmless before
    /// it is filled, but reading by index needs an entry first.
    /// </summary>
    public List<bool> QuestIndicators = [];
    public List<EventIndicator> obj_QuestEventIndicatorParents = [];
    public List<bool> AchievementIndicators = [];
    public List<EventIndicator> obj_AchievementEventIndicatorParents = [];

    /// <summary>
    /// Abilities, equipment slots and adventures keep an EventIndicatorData per entry, where the
    /// other groups make do with a bool.
    /// </summary>
    public List<EventIndicatorData> heroAbilityIndicators = [];
    public List<bool> heroChangeClassIndicators = [];
    public List<EventIndicatorData> heroEquipmentSlotIndicators = [];

    public List<bool> TowerIndicators = [];
    public List<EventIndicator> Obj_TowerEventIndicatorParents = [];
    /// <summary>
    /// Towers are the one group that lists child indicators beside the parents.
    /// </summary>
    public List<EventIndicator> Obj_TowerEventIndicatorChilds = [];

    public List<bool> globalSpellsIndicators = [];
    public List<EventIndicator> Obj_globalSpellsEventIndicatorParents = [];

    public List<bool> inventoryIndicators = [];
    public List<EventIndicator> Obj_inventoryEventIndicatorParents = [];

    public List<EventIndicatorData> adventureIndicators = [];

    public void GetAllIndicatorData(bool isSpecificHero, int heroID, int difficultID) => Pending.Body();

    public void GetQuestIndicatorData() => Pending.Body();

    public void GetAchievementIndicatorData() => Pending.Body();

    public void GetInventoryIndicatorData() => Pending.Body();

    public void GetTowerIndicatorData() => Pending.Body();

    public void GetHeroAbilityIndicatorData(bool isSpecificHero, int heroID) => Pending.Body();

    public void GetHeroEquipSlotIndicatorData(bool isSpecificHero, int heroID) => Pending.Body();

    public void GetGlobalSpellsIndicatorData(int sortedID) => Pending.Body();

    public void GetSpecifiAdventureIndicatorData(int difficultID) => Pending.Body();

    public void CheckQuestEventIndicator() => Pending.Body();

    public void CheckAchievementEventIndicator() => Pending.Body();

    public void CheckInventoryEventIndicator() => Pending.Body();

    public void CheckTowerEventIndicator() => Pending.Body();

    public void CheckGlobaSpellsEventIndicator() => Pending.Body();

    public void CheckHeroAbilityEventIndicator(int x) => Pending.Body();

    public void CheckHeroEquipSlotIndicator(int x) => Pending.Body();

    public void CheckAdventureEventIndicator(int i) => Pending.Body();
}
