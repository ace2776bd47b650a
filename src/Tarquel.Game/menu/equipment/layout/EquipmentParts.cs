namespace Tarquel.Game;

/// <summary>The pieces that the inventory, the equipment tab and their dialogs share.</summary>
internal static class EquipmentParts
{
    public static readonly string[] SlotNames = ["Weapon", "Focus", "Armour", "Jewel"];
    public static readonly string MaterialIcon = $"icons/item/{ItemId.UpgradeMaterial}";
    public static readonly TextLook Figure = TextLook.Strong with { Size = 24 };

    private const float IconRoom = 40;

    // The two panels of a piece number their lines differently, and call them the same.
    private static readonly Dictionary<string, (string Icon, string Caption)> LineLooks = new()
    {
        [nameof(DetailLine.Attack)] = ("icons/ui/attack", "Attack"),
        [nameof(DetailLine.MaxAttack)] = ("icons/ui/attack", "Max attack"),
        [nameof(DetailLine.AttackSpeed)] = ("icons/ui/speed", "Attack speed"),
        [nameof(DetailLine.MultiAttack)] = ("icons/ui/multi-attack", "Multi attack"),
        [nameof(DetailLine.Defence)] = ("icons/ui/defence", "Defence"),
        [nameof(DetailLine.Hp)] = ("icons/ui/heart", "HP"),
        [nameof(DetailLine.Mp)] = ("icons/ui/mana", "MP"),
        [nameof(DetailLine.HpRegen)] = ("icons/ui/hp-regen", "HP regen"),
        [nameof(DetailLine.MpRegen)] = ("icons/ui/mp-regen", "MP regen"),
        [nameof(DetailLine.Level)] = ("icons/ui/wizard", "Wizard level"),
        [nameof(DetailLine.Price)] = (MaterialIcon, "Sells for"),
    };

    /// <summary>Rows of an icon, a caption and a value; each value is kept at its line's number.</summary>
    public static SceneObject Lines<TLine>(Label[] values, float width, float valueWidth, params TLine[] lines)
        where TLine : struct, Enum => Kit.Column(0).With(lines.Select(line =>
        {
            var (icon, caption) = LineLooks[line.ToString()];
            return Kit.Box(line.ToString(), width, 40).With(
                Kit.Icon(icon, 32).Left(),
                Kit.Caption(caption, width - valueWidth - IconRoom, 36, TextLook.Quiet).AlignLeft().OneLine().Left(IconRoom),
                Kit.Value(valueWidth, 36, Figure).AlignRight().OneLine().Right().As(out values[Convert.ToInt32(line)]));
        }));

    /// <summary>A cell as <see cref="EquipCell"/> draws it.</summary>
    public static SceneObject SlotCell(int slot, float size) => Kit.Cell(size).With(Kit.Glyph($"slot-{slot}", size * 0.64f));

    public static SceneObject GradeTag() => Kit.Pill(64, 40).Hidden().With(Kit.Value(56, 32, Figure with { Color = Theme.Trim }).OneLine());
}
