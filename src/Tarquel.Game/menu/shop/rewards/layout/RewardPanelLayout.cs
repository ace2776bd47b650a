namespace Tarquel.Game;

public static class RewardPanelLayout
{
    public static void Build(MenuScene scene)
    {
        var menu = scene.Menu;
        scene.Pool(0, 1, () => WithNoRoomMark(Icon(), 112));
        scene.Rewards.With(
            Panel("UI_PnlOpenChest", "You received", out menu.UI_RewardList,
                Kit.Button("Double it", menu.BtnDoubleByVideo, Tone.Gold, 272).WithIcon("icons/ui/video").Hidden()
                    .As(out menu.UI_BtnDoubleReward),
                Kit.Button("OK", scene.Buttons.BtnOkOpenChest, Tone.Go, 240))
            .WhenHidden(menu.OnRewardPanelClosed)
            .As(out menu.UI_PnlOpenChest)
            .As(out scene.Controller<UI_MainMenuDailyGift>().UI_pnlGotDailyGift));
    }

    /// <summary>An open chest over a list for reward icons, with buttons beneath.</summary>
    public static SceneObject Panel(string name, string title, out SceneObject list, params IEnumerable<SceneObject> buttons)
    {
        var panel = Kit.Dialog(name, title, 640, 680, null,
            Kit.Icon("fx/basic/rays", 300).Tinted(Theme.Trim.WithAlpha(0.5f)).Top(8)
                .Animated(rays => new Clip(16).Looping().Spin(rays, -360)),
            Kit.Glyph("chest-open", 152).Top(80),
            Kit.Inset(560, 272).Top(248).With(Kit.List(560, 264, out list, columns: 4, spacing: 12)),
            Kit.Row().Bottom(48).With(buttons));

        // A few icons sit in the middle of the tray; many fill it and scroll.
        list.Set<LayoutGroup>(grid => (grid.Align, grid.KeepsColumns, grid.MinHeight) = (new Vector2(0.5f), false, 264));
        return panel;
    }

    /// <summary>Adds the red mark that an icon shows where some of its goods found no room in the bags.</summary>
    public static SceneObject WithNoRoomMark(SceneObject cell, float size)
    {
        var icon = cell.Get<RewardIcon>();
        return cell.With(Kit.Pill(size - 8, 36).Top(4).Hidden().As(out icon.noRoomMark).With(
            Kit.Caption("No room", size - 20, 30, TextLook.Strong with { Size = 20, Color = Theme.Danger })));
    }

    public static SceneObject Icon(float size = 112)
    {
        var (icon, info) = (new RewardIcon(), new UI_EnemyPanelInfo());
        return Kit.Cell(size).Named("RewardIcon").With(icon).With(info).OnClick(info.BtnShowEnemyInfoPanel).With(
            Kit.Icon(size * 0.74f).At(0, 3).As(out icon.picture),
            Kit.Value(size - 12, 32, TextLook.Strong with { Size = 24 }).AlignRight().Right(8).Bottom(4).OneLine().As(out icon.count));
    }
}
