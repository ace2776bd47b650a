namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    /// <summary>What the hero, with its equipment, adds to the tower.</summary>
    public HeroStatsForTower CalculateHeroStatus(int heroID)
    {
        var (record, gear) = (playerPref_Player, GearOf(heroID));
        return new HeroStatsForTower
        {
            heroMaxHp = record.heroMaxHp[heroID] + gear.Hp,
            heroHp = record.heroHp[heroID] + gear.Hp,
            heroMaxMp = record.heroMaxMp[heroID] + gear.Mp,
            heroMp = record.heroMp[heroID] + gear.Mp,
            heroDef = record.heroDef[heroID] + gear.Def,
            heroHpRegen = record.heroHpRegen[heroID] + gear.HpRegen,
            heroMpRegen = record.heroMpRegen[heroID] + gear.MpRegen,
        };
    }

    private EquipmentBonus GearOf(int hero) => EquipmentBonus.Of(playerPref_Player, definitionsList, hero);

    private IEnumerable<Equip> PiecesWornBy(int hero) => Enumerable.Range(0, PlayerPref_Player.numberOfEquipSlots)
        .Select(slot => playerPref_Player.EquipSlot(slot)[hero])
        .Where(id => id != 0)
        .Select(id => definitionsList.allEquips[id]);
}
