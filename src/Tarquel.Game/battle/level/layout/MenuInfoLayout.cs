/*
 * Builds the information panels whose contents UI_EnemyPanelInfo writes later, finding each slot
 * by its child index. Build puts both into the menu's Notices, while the battle calls ItemPanel
 * for a panel of its own. Both are made by Panel, which also attaches the component that closes
 * them. A slot that is added or moved must be matched in EnemyInfoSlot or ItemInfoSlot, or values
 * land in the wrong place.
 */
namespace Tarquel.Game;

/// <summary>The information panels: an enemy's in the main menu, and that of goods in the menu and the battle alike.</summary>
public static class MenuInfoLayout
{
    /// <summary>
    /// The frame is 80 wider than this, which leaves 40 on either side, the same as the padding of
    /// the item panel's column.
    /// </summary>
    private const float ContentWidth = 520;
    private const float RowHeight = 60;

    /// <summary>
    /// In the order in which ShowEnemy writes the values: hit points, defence, attack, attack
    /// speed, move speed.
    /// </summary>
    private static readonly (string Glyph, string Name)[] EnemyStats =
        [("heart", "Hit points"), ("defence", "Defence"), ("attack", "Attack"), ("clock", "Attack speed"), ("speed", "Move speed")];

    /// <summary>
    /// In the order of the array in ShowEquipment. The number of entries must equal
    /// ItemInfoSlot.FirstStatValue, since the captions' plates take children 0 to 4 and the values
    /// start at 5.
    /// </summary>
    private static readonly (string Glyph, string Name)[] EquipmentStats =
    [
        ("experience", "Required level"), ("attack", "Attack"), ("speed", "Attack speed"),
        ("multi-attack", "Multi-attack chance"), ("up", "Maximum attack"),
    ];

    public static void Build(MenuScene scene) =>
        scene.Notices.With(EnemyPanel().As(out scene.Menu.UI_PnlEnemyInfo), ItemPanel().As(out scene.Menu.UI_PnlItemInfoRight));

    /// <summary>Its frame is as tall as what it shows, with its children in the order of <see cref="ItemInfoSlot"/>.</summary>
    public static SceneObject ItemPanel()
    {
        // In the Stats box all plates are added before any value, so the value of row 2 is child 5
        // + 2 = 7. The height of 0 is only a start, as the layout group below fits the frame to
        // its slots.
        var panel = Panel("UI_PnlItemInfo", 0,
            Kit.Value(ContentWidth - 64, 64, TextLook.Title),
            Kit.Value(ContentWidth, 0, TextLook.Body with { Size = 28 }).FitHeight().Set<Label>(label => label.OutlineColor = Theme.Text),
            Kit.Box("Stats", ContentWidth, EquipmentStats.Length * RowHeight)
                .With(EquipmentStats.Select((stat, row) => StatPlate(stat).Top(row * RowHeight)))
                .With(EquipmentStats.Select((_, row) => StatValue().Top(row * RowHeight + 4))),
            Kit.Cell(168).Top(-136).OutsideLayout().With(Kit.Icon(128)),
            Kit.Row().With(Enumerable.Range(0, Resource.Count).Select(resource => Kit.Icon($"icons/resource/{resource}", 80))));
        // One slot per line, so a slot that is switched off can give up its room; the picture's
        // cell is outside the layout and keeps its place above the frame.
        panel.Child(0).With(new LayoutGroup { PerLine = 1, Padding = 40, Spacing = new Vector2(16), FitsHeight = true });
        return panel;
    }

    /// <summary>Its frame's children are in the order of <see cref="EnemyInfoSlot"/>.</summary>
    private static SceneObject EnemyPanel() => Panel("UI_PnlEnemyInfo", 880,
    [
        Kit.Value(ContentWidth - 112, 64, TextLook.Title).Top(36),
        .. EnemyStats.Select((stat, row) => StatPlate(stat, StatValue()).Top(376 + row * RowHeight)),
        .. Enumerable.Range(0, 4).Select(element => Kit.Card(124, 104).At((element - 1.5f) * 132, 0).Bottom(40).With(
            Kit.Value(108, 36, TextLook.Strong).Bottom(10),
            Kit.Icon($"icons/element/{element}", 48).Top(8))),
        Kit.Icon(64).Left(36).Top(36),
        Kit.Inset(ContentWidth, 256).Top(108).With(Kit.Picture((Sprite?)null, 400, 240)),
        Kit.Caption("Resistances", ContentWidth, 48, TextLook.Heading).Bottom(150),
    ]);

    private static SceneObject Panel(string name, float height, params IEnumerable<SceneObject> slots)
    {
        // Its enemyID, panelID and typesID stay unset, because only its closing method is used
        // here.
        var closer = new UI_EnemyPanelInfo();
        var panel = Kit.Dialog(name, null, ContentWidth + 80, height, closer.BtnHideAllInfoPanel, slots);
        // Keeps the frame's last child out of the column that ItemPanel later lays over the same
        // frame.
        panel.Child(0).Children[^1].OutsideLayout();
        return panel.With(closer).OnClick(closer.BtnHideAllInfoPanel, reacts: false);
    }

    /// <summary>
    /// The value goes in before the caption, because Write fills the first label it finds in a
    /// slot; the other way round, the number would replace the stat's name.
    /// </summary>
    private static SceneObject StatPlate((string Glyph, string Name) stat, params IEnumerable<SceneObject> value) =>
        Kit.Inset(ContentWidth, RowHeight - 6).With(value).With(
            Kit.Glyph(stat.Glyph, 44).Left(8),
            Kit.Caption(stat.Name, 280, 44).AlignLeft().Left(64));

    private static SceneObject StatValue() => Kit.Value(176, 44, TextLook.Strong).AlignRight().Right(16);
}
