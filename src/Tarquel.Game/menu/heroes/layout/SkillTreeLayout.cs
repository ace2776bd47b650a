/*
 * Lays out the ability tree dialog with its three tabs, and the two dialogs of details. Build
 * makes empty containers for pages and tabs, and its local Add fills both, handing each part to
 * the lists of UI_MainMenuSkillTree. Tree draws abilities, class names and lines from one set of
 * coordinates, so a changed constant moves them together. Classes reads the level requirements
 * from the menu, which must be filled before Build runs.
 */
namespace Tarquel.Game;

/// <summary>The panel with a hero's ability tree, its classes and its awakenings.</summary>
public static class SkillTreeLayout
{
    public const float PageWidth = 624, PageHeight = 888;

    private const float NodeSize = 112, LineWidth = 8, BranchX = 152, LeafX = 72;
    /// <summary>
    /// Heights fall from the root to the leaves, so the tree is drawn downwards: a class name
    /// placed at at.Y - 84 lies below its ability.
    /// </summary>
    private const float RootY = 344, TrunkY = 148, SplitY = 12, BranchY = -72, TwigY = -212, LeafY = -300;

    private static readonly Vector2 TabSize = new(202, 72);

    /// <summary>By ability.</summary>
    private static readonly Vector2[] Nodes =
    [
        new(0, RootY), new(0, TrunkY), new(-BranchX, BranchY), new(BranchX, BranchY),
        new(-BranchX - LeafX, LeafY), new(-BranchX + LeafX, LeafY), new(BranchX - LeafX, LeafY), new(BranchX + LeafX, LeafY),
    ];

    /// <summary>By stop: the ability above each class name.</summary>
    private static readonly Vector2[] Stops = [.. Nodes[..4], new(-BranchX, LeafY), new(BranchX, LeafY)];

    public static void Build(MenuScene scene)
    {
        var tree = scene.Controller<UI_MainMenuSkillTree>();
        var (pages, tabs) = (Kit.Inset(PageWidth, PageHeight).Bottom(36), Kit.Row(8).Top(76));
        // Each call adds one page, one selected look and one plain look, so the three lists stay
        // in step and the order of calls sets the index of a tab.
        Add("Abilities", SkillTreeTab.Abilities, Tree(tree));
        Add("Classes", SkillTreeTab.Classes, Classes(scene.Menu, tree));
        Add("Awakening", SkillTreeTab.Awakening, AwakeningLayout.Page(tree));
        scene.Dialogs.With(
            Kit.Dialog("UI_PnlSkillTree", "Ability tree", 688, 1080, tree.ClosePanelSkillTree, tabs, pages).As(out tree.UI_PnlSkillTree),
            Details("UI_PnlAbilityTreeDetails", 560, out tree.UI_ImgAbilityTreeDetails).As(out tree.UI_PnlAbilityTreeDetails),
            AwakeningLayout.Details(tree));

        void Add(string name, int tab, SceneObject page)
        {
            pages.With(page.Into(tree.UI_PnlSkillTreeDeActive));
            tabs.With(TabLayout.Build(name, TabSize, () => tree.OpenPanelSkillTree(tab),
                tree.UI_BtnSkillTreeActive, tree.UI_BtnSkillTreeDeActive));
        }
    }

    /// <summary>A dialog about one ability. Its frame's children stand in the order of <see cref="AbilityDetailChild"/>.</summary>
    public static SceneObject Details(string name, float height, out Image icon, params SceneObject[] more)
    {
        // The close action needs the dialog that is still being built. The lambda captures the
        // variable, not its value, so it sees what As stores at the end of the chain.
        SceneObject dialog = null!;
        // The extra parts go after the three texts and before the icon: they leave the texts in
        // place but move the icon back among the children.
        return Kit.Dialog(name, null, 600, height, () => dialog.SetActive(false),
            [
                Kit.Value(520, 52, TextLook.Title with { Color = Theme.Trim }).Top(200),
                Kit.Value(520, 176).Top(260),
                Kit.Value(520, 48, TextLook.Action with { Outline = 0 }).Top(448),
                .. more,
                Kit.Icon(144).Top(48).As(out icon),
            ]).As(out dialog);
    }

