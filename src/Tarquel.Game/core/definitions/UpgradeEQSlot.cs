namespace Tarquel.Game;

/// <summary>The grade table of one equipment slot: row g is grade g, row 0 the base.</summary>
public sealed class UpgradeEQSlot
{
    private const int DefaultGrades = 10;

    public UpgradeEQSlotData[] upgradeEQSlotData = [.. Enumerable.Range(0, DefaultGrades).Select(_ => new UpgradeEQSlotData())];
}

public sealed class UpgradeEQSlotData
{
    public rowData data;

    /// <summary>
    /// What reaching a grade costs, and its total bonus: a percentage of the worn piece's own value,
    /// except attack speed and multi-attack chance, which are added as they stand.
    /// </summary>
    public struct rowData
    {
        public int GoldCost;
        public int MaterialCost;
        public int successRate;
        public int attack;
        public int maxAttack;
        public float aspd;
        public int multiAttackChance;
        public int def;
        public int hp;
        public int mp;
        public int hpRegen;
        public int mpRegen;
    }
}
