/*
 * Lays out the two dialogs that end a battle and hands their parts to UI_GamePlay through out
 * parameters, so that its result methods can later fill, show and hide them. Most parts that
 * depend on the outcome start hidden. The skip buttons and the counters in the loot icons meet in
 * NumberCountController, which shows a button while a figure beside it counts.
 */
namespace Tarquel.Game;

/// <summary>The panel of victory and defeat, and the list of the level's rewards that opens from it.</summary>
public static class ResultLayout
{
    private const float ContentWidth = 560;
    /// <summary>
    /// Two buttons and the gap of 16 fill the content width: 272 + 16 + 272 = 560.
    /// </summary>
    private const float ButtonWidth = 272;
    /// <summary>
    /// Room for two rows of icons: 120 + 8 + 120 = 248, within the list's 264.
    /// </summary>
    private const float TrayHeight = 272;

    public static void Build(BattleScene scene)
    {
        var (ui, buttons) = (scene.Ui, scene.Buttons);
        // Each skip button enters itself in this controller's list. UpdateButton looks for
        // counting figures below the button's parent, so a skip button must sit directly in the
        // element that also holds its tray.
        var counters = scene.On<NumberCountController>(ObjectNames.NumberCountController);
        // ShowResult picks by position, 0 for victory and 1 for defeat, so the order matters.
        ui.Spr_LoseAndWin = [Art.Get("kit/frame"), Art.Get("result/frame-defeat")];
        ui.UI_PnlItems = new Template(LootIcon);
        ui.UI_PnlItemsPremium = new Template(PremiumIcon);

        // The row has three buttons of 272 but room for two: OfferLootVideo shows at most one of
        // the video buttons. Hiding the rewards dialog finishes the counters, so none runs on out
        // of sight.
        scene.Dialogs.With(
            Kit.Overlay("UI_pnlCalculateScore").As(out ui.UI_pnlCalculateScore).With(
                Kit.Icon("fx/basic/rays", 760).Tinted(Theme.Trim.WithAlpha(0.55f)).At(0, 440).Hidden()
                    .Animated(rays => new Clip(16).Looping().Spin(rays, -360)).As(out ui.Obj_CompleteEffect),
                Kit.Frame(640, 912).At(0, -72).PopsIn().As(out ui.UI_PnlCalculateScoreScroll).With(
                    ResultHeaderLayout.Build(ui),
                    Tray(out ui.UI_PnlItemsCollectedContainer).Top(272).As(out ui.UI_PnlLootTray),
                    Kit.Value(ContentWidth, 80, TextLook.Quiet).Top(368).Hidden().As(out ui.UI_txtNoLoot),
                    Kit.Row().Top(560).With(
                        Kit.Button("Rewards", buttons.ShowPnlCompleteExtraReward, Tone.Plain, ButtonWidth, 76)
                            .WithIcon("icons/ui/chest").Named("LevelRewards"),
                        VideoButton("Double it").As(out ui.UI_BtnDoubleRewardAdsActive),
                        VideoButton("Keep the loot").As(out ui.UI_BtnDoubleRewardAdsActiveDefeat)),
                    Kit.Box("ClosingButtons", ContentWidth, 208).Bottom(40).With(
                        ClosingButtons(buttons).As(out ui.UI_BtnSubmitOkComplete),
                        ClosingButtons(buttons).As(out ui.UI_BtnSubmitOkDefeat)),

                    // The closing buttons are shown once the figures have counted, and leave their place to it till then.
                    SkipButton(counters).Right(40).Bottom(172))),
            Kit.Dialog("UI_pnlCompleteExtraReward", "Level rewards", 640, 464, buttons.ShowPnlCalculateScore,
                    Kit.Caption("Every victory here brings:", ContentWidth - 160, 48).Top(80),
                    Tray(out ui.UI_pnlCompleteExtraRewardContainer).Bottom(48),
                    SkipButton(counters, 68).Right(40).Top(70))
                .WhenHidden(counters.BtnDoneCountFX).As(out ui.UI_pnlCompleteExtraReward));
    }

    /// <summary>Skips the figures that count in its panel.</summary>
    private static SceneObject SkipButton(NumberCountController counters, float size = 76) =>
        Kit.RoundButton("skip", counters.BtnDoneCountFX, size).Named("DoneCount").Hidden().Into(counters.UI_BtnsDoneCount);

    /// <summary>
    /// Returns the inset and gives out the list inside it. Icons go into the list, while the inset
    /// is what gets hidden when there is nothing to show.
    /// </summary>
    private static SceneObject Tray(out SceneObject list)
    {
        var tray = Kit.Inset(ContentWidth, TrayHeight).With(Kit.List(ContentWidth, TrayHeight - 8, out list, columns: 4, spacing: 8));
        // The minimum height equals the list's own, 264, so that a single row is centred in the
        // whole tray.
        list.Set<LayoutGroup>(grid => (grid.Align, grid.KeepsColumns, grid.MinHeight) = (new Vector2(0.5f), false, TrayHeight - 8));
        return tray;
    }

    /// <summary>A cell whose count counts up, and which can be marked where some of its goods found no room.</summary>
    private static SceneObject LootIcon()
    {
        // Hidden at first, because the counter reads isShouldCountFX when it is enabled; CountUp
        // sets that flag and only then shows the icon.
        var cell = RewardPanelLayout.WithNoRoomMark(RewardPanelLayout.Icon(120).Hidden(), 120);
        return cell.With(new NumberCountFX { targetTxt = cell.Get<RewardIcon>().count });
    }

    /// <summary>
    /// Has no counter and is not hidden: ListLoot writes its final text as soon as it is made.
    /// </summary>
    private static SceneObject PremiumIcon() => RewardPanelLayout.Icon(120).With(Kit.Glyph("crown", 44).Left(-4).Top(-4)).Set<RewardIcon>(icon =>
    {
        // Larger and wrapping, since the text is an amount with the premium suffix on a second
        // line.
        icon.count.Object.Sized(108, 56);
        (icon.count.Wraps, icon.count.FontSize) = (true, 19);
    });

    /// <summary>
    /// RewardedAds.Current is looked up at the press, not while the layout is built.
    /// </summary>
    private static SceneObject VideoButton(string english) =>
        Kit.Button(english, () => RewardedAds.Current.BtnShowDoubleRewardsVideo(), Tone.Gold, ButtonWidth, 76)
            .WithIcon("icons/ui/video").Named("LootVideo");

    /// <summary>In the order of <see cref="ClosingButton"/>.</summary>
    private static SceneObject ClosingButtons(UI_GamePlayButtonController buttons) =>
        Kit.Grid(2, 16).Set<LayoutGroup>(grid => grid.KeepsColumns = false).Hidden().PopsIn().With(
            Kit.Button("OK", buttons.GoToMainMenuAndSubmitScore, Tone.Go, ButtonWidth).WithIcon("icons/ui/home").Named("ResultOk"),
            PauseLayout.EnergyButton("Retry", "retry", buttons.BtnResetGame, Tone.Plain, ButtonWidth, daysAhead: 0),
            PauseLayout.EnergyButton("Next level", "next", buttons.BtnPlayNextGame, Tone.Go, ContentWidth, daysAhead: 1).Named("NextLevel"));
}
