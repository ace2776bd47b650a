/*
 * Builds the quest screen once for a MenuScene and stores the parts it makes in fields of
 * UI_MainMenuAchievement, which later shows and fills them. Build makes the screen from QuestPage
 * and AchievementPage, lays the two tabs over them, and adds the reward box separately. Both pages
 * go through Page, which puts a scrolling list above a footer strip, and their entries through
 * Row, which fills a GoalRow with its parts. Clicks run the methods of
 * UI_MainMenuButtonController, except for the claim-all buttons, which call the panel directly.
 */
namespace Tarquel.Game;

/// <summary>The quest screen: a tab of daily quests, a tab of achievements, and the box that shows what a claim paid.</summary>
public static class QuestPanelLayout
{
    private const float RowWidth = 680, RowHeight = 152;

    /// <summary>
    /// Shared by the rows: each GoalRow gets this same template, while its reward strip is built
    /// empty.
    /// </summary>
    private static readonly Template RowIcon = new(() => RewardPanelLayout.Icon(84));

    public static void Build(MenuScene scene)
    {
        var (panel, b) = (scene.Controller<UI_MainMenuAchievement>(), scene.Buttons);
        // The quest page starts visible and the achievement page hidden, which matches the tabs,
        // until ShowTab is called for the first time.
        scene.Screens.With(Kit.FullScreen("UI_PnlQuestAndAchievement", "Quests", b.BtnBackPanelQuestAndAchievement,
                QuestPage(panel, b).As(out panel.UI_PnlScrollQuest),
                AchievementPage(panel, b).Hidden().As(out panel.UI_PnlScrolPnlAchievement),
                Kit.Row(8).Top(120).With(
                    Tab("Daily quests", b.BtnMenuQuest, panel.UI_BtnMenuQuests).With(scene.Badges.AnyQuest()),
                    Tab("Achievements", b.BtnMenuAchievement, panel.UI_BtnMenuAchievement).With(scene.Badges.AnyAchievement())))
            .ClosesOnBack(thenShow: scene.Home)
            .As(out panel.UI_PnlQuestAndAchievement));

        // Kept in scene.Rewards instead of among the screens. OnRewardsClosed hangs on the hiding
        // of the box and not on the OK button, so it does not depend on which control closes it.
        scene.Rewards.With(RewardPanelLayout
            .Panel("UI_PnlAchievementGotReward", "You received", out panel.UI_AchievementRewardList,
                Kit.Button("OK", b.BtnOkClaimAchievementReward))
            .WhenHidden(panel.OnRewardsClosed)
            .As(out panel.UI_PnlAchievementGotReward));
    }

    /// <summary>
    /// Stacks two looks in one box and adds them to the list in a fixed order: index 0 is the
    /// unselected look, which takes the click, and index 1 the selected one, hidden at first and
    /// without a click. Code that switches tabs by index relies on this order.
    /// </summary>
    private static SceneObject Tab(string caption, Action open, List<SceneObject> looks) => Kit.Box("", 340, 80).With(
        Kit.Tab(caption, selected: false, 340).OnClick(open).Into(looks),
        Kit.Tab(caption, selected: true, 340).Hidden().Into(looks));

    /// <summary>
    /// The array must keep the order of DailyQuests.Tasks, because Zip pairs the two by position:
    /// the third entry, "attack", takes the third task's caption. Zip stops at the shorter side, so
    /// with eight tasks the ninth row, "crown", would be left out without an error.
    /// </summary>
    private static SceneObject QuestPage(UI_MainMenuAchievement panel, UI_MainMenuButtonController b)
    {
        (string Glyph, Action Claim)[] quests =
        [
            ("calendar", b.BtnClaimQuestSignIn),
            ("star", b.BtnClaimQuestCollectStars),
            ("attack", b.BtnClaimQuestDefendCastke),
            ("skull", b.BtnClaimQuestKillEnemies),
            ("hunting", b.BtnClaimQuestHunting),
            ("tower", b.BtnClaimQuestUpgradeTower),
            ("spellbook", b.BtnClaimQuestUpgradeSpell),
            ("wizard", b.BtnClaimQuestUpgradeWizard),
            ("crown", b.BtnClaimQuestCompleteAllQuest),
        ];
        return Page(
            quests.Zip(DailyQuests.Tasks, (quest, task) =>
                Row(Kit.Caption(task, 536, 44, TextLook.Strong), $"icons/ui/{quest.Glyph}", quest.Claim).Into(panel.UI_QuestRows)),
            Kit.Caption("New quests in", 280, 32, TextLook.Quiet).AlignLeft().Left(32).Top(20),
            Kit.Chip("icons/ui/clock", 224).Left(36).Bottom(24).As(out panel.UI_txtQuestResetTime),
            ClaimAll(panel.BtnClaimAllQuest, panel));
    }

