namespace Tarquel.Game;

/// <summary>The lines of the detail under the inventory grid.</summary>
public enum DetailLine
{
    Name,
    Attack,
    AttackSpeed,
    MultiAttack,
    Level,
    Price,
    Rarity,
    MaxAttack,
    Hp,
    Mp,
    HpRegen,
    MpRegen,
    Defence,
}

/// <summary>The lines of the panel of a worn piece.</summary>
public enum WornLine
{
    Name,
    Attack,
    AttackSpeed,
    MultiAttack,
    Defence,
    Hp,
    Mp,
    MpRegen,
    HpRegen,
    Level,
    Price,
    Rarity,
    MaxAttack,
}

public static class EquipLines
{
    public const int Count = 13;

    /// <summary>A loss, or a requirement that is not met.</summary>
    public static readonly Color Shortfall = Lightened(Color.Red);

    /// <summary>Pure red and purple are too dark to read on a panel.</summary>
    public static Color Lightened(Color color) => Color.Lerp(color, Color.White, 0.48f);

    public static void Write(this Label line, string text, Color color) => (line.Text, line.Color) = (text, color);

    public static void WriteInRarityColor(this Label line, string text, Color color) => line.Write(text, Lightened(color));

    public static string RarityWord(Equip piece) => Strings.Menu(MenuText.Normal + (int)piece.rarity);

    /// <summary>The "+3" on a slot, which the base grade does without.</summary>
    public static void ShowGrade(SceneObject tag, int grade)
    {
        tag.SetActive(grade > 0);
        tag.Child(0).Get<Label>().Text = $"+{grade}";
    }
}
