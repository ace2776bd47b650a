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

        // Plain loops: a query summing figures would be compiled in the frame that opens the expeditions. The speeds add up in
        // double and are rounded once, as such a query adds them.
        double speed = 0;
        int attack = 0, maxAttack = 0;
        foreach (var piece in heroEquipSlots)
        {
            speed += piece?.aspd ?? 0;
            attack = checked(attack + (piece?.attack ?? 0));
            maxAttack = checked(maxAttack + (piece?.maxAttack ?? 0));
        }

        heroAtkSpeed = record.heroAtkSpeed[heroID] + (float)speed;
        heroBaseAtk = record.heroBaseAtk[heroID] + attack;
        heroMaxAtk = record.heroMaxAtk[heroID] + maxAttack;
        heroMultiAttack = record.heroMultiAttack[heroID];
    }

    private EquipmentBonus GearOf(int hero) => EquipmentBonus.Of(playerPref_Player, definitionsList, hero);
}
