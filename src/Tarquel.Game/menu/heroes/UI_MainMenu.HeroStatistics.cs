namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public List<Equip?> heroEquipSlots = [];
    public float heroAtkSpeed;
    public float heroBaseAtk;
    public float heroMaxAtk;
    public float heroMultiAttack;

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

    /// <summary>Notes a hero's attack values for the hunting screen: its own and its pieces', without grades or upgrades.</summary>
    public void SetPlayerPrefToHuntingSelectionMenuPanel(int heroID)
    {
        var record = playerPref_Player;
        heroEquipSlots = [.. GearOf(heroID).Pieces];
        heroAtkSpeed = record.heroAtkSpeed[heroID] + heroEquipSlots.Sum(piece => piece?.aspd ?? 0);
        heroBaseAtk = record.heroBaseAtk[heroID] + heroEquipSlots.Sum(piece => piece?.attack ?? 0);
        heroMaxAtk = record.heroMaxAtk[heroID] + heroEquipSlots.Sum(piece => piece?.maxAttack ?? 0);
        heroMultiAttack = record.heroMultiAttack[heroID];
    }

    private EquipmentBonus GearOf(int hero) => EquipmentBonus.Of(playerPref_Player, definitionsList, hero);
}
