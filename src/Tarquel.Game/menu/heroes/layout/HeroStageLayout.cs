/*
 * Builds the upper part of the wizard page and wires it to the menu. Build first fills the
 * per-hero sprite lists, then puts the backdrop, the figure, the row of faces and the details
 * column on one stage, with a helper for most of these. Images and labels that change with the
 * hero are created empty and handed to the menu's fields. Hero ids serve as list positions
 * throughout, so art, handlers, shapes and colours must keep the same order.
 */
namespace Tarquel.Game;

/// <summary>The top of the wizard page: the figure, the six faces, name, level, and the ways to grow.</summary>
public static class HeroStageLayout
{
    /// <summary>
    /// FigureX centres the figure in the space left of the details column: the column and its
    /// margin take 376 + 16 = 392, and half of that is 196.
    /// </summary>
    private const float Height = 384, FigureX = -196, FaceSize = 76, ColumnWidth = 376, ColumnMargin = 16;

    /// <summary>
    /// The position is the hero id, the same one that picks the colour from Theme.Elements.
    /// </summary>
    private static readonly string[] MoteShapes = ["flame", "flake", "leaf", "pebble", "spark", "swirl"];

    public static SceneObject Build(MenuScene scene)
    {
        var menu = scene.Menu;
        // Add puts each hero's entry at the index of its id, provided the lists are empty before
        // and Build runs once for a menu.
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            menu.UI_SprWizardNamePanel.Add(Art.Get($"wizards/plate/{hero}"));
            menu.UI_SprSelectedHeroForclass.Add(FiguresOf(hero));
        }

