/*
 * Assembles the dialog that shows one day before its battle and stores the parts that change in
 * fields of UI_MainMenu. No day is known at build time, so the land picture, the title and the
 * price start empty, and UI_MainMenuButtonController.ShowListOfEnemies fills them when a day is
 * opened. InfoCell is the common cell: two pools make it for enemies and goods, while the resource
 * cells are made here and stay in place.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The panel of one day: its stars, enemies, possible rewards, tasks and the way into the battle.</summary>
public static class DayPanelLayout
{
    /// <summary>
    /// Inner is the dialog's 672 less 32 at each side. The two checklists of 300 stand side by side
    /// in it with 8 between them.
    /// </summary>
    private const float Inner = 608, EnemyIconSize = 112, GoodsIconSize = 80, ListWidth = 300;
    /// <summary>
    /// Both pools share the first key and differ in the second. Code that takes cells from them has
    /// to use the same pair.
    /// </summary>
    private const int IconPools = 0, EnemyIconPool = 0, GoodsIconPool = 2;

    /// <summary>
    /// The star row and the goal list are both built from this array, so a star and its goal have
    /// the same index, and a new line adds to both.
    /// </summary>
    private static readonly string[] Tasks = ["Win the battle", "Keep 50% tower HP", "Keep 75% tower HP", "Win this day again"];

    public static void Build(MenuScene scene)
    {
        scene.Pool(IconPools, EnemyIconPool, () => InfoCell(EnemyIconSize));
        scene.Pool(IconPools, GoodsIconPool, () => InfoCell(GoodsIconSize));

        var (menu, buttons) = (scene.Menu, scene.Buttons);
        // The go button and its greyed twin have the same place at the bottom. The twin starts
        // hidden, and the two must be switched together. The dialog's own title is null because
        // the ribbon carries the day's title.
        var panel = Dialog("DayPanel", null, 672, 1136, buttons.BtnDefenseBack,
            Picture((Sprite?)null, Inner, 176, ImageFit.Cover).Top(36).As(out menu.UI_ImgDayLand),
            Row(12).Top(88).With(Tasks.Select(_ => Glyph("star-empty", 96))).As(out menu.UI_PnlStar),
            Heading("Enemies").Top(220),
            Inset(Inner, 136).Top(264).With(
                Shelf(Inner - 8, 136, out menu.UI_PnlListOfEnemyContainer, spacing: 6),
                Caption("None are left to fight.", Inner - 32, 48, TextLook.Quiet).Hidden().As(out menu.UI_NoEnemiesLeft)),
            Heading("Possible rewards").Top(408),
            Inset(Inner, 192).Top(452).With(List(Inner, 184, out menu.UI_PnlListOfPossibleRewardContainer, columns: 7, spacing: 2)),
            Heading("Star goals", ListWidth - 16).Top(652).Left(40),
            Checklist(Tasks).Top(696).Left(32).As(out menu.UI_PnlTaskContainer),
            Heading("Daily quests", ListWidth - 16).Top(652).Right(40),
            Checklist(GameLevel.DayPanelQuests.Select(quest => DailyQuests.Tasks[quest]))
                .Top(696).Right(32).As(out menu.UI_PnlQuestContainer),
            GoButton(buttons).Bottom(40).As(out menu.UI_BtnDefendGoActive),
            GreyedButton("The realm is safe", 400, 104).Bottom(40).Hidden().As(out menu.UI_BtnDefendGoDeactive),
            Ribbon(null, 400).Top(-32).As(out menu.UI_txtDay));

        // Cells are made in resource order from 0, so a cell's child index is its resource ID.
        // Seven of them take 7 × 80 plus 6 gaps of 2, which is 572, and with 10 of padding at each
        // side 592 of the 608 available.
        menu.UI_PnlListOfPossibleRewardContainer.Set<LayoutGroup>(grid => (grid.Align, grid.Padding) = (Vector2.Zero, 10))
            .With(Enumerable.Range(0, GameLevel.FixedRewardIcons).Select(ResourceCell));
        scene.Dialogs.With(panel.WhenHidden(buttons.OnDayPanelClosed).As(out menu.UI_PnlListOfEnemy));
    }

    private static SceneObject Heading(string english, float width = Inner - 16) =>
        Caption(english, width, 40, TextLook.Heading with { Size = 26 }).AlignLeft();

    /// <summary>Each line has its done mark as child 1.</summary>
    private static SceneObject Checklist(IEnumerable<string> lines) => Column(4).With(lines.Select(line => Inset(ListWidth, 64).With(
        Cell(36).Left(10),
        Glyph("check", 44).At(0, 4).Left(10).Hidden(),
        Caption(line, ListWidth - 60, 40, TextLook.Body with { Size = 24 }).OneLine().AlignLeft().Left(54))));

    /// <summary>Child 0 is the energy cost.</summary>
    private static SceneObject GoButton(UI_MainMenuButtonController buttons) => ButtonFace(Tone.Go, 400, 104).Named("DefendGo")
        .OnClick(buttons.BtnDefendGo).With(
            Value(56, 56, TextLook.Title).AlignRight().At(88, 5),
            Icon($"icons/resource/{Resource.Energy}", 56).At(148, 5),
            Caption("Defend!", 224, 64, TextLook.Title).At(-60, 5));

    /// <summary>
    /// The icon is child 0 and leaves a rim of 8 on each side: 96 in an enemy cell of 112, 64 in a
    /// goods cell of 80.
    /// </summary>
    private static SceneObject InfoCell(float size)
    {
        // Each cell owns its info object, which is both attached to it and the target of its
        // click, so describing that object later also changes what a click opens.
        var info = new UI_EnemyPanelInfo();
        return Cell(size).With(info).OnClick(info.BtnShowEnemyInfoPanel).With(Icon(size - 16));
    }

    /// <summary>A resource that no day of the campaign pays stays hidden.</summary>
    private static SceneObject ResourceCell(int resource) => InfoCell(GoodsIconSize)
        .Do(cell => cell.SetActive(GameLevel.Current.days.Any(day => day.kindOfResourcesID.Contains(resource))))
        .Do(cell => cell.Child(0).Get<Image>().Sprite = Art.Get($"icons/resource/{resource}"))
        .Set<UI_EnemyPanelInfo>(info => InfoIcon.Describe(info, Goods.OfResource(resource, 0)));
}
