/*
 * Builds the tower page and fills the fields through which UI_MainMenuTower writes figures and
 * switches pages. Three orders have to agree: pages run base, right, left; side pages are indexed
 * by tower id; and children sit at the positions named in BaseTowerChild and SideTowerChild. Build
 * creates the button pairs first, then the pages that hold them, then the picture and tabs, and
 * selects the first page last. A tab changes the page directly, while an upgrade button reaches
 * UpgradeTower through the button controller.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The tower page: the three towers side by side, a tab under each, and the chosen one's figures and price.</summary>
public static class TowerPageLayout
{
    /// <summary>
    /// Stat line n lies at StatsTop + n * LineHeight, so the base tower's five run from 528 to 752
    /// and its resistances follow at 816.
    /// </summary>
    private const float Width = 688, SceneHeight = 360, TabWidth = 224, LineHeight = 56, StatsTop = 528;

    /// <summary>By page: the tower, its name and where it stands.</summary>
    private static readonly (int Tower, string Name, float X)[] Towers =
        [(TowerId.Base, "Base Tower", 0), (TowerId.Right, "Right Tower", 232), (TowerId.Left, "Left Tower", -232)];

    /// <summary>
    /// The order is that of the WriteStat calls in ShowBaseTower, since position alone ties a name
    /// to its figure.
    /// </summary>
    private static readonly (string Glyph, string Name)[] BaseStats =
        [("defence", "Defence"), ("heart", "Hit points"), ("mana", "Mana"), ("hp-regen", "HP regeneration"), ("mp-regen", "MP regeneration")];

    private static readonly (string Glyph, string Name)[] SideStats =
        [("attack", "Base attack"), ("multi-attack", "Maximum attack"), ("speed", "Attack speed"), ("auto-aim", "Attack radius")];

    public static SceneObject Build(MenuScene scene)
    {
        var (towers, b) = (scene.Controller<UI_MainMenuTower>(), scene.Buttons);
        // Each pair holds the usable button first and the greyed one second, as ShowOffer expects
        // when it shows one and hides the other.
        towers.UI_BtnUpgradeTowers = UpgradeButtons(TowerId.Base, b.BtnUpgradeTower2);
        towers.UI_BtnUpgradeTowersLeft = UpgradeButtons(TowerId.Right, b.BtnUpgradeTower0);
        towers.UI_BtnUpgradeTowersRight = UpgradeButtons(TowerId.Left, b.BtnUpgradeTower1);
        towers.UI_PnlTowerStatus = BasePage().With(towers.UI_BtnUpgradeTowers);
        // Right comes before left because the tower id is the index, and tower 0 is the right one.
        towers.UI_PnlLeftRightTowerStatus =
            [SidePage().With(towers.UI_BtnUpgradeTowersLeft), SidePage().With(towers.UI_BtnUpgradeTowersRight)];
        // This is the order of PageOf, which puts the base at 0 and side tower 0 at 1.
        towers.UI_PnlTowers = [towers.UI_PnlTowerStatus, .. towers.UI_PnlLeftRightTowerStatus];

        scene.Dialogs.With(
            Confirmation(b.BtnCommitUpgradeTower, b.BtnCancelUpgradeTower).As(out towers.UI_PnlValidationUpgradeTower),
            Confirmation(b.BtnCommitUpgradeTower, towers.BtnClosePanelValidation).As(out towers.UI_PnlValidationUpgradeTowerBase));

        var page = Group().With(
                Picture("scenery/story/0", Width, SceneHeight, ImageFit.Cover).Top(8).With(
                    Group().With(Towers.Select((_, chosen) => Skyline(chosen))).As(out towers.UI_ImgTower),
                    Picture("map/rim", 0, 0).Fill(-4)),
                Inset(Width, 412).Top(468),
                Pill(256, 64).Bottom(28).Left(40))
            .With(Towers.Select((_, index) => PageTab(scene, towers, index)))
            .With(towers.UI_PnlTowers);
        // Needs the tabs, pages and skylines in place, as it shows or hides each of them.
        towers.BtnChangeTowerPanel(0);
        return page;
    }

    /// <summary>All three towers, with the chosen one in the light.</summary>
    private static SceneObject Skyline(int chosen) => Group().With(Towers.Index().Reverse().Select(entry =>
        (entry.Item.Tower == TowerId.Base ? Picture("tower/menu", 252, 336) : Picture("tower/menu-side", 150, 250))
        .At(entry.Item.X * 0.9f, 0).Bottom(12).Tinted(entry.Index == chosen ? Color.White : Theme.Greyed)));

    private static SceneObject PageTab(MenuScene scene, UI_MainMenuTower towers, int page)
    {
        var (tower, name, x) = Towers[page];
        // The selected look goes into UI_BtnTowers before the normal one, page after page. Page 1
        // thus owns positions 2 and 3, and halving either gives 1 again.
        return Box("", TabWidth, 80).At(x, 0).Top(SceneHeight + 20).With(
            Tab(name, true, TabWidth).OnClick(() => towers.BtnChangeTowerPanel(2 * page)).Into(towers.UI_BtnTowers),
            Tab(name, false, TabWidth).Named($"TowerTab{tower}")
                .OnClick(() => towers.BtnChangeTowerPanel(2 * page + 1)).Into(towers.UI_BtnTowers),
            scene.Badges.Tower(page));
    }

    /// <summary>
    /// The numbers are the positions by which UI_MainMenuTower finds each child: the level at 2,
    /// the stats at 3 to 7, the resistances from 8 and the cost at 12, which leaves room for four
    /// elements.
    /// </summary>
    private static SceneObject BasePage() => Group().Holding(
    [
        (BaseTowerChild.Level, Level()),
        .. BaseStats.Select((stat, line) => (BaseTowerChild.FirstStat + line, Stat(stat, line))),
        .. Enumerable.Range(0, Element.BasicCount).Select(element => (BaseTowerChild.FirstResistance + element, Resistance(element))),
        (BaseTowerChild.Cost, Cost()),
    ]).With(Caption("Resistance", 196, 44).AlignLeft().Top(StatsTop + 5 * LineHeight + 8).Left(48));

    private static SceneObject SidePage() => Group().Holding(
    [
        (SideTowerChild.Level, Level()),
        .. SideStats.Select((stat, line) => (SideTowerChild.FirstStat + line, Stat(stat, line))),
        (SideTowerChild.Cost, Cost()),
    ]).With(Caption("Side towers shoot by themselves at enemies in range.", 620, 72, TextLook.Quiet).Top(StatsTop + 4.5f * LineHeight));

    /// <summary>
    /// The sparkle must stay the first child, because CommitUpgradeTower shows and restarts
    /// Child(0).
    /// </summary>
    private static SceneObject Level() => Value(320, 52, TextLook.Title with { Color = Theme.Trim }).Top(474).With(Sparkle.Build(320));

    /// <summary>The value, with its icon and name to its left.</summary>
    private static SceneObject Stat((string Glyph, string Name) stat, int line) =>
        Value(280, 48, TextLook.Action).AlignRight().Top(StatsTop + line * LineHeight).Right(48).With(
            Glyph(stat.Glyph, 44).Left(-344),
            Caption(stat.Name, 284, 48).AlignLeft().Left(-288));

    private static SceneObject Resistance(int element) => Value(64, 44, TextLook.Strong with { Size = 24 }).AlignLeft()
        .Top(StatsTop + 5 * LineHeight + 8).Left(296 + element * 108).With(Icon($"icons/element/{element}", 40).Left(-42));

    private static SceneObject Cost() =>
        Value(176, 48, TextLook.Action).Bottom(36).Left(104).With(Icon($"icons/resource/{Resource.Gold}", 68).Left(-72));

    /// <summary>The greyed twin can be pressed too, and then says what is missing.</summary>
    private static SceneObject[] UpgradeButtons(int tower, Action upgrade) =>
    [
        Button("Upgrade", upgrade, width: 360, height: 96).Named($"UpgradeTower{tower}").Bottom(12).Right(24),
        GreyedButton("Upgrade", 360, 96).Named($"CannotUpgradeTower{tower}").OnClick(upgrade).Bottom(12).Right(24).Hidden(),
    ];

    private static SceneObject Confirmation(Action commit, Action cancel) =>
        Dialog("TowerConfirmation", "Upgrade", 560, 240, cancel, Button("Upgrade", commit).Bottom(48));
}