    /// <summary>
    /// Icons are listed by ability, lines and class names by stop. There are eight abilities but
    /// six stops, because each pair of leaves shares one: stop 4 is at x = -152, midway between
    /// abilities 4 and 5 at -224 and -80. An icon's index is also the id sent to
    /// BtnShowAbilityDetails, so the order of Nodes has a meaning beyond the drawing.
    /// </summary>
    private static SceneObject Tree(UI_MainMenuSkillTree tree) => Kit.Group()
        .With(Paths().Select(lines => Kit.Group().With(lines).Into(tree.UI_ObjLines)))
        .With(Nodes.Select((at, id) =>
            Kit.Icon(NodeSize).At(at.X, at.Y).Named($"Node{id}").OnClick(() => tree.BtnShowAbilityDetails(id)).Into(tree.UI_ImgAbilityTree)))
        .With(Stops.Select(at => Kit.Card(248, 48).At(at.X, at.Y - 84).With(
            Kit.Value(228, 40, TextLook.Strong with { Size = 24 }).Into(tree.UI_txtClassNames))));

    /// <summary>By stop, the lines that lead to it. A branch's first line is the one that joins it to the trunk.</summary>
    private static SceneObject[][] Paths()
    {
        // One entry per stop, in the order of Stops. The root's line runs from 344 to 260, the
        // centre of its class name, and the trunk's goes on from there to the split at 12, passing
        // the second ability at 148.
        return
        [
            [Line(0, RootY, 0, RootY - 84)],
            [Line(0, RootY - 84, 0, SplitY)],
            Branch(-BranchX), Branch(BranchX), Twigs(-BranchX), Twigs(BranchX),
        ];

        // The first line starts one line width off the centre so that it meets the trunk without
        // covering it: for x = 152 its box spans 4 to 156, and the trunk spans -4 to 4.
        static SceneObject[] Branch(float x) => [Line(MathF.Sign(x) * LineWidth, SplitY, x, SplitY), Line(x, SplitY, x, BranchY)];

        // A stem down from the branch, a crossbar between the two leaves, then a drop to each
        // leaf.
        static SceneObject[] Twigs(float x) =>
        [
            Line(x, BranchY, x, TwigY), Line(x - LeafX, TwigY, x + LeafX, TwigY),
            Line(x - LeafX, TwigY, x - LeafX, LeafY), Line(x + LeafX, TwigY, x + LeafX, LeafY),
        ];
    }

    /// <summary>
    /// Works for level and upright lines only, since the result is an unrotated box. The added
    /// width carries each end half a line further, which fills the corners: from (0, 344) to (0,
    /// 260) gives a box of 8 by 92, centred at 302.
    /// </summary>
    private static SceneObject Line(float x0, float y0, float x1, float y1) =>
        Kit.Box("", MathF.Abs(x1 - x0) + LineWidth, MathF.Abs(y1 - y0) + LineWidth).At((x0 + x1) / 2, (y0 + y1) / 2).With(new Image());

    private static SceneObject Classes(UI_MainMenu menu, UI_MainMenuSkillTree tree)
    {
        // The two branches share tier 2 and the two pairs of leaves share tier 3. Tier 0 shows
        // level 1 and has no requirement in the list, so tier 3 reads index 2 and the list needs
        // at least three entries.
        int[] tierOfStop = [0, 1, 2, 2, 3, 3];
        var cards = tierOfStop.Select(tier => ClassChangeLayout.Card(menu, 292, 280).Into(tree.UI_ClassCards).With(
            Kit.Caption($"Lv. {(tier == 0 ? 1 : menu.heroChangeClassLevelRequirement[tier - 1])}", 88, 36, TextLook.Quiet)
                .AlignLeft().Left(14).Top(10)));
        return Kit.Group().With(Kit.Grid(2, 12).With(cards));
    }
}