        return Kit.Box("Stage", Screen.Width, Height).With(
            Backdrop(menu),
            Kit.Figure(null, "IdleRight").At(FigureX, -2).Scaled(0.86f).As(out menu.UI_ImgSelectedHeroOnUpgrade).With(
                HeroEffects.StatusRaised("attack", Theme.Danger),
                HeroEffects.StatusRaised("speed", Theme.Go),
                HeroEffects.StatusRaised("multi-attack", Theme.Trim),
                HeroEffects.LevelUp()),
            Kit.Cell(72).Named("Portrait").Left(8).Top(8).OnClick(menu.BtnShowCharacterPotraits)
                .With(Kit.Icon(60).As(out menu.UI_ImgBtnChacterPotraits)),
            Faces(scene).Right(8).Top(8),
            Kit.Box("Details", ColumnWidth, 288).Right(ColumnMargin).Bottom(8).With(
                NamePlate(menu).Top(0),
                Kit.Pill(188).Left(0).Top(88).With(
                    Kit.Value(172, 40, TextLook.Strong with { Size = 24 }).As(out menu.UI_txtHeroClassName).Into(menu.UI_ElementColored)),
                Kit.Chip("icons/ui/skill-point", 176).Right(0).Top(88).As(out menu.UI_txtPlayerSkillPoint),
                Experience(menu).Top(148),
                Actions(scene).Bottom(0)));
    }

    /// <summary>
    /// Holds one sprite for each class id in the hero's ladder. StopOf picks the art, so the number
    /// in the art's name can differ from the position in the array.
    /// </summary>
    private static SpriteArrayList FiguresOf(int hero) => new()
    {
        sprite = [.. Strings.ClassLadder(hero).Select((_, id) => Art.Get($"wizards/figure/{hero}-{UI_MainMenuSkillTree.StopOf(hero, id)}"))],
    };

    /// <summary>
    /// The rune circle turns inside a parent squashed to a fifth of its height, so it looks like a
    /// disc lying on the ground; squashing the circle itself would make the flattened shape turn.
    /// </summary>
    private static SceneObject Backdrop(UI_MainMenu menu) => Kit.Group("Backdrop").Clipped().With(
        Kit.Picture("scenery/story/7", Screen.Width, Screen.Height).At(0, 160),
        Kit.Wash(Theme.Outline.WithAlpha(0.5f)),
        Kit.Icon("fx/basic/glow", 620).At(FigureX, 0).Faded(0.6f).Into(menu.UI_ElementColored),
        HeroEffects.Turning("rays", 560, -40).At(FigureX, 0).Faded(0.35f).Into(menu.UI_ElementColored),
        new SceneObject().At(FigureX, -160).Scaled(1, 0.2f).With(HeroEffects.Turning("rune-circle", 320, 20).Into(menu.UI_ElementColored)),
        Kit.Group().With(MoteShapes.Select((shape, hero) => Motes(shape, hero).Into(menu.UI_HeroAuras))),
        Kit.Wash(Theme.Trim).Do(line => line.AnchorY = default).Sized(0, 3).Top(0),
        Kit.Wash(Theme.Trim).Do(line => line.AnchorY = default).Sized(0, 3).Bottom(0));

    /// <summary>
    /// The endless Duration keeps new motes coming, while each lives 3 s. They start around the
    /// circle under the figure, at -150 against its -160.
    /// </summary>
    private static SceneObject Motes(string shape, int hero) => Fx.Emit(shape, Theme.Elements[hero], new Particles
    {
        Count = 10,
        Duration = float.PositiveInfinity,
        Life = 3,
        Area = new Vector2(300, 40),
        Speed = (50, 110),
        Spread = 24,
        Size = (24, 8),
        Spin = 60,
    }).At(FigureX, -150);

    private static SceneObject Faces(MenuScene scene)
    {
        var buttons = scene.Buttons;
        // The position is the hero id, and picks the face, the name, the lock and the badge.
        Action[] handlers =
        [
            buttons.BtnHero0UpgradeMenu, buttons.BtnHero1UpgradeMenu, buttons.BtnHero2UpgradeMenu,
            buttons.BtnHero3UpgradeMenu, buttons.BtnHero4UpgradeMenu, buttons.BtnHero5UpgradeMenu,
        ];
        // Rozur gets an empty list here, and so no lock.
        return Kit.Row(0).With(handlers.Select((handler, hero) =>
            Kit.Box($"Hero{hero}", FaceSize, FaceSize).OnClick(handler)
                .With(Kit.Icon($"wizards/face/{hero}", FaceSize).Into(scene.Menu.UI_ImgBtnHeroesUpgradeMenu))
                .With(hero == HeroId.Rozur ? [] : [Lock(hero)])
                .With(scene.Badges.Hero(hero))));

        SceneObject Lock(int hero) => LockMark.ForHero(scene, hero).Fill(4).Set<Image>(shade => shade.CornerRadius = FaceSize / 2);
    }

    /// <summary>
    /// The cast selects the Sprite overload, as Picture also accepts an art path and a bare null
    /// would fit both.
    /// </summary>
    private static SceneObject NamePlate(UI_MainMenu menu) => Kit.Picture((Sprite?)null, ColumnWidth, 84).As(out menu.UI_ImgHeroNamePanel)
        .With(Kit.Value(248, 44, TextLook.Strong).Left(90).OneLine().As(out menu.UI_txtHeroName));

    private static SceneObject Experience(UI_MainMenu menu)
    {
        // The array must already have slots for these stats, since each out argument writes
        // straight into an element.
        var (texts, look) = (menu.UI_txtHeroStatusOnUpgrade, TextLook.Strong with { Size = 24 });
        return Kit.Box("Experience", ColumnWidth, 44).With(
            Kit.Bar(264, 40, Theme.Go, out menu.UI_ImgHeroExperienceBarGreen).Right(0).With(Kit.Row(6).With(
                Kit.Value(0, 36, look).FitWidth().As(out texts[HeroStat.Experience]),
                Kit.Value(0, 36, look, "/").FitWidth(),
                Kit.Value(0, 36, look).FitWidth().As(out texts[HeroStat.ExperienceNeeded]))),
            Kit.Value(108, 44, TextLook.Action).Left(0).OneLine().As(out texts[HeroStat.Level])
                .With(HeroEffects.FigureRaised()));
    }

    private static SceneObject Actions(MenuScene scene)
    {
        // Each half is (376 - 16) / 2 = 180 wide.
        const float gap = 16, width = (ColumnWidth - gap) / 2, height = 76, fontSize = 24;
        var (menu, tree) = (scene.Menu, scene.Controller<UI_MainMenuSkillTree>());
        // The buttons within each box share one spot. UI_BtnsChangeClass must receive the open
        // button before the locked one, since CheckHeroLevelForChangeClass uses entries 0 and 1;
        // Awaken takes their place when no change is left.
        return Kit.Row(gap).With(
            Kit.Box("Scrolls", width, height).OnClick(menu.OpenExpScrollPanel).With(
                Kit.ButtonFace(Tone.Go, width, height).With(Caption("Level up")).As(out menu.UI_BtnUseScrollActive),
                Kit.GreyedButton("Level up", width, height).FontSize(fontSize).Hidden()
                    .OnClick(menu.BtnUseScrollLocked).As(out menu.UI_BtnUseScrollDeActive)),
            Kit.Box("ClassButtons", width, height).With(
                Kit.ButtonFace(Tone.Gold, width, height).Named("ChangeClass").With(Caption("New class"), scene.Badges.ChangeClass())
                    .OnClick(menu.BtnChangeClass).Into(menu.UI_BtnsChangeClass),
                Kit.GreyedButton("New class", width, height).FontSize(fontSize).Named("ChangeClassLocked").Hidden()
                    .OnClick(menu.BtnChangeClassLocked).Into(menu.UI_BtnsChangeClass),
                Kit.ButtonFace(Tone.Gold, width, height).Named("Awaken").With(Caption("Awaken")).Hidden()
                    .OnClick(() => tree.OpenPanelSkillTree(SkillTreeTab.Awakening)).As(out tree.UI_BtnAwakening)));

        static SceneObject Caption(string english) =>
            Kit.Caption(english, width - 32, height - 26, TextLook.Strong with { Size = fontSize }).At(0, 5);
    }
}
