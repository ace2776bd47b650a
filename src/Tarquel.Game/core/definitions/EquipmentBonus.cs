namespace Tarquel.Game;

/// <summary>What a hero's four pieces add, each strengthened by its slot's grade. Menus and battles both count with it.</summary>
public sealed class EquipmentBonus
{
    /// <summary>The points of multi-attack chance that make one more projectile.</summary>
    public const int ChancePerProjectile = 10;

    private EquipmentBonus()
    {
    }

    /// <summary>By equipment type; null for an empty slot.</summary>
    public Equip?[] Pieces { get; } = new Equip?[EquipType.Count];

    public int Hp { get; private set; }

    public int Mp { get; private set; }

    public int Attack { get; private set; }

    public int MaxAttack { get; private set; }

    public int Def { get; private set; }

    public float Aspd { get; private set; }

    public int HpRegen { get; private set; }

    public int MpRegen { get; private set; }

    /// <summary>All points of multi-attack chance, before whole projectiles are carried out of them.</summary>
    public int TotalMultiAttackChance { get; private set; }

    public int MultiAttack => TotalMultiAttackChance / ChancePerProjectile;

    public int MultiAttackChance => TotalMultiAttackChance % ChancePerProjectile;

    public static EquipmentBonus Of(PlayerPref_Player record, DefinitionsList definitions, int hero)
    {
        var bonus = new EquipmentBonus();
        for (int type = 0; type < EquipType.Count; type++)
        {
            int id = record.EquipSlot(type)[hero];
            if (id == 0)
                continue;
            int table = EquipType.Crossed(type);
            bonus.Pieces[type] = definitions.allEquips[id];
            bonus.Add(definitions.allEquips[id], definitions.allUpgradeEQSlots[table].upgradeEQSlotData[record.SlotGrades(table)[hero]].data);
        }

        return bonus;
    }

    private static int Raised(int value, int percent) => value + value * percent / 100;

    private void Add(Equip piece, UpgradeEQSlotData.rowData grade)
    {
        Hp += Raised(piece.hp, grade.hp);
        Mp += Raised(piece.mp, grade.mp);
        Attack += Raised(piece.attack, grade.attack);
        MaxAttack += piece.attack != 0 ? Raised(piece.maxAttack, grade.maxAttack) : piece.maxAttack * grade.maxAttack / 100;
        Def += Raised(piece.def, grade.def);
        Aspd += piece.aspd + grade.aspd;
        TotalMultiAttackChance += piece.multiAttackChance + grade.multiAttackChance;
        HpRegen += Raised(piece.hpRegen, grade.hpRegen);
        MpRegen += Raised(piece.mpRegen, grade.mpRegen);
    }
}
