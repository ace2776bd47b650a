using Grade = Tarquel.Game.UpgradeEQSlotData.rowData;

namespace Tarquel.Game;

/// <summary>One statistic of equipment: the lines that show it, and how a piece and a slot's grade supply it.</summary>
public sealed record EquipStat(DetailLine Detail, WornLine Worn, EquipStat.Kind Of, Func<Equip, float> Value, Func<Grade, float> GradeValue)
{
    public static readonly IReadOnlyList<EquipStat> All =
    [
        new(DetailLine.Attack, WornLine.Attack, Kind.Attack, piece => piece.attack, grade => grade.attack),
        new(DetailLine.MaxAttack, WornLine.MaxAttack, Kind.Attack, piece => piece.maxAttack, grade => grade.maxAttack),
        new(DetailLine.AttackSpeed, WornLine.AttackSpeed, Kind.Flat, piece => piece.aspd, grade => grade.aspd),
        new(DetailLine.MultiAttack, WornLine.MultiAttack, Kind.Flat, piece => piece.multiAttackChance, grade => grade.multiAttackChance),
        new(DetailLine.Defence, WornLine.Defence, Kind.Tower, piece => piece.def, grade => grade.def),
        new(DetailLine.Hp, WornLine.Hp, Kind.Tower, piece => piece.hp, grade => grade.hp),
        new(DetailLine.Mp, WornLine.Mp, Kind.Tower, piece => piece.mp, grade => grade.mp),
        new(DetailLine.HpRegen, WornLine.HpRegen, Kind.Tower, piece => piece.hpRegen, grade => grade.hpRegen),
        new(DetailLine.MpRegen, WornLine.MpRegen, Kind.Tower, piece => piece.mpRegen, grade => grade.mpRegen),
    ];

    public enum Kind
    {
        /// <summary>The hero's; a grade adds a percentage.</summary>
        Attack,

        /// <summary>The hero's; a grade adds its value as it stands.</summary>
        Flat,

        /// <summary>The tower's; a grade adds a percentage.</summary>
        Tower,
    }

    private string Suffix => Of == Kind.Tower ? Strings.Menu(MenuText.TowerSuffix) : "";

    public void Show(Label line, Equip piece) => line.Write(Figures.Format(Value(piece)) + Suffix, ColorOf(piece));

    /// <summary>What changes when the piece takes the worn one's place; where nothing changes, the value itself.</summary>
    public void ShowCompared(Label line, Equip piece, Equip? worn)
    {
        float gain = Value(piece) - (worn == null ? 0 : Value(worn));
        var (text, color) = gain switch
        {
            > 0 => ($"+{Figures.Format(gain)}", Types.green),
            < 0 => (Figures.Format(gain), EquipLines.Shortfall),
            _ => (Figures.Format(Value(piece)), Color.White),
        };
        line.Write(text + Suffix, color);
    }

    /// <summary>The value and what the slot's grade adds to it. Weapons and foci spell out even an attack bonus of nothing.</summary>
    public void ShowGraded(Label line, Equip piece, Grade grade)
    {
        bool isHeld = piece.equipType is EquipType.Weapon or EquipType.Focus;
        if (GradeValue(grade) <= 0 && !(Of == Kind.Attack && isHeld))
        {
            Show(line, piece);
            return;
        }

        float bonus = Of == Kind.Flat ? GradeValue(grade) : (int)Value(piece) * (int)GradeValue(grade) / 100;
        line.Write($"{Figures.Format(Value(piece))} + {Figures.Format(bonus)}{Suffix}", ColorOf(piece));
    }

    private Color ColorOf(Equip piece) => Value(piece) != 0 ? Types.green : Color.White;
}
