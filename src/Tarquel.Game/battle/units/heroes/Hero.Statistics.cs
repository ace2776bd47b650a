/*
 * Turns the player's record and the worn equipment into the numbers that a hero fights with.
 * GetScoreFromPlayerPref runs BuildStatistics for any call ID but the one that starts the shot.
 * The upgrade levels must be set first, because BuildAttack and BuildVolley read them. InvokeShoot
 * takes its rate from heroAtkSpeed, so these values have to be in place before it runs.
 */
namespace Tarquel.Game;

// Built once a battle from the record; after that only buffs change them.
public sealed partial class Hero
{
    /// <summary>Attacks a second.</summary>
    public float heroAtkSpeed;

    public float heroBaseAtk;
    public float heroMaxAtk;
    public int heroMultiAttack;

    /// <summary>In tenths, the chance of one more projectile.</summary>
    public int heroMultiAttackChance;

    public float heroMaxHp;
    public float heroHp;
    public float heroMaxMp;
    public float heroMp;
    public int heroDef;
    public int heroMpRegen;
    public int heroHpRegen;

    public int heroAtkUpgradedStatusLevel;
    public int heroAspdUpgradedStatusLevel;
    public int heroMultiAttackChanceUpgradedStatusLevel;
    public List<Equip?> heroEquipSlots = [];

    private void BuildStatistics(PlayerPref_Player record)
    {
        // Recorded levels count from 1 here: level 1 adds nothing and level 4 adds three steps.
        heroAtkUpgradedStatusLevel = record.heroAtkUpgradedStatusLevel[heroID] - 1;
        heroAspdUpgradedStatusLevel = record.heroAspdUpgradedStatusLevel[heroID] - 1;
        heroMultiAttackChanceUpgradedStatusLevel = record.heroMultiAttackChanceUpgradedStatusLevel[heroID] - 1;

        var worn = EquipmentBonus.Of(record, DefinitionsList.Current, heroID);
        heroEquipSlots = [.. worn.Pieces];
        heroStaffHolder.Sprite = heroEquipSlots[EquipType.Weapon]?.inGameSprite ?? Art.Get($"wizards/staff/{heroID}");

        BuildAttack(record, worn);
        BuildVolley(record, worn);
        // Equipment raises the current and the highest value alike, so what was missing stays
        // missing: 80 of 100 with 20 worn becomes 100 of 120.
        heroMaxHp = record.heroMaxHp[heroID] + worn.Hp;
        heroHp = record.heroHp[heroID] + worn.Hp;
        heroMaxMp = record.heroMaxMp[heroID] + worn.Mp;
        heroMp = record.heroMp[heroID] + worn.Mp;
        heroDef = record.heroDef[heroID] + worn.Def;
        heroHpRegen = record.heroHpRegen[heroID] + worn.HpRegen;
        heroMpRegen = record.heroMpRegen[heroID] + worn.MpRegen;
    }

    private void BuildAttack(PlayerPref_Player record, EquipmentBonus worn)
    {
        // The percentage applies to the whole sum, bought points and equipment included, and the
        // fraction is cut: 115 with 10 percent gives 126.5, hence 126.
        float Awakened(float attack) => MathF.Truncate(attack + attack * record.AdditionalAtk(heroID) / 100);

        int bought = heroAtkUpgradedStatusLevel * UI_MainMenu.atkToAdd;
        heroBaseAtk = Awakened(record.heroBaseAtk[heroID] + bought + worn.Attack);
        heroMaxAtk = Awakened(record.heroMaxAtk[heroID] + bought + worn.MaxAttack);
        heroAtkSpeed = record.heroAtkSpeed[heroID] + UI_MainMenu.aspdToAdd * heroAspdUpgradedStatusLevel + worn.Aspd;
    }

    private void BuildVolley(PlayerPref_Player record, EquipmentBonus worn)
    {
        const int most = PlayerPref_Player.maxMultiAttack;
        heroMultiAttack = Math.Min(record.heroMultiAttack[heroID], most);
        heroMultiAttackChance = record.heroMultiAttackChance[heroID]
            + heroMultiAttackChanceUpgradedStatusLevel * UI_MainMenu.multiAtkToAdd + worn.TotalMultiAttackChance;
        if (heroMultiAttack == most)
            return;

        // Whole multiples of ChancePerProjectile become certain projectiles and the remainder
        // stays as the chance. If it were 10, a chance of 23 would add two projectiles and leave
        // 3.
        heroMultiAttack += Math.DivRem(heroMultiAttackChance, EquipmentBonus.ChancePerProjectile, out heroMultiAttackChance);
        // A volley pushed past the cap loses its remaining chance as well.
        if (heroMultiAttack > most)
            (heroMultiAttack, heroMultiAttackChance) = (most, 0);
    }
}