    /// <summary>
    /// Row order here becomes the order of UI_AchievementRows. Unlike quests, the rows start
    /// without a caption, and their text is set later through GoalRow.task. Both side towers share
    /// an icon, so only the claim action tells their rows apart here.
    /// </summary>
    private static SceneObject AchievementPage(UI_MainMenuAchievement panel, UI_MainMenuButtonController b)
    {
        (string Icon, Action Claim)[] ladders =
        [
            ("icons/ui/campaign", b.BtnClaimAchievementDay),
            ("icons/ui/star", b.BtnClaimAchievementNormalStar),
            ("icons/difficulty/1", b.BtnClaimAchievementHardStar),
            ("icons/difficulty/2", b.BtnClaimAchievementAbyssStar),
            ("icons/difficulty/3", b.BtnClaimAchievementHellStar),
            ("icons/ui/experience", b.BtnClaimAchievementPlayerLevel),
            ("icons/ui/spellbook", b.BtnClaimAchievementPlayerSkill),
            ("wizards/face/0", b.BtnClaimAchievementHero0Level),
            ("wizards/face/1", b.BtnClaimAchievementHero1Level),
            ("wizards/face/2", b.BtnClaimAchievementHero2Level),
            ("wizards/face/3", b.BtnClaimAchievementHero3Level),
            ("tower/menu-side", b.BtnClaimAchievementRightTowerLevel),
            ("tower/menu-side", b.BtnClaimAchievementLeftTowerLevel),
            ("tower/menu", b.BtnClaimAchievementTowerLevel),
        ];
        return Page(
            ladders.Select(l => Row(Kit.Value(536, 44, TextLook.Strong), l.Icon, l.Claim).Into(panel.UI_AchievementRows)),
            Kit.Glyph("trophy", 72).Left(24),
            Kit.Caption("Each claim opens the next tier.", 280, 80, TextLook.Quiet).AlignLeft().Left(112),
            ClaimAll(panel.BtnClaimAllAchivement, panel));
    }

    private static SceneObject Page(IEnumerable<SceneObject> rows, params IEnumerable<SceneObject> footer)
    {
        // The tabs start at 120 and are 80 high, so they end at 200 and leave a gap of 8 above the
        // list.
        var list = Kit.List(Screen.Width, 944, out var content).Top(208);
        // The rows arrive as a lazy LINQ query, so they are built, and added to the panel's row
        // list, as this call runs through them. Going through the query a second time would build
        // and add them again.
        content.With(rows);
        return Kit.Group().With(list, Kit.Strip(136).Bottom(-8).With(footer));
    }

    /// <summary>The live button covers its greyed twin.</summary>
    private static SceneObject ClaimAll(Action claim, UI_MainMenuAchievement panel) => Kit.Box("", 288, 88).Right(24).At(0, 4).With(
        Kit.GreyedButton("Claim all", 288),
        Kit.Button("Claim all", claim, Tone.Go, 288).Into(panel.UI_BtnClaimAlls));

    private static SceneObject Row(SceneObject task, string icon, Action claim)
    {
        // Made before the card, because the As calls below write the finished parts straight into
        // its fields. The bar's fill comes out as a scene object, so its Image is fetched in a
        // last step.
        var row = new GoalRow { iconTemplate = RowIcon };
        // Button, progress bar and check mark share one spot, as a row shows one state at a time.
        // Their centres meet: from the right 16 + 192 / 2 = 112 and 76 + 72 / 2 = 112, from the
        // bottom 16 + 76 / 2, 32 + 44 / 2 and 18 + 72 / 2, which all give 54. Changing one size
        // means moving that part too.
        return Kit.Card(RowWidth, RowHeight).With(row).With(
            Kit.Inset(104, 112).Left(16).At(0, 2).With(Kit.Icon(icon, 88)),
            task.AlignLeft().Left(132).Top(8).As(out row.task),
            Kit.Row(8).Left(132).Bottom(16).As(out row.rewards),
            Kit.Button("Claim", claim, Tone.Gold, 192, 76).Right(16).Bottom(16).As(out row.claimButton),
            Kit.Bar(192, 44, Theme.Go, out var fill).Right(16).Bottom(32).As(out row.progress)
                .With(Kit.Value(176, 36, TextLook.Strong with { Size = 24 }).As(out row.progressText)),
            Kit.Glyph("check", 72).Right(76).Bottom(18).Hidden().As(out row.doneMark))
            .Do(_ => row.progressFill = fill.Get<Image>());
    }
}
