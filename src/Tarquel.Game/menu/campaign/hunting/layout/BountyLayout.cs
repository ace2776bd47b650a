/*
 * Builds the bounty screen and wires it to UI_MainMenuHunting. Build fills that controller's
 * fields as it creates the objects, through As and out arguments, and hands its methods to the
 * buttons. BossView lays out its children at the positions in BossViewChild, where the controller
 * later finds them, and makes one figure for each bounty level.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The bounty hunt's screen: the wanted boss, the re-draw, and the way in.</summary>
public static class BountyLayout
{
    /// <summary>
    /// Figures are scaled to this height whatever the size of their art: a picture 760 high is
    /// drawn at 380 / 760 = 0.5.
    /// </summary>
    private const float BossHeight = 380;

    public static SceneObject Build(MenuScene scene)
    {
        var modes = scene.Controller<UI_MainMenuHunting>();
        var content = Column(16).Top(TitleBarHeight + 20).With(
            Card(672, 724).With(
                Picture("scenery/battle/bounty", 656, 708, ImageFit.Cover),
                Ribbon("Wanted", 360).Top(16),
                Pill(624, 136).Bottom(20),
                BossView(GameLevel.Current).As(out modes.UI_PnlBossSelect)),
            Box("Redraw", 672, 80).With(
                Value(360, 48, TextLook.Strong).AlignLeft().Left(8).As(out modes.UI_txtRefreshAttemptCount),
                Button("New boss", modes.RefreshBossBountyByButton, Tone.Plain, 280, 76).WithIcon("icons/ui/retry").Right()),
            HuntingLayout.VideoOffer("Watch a video for a bounty coupon", ads => ads.BtnShowAdsForFreeBountyCoupon,
                out modes.UI_txtAttemptAdsBountyHunter, out modes.UI_BtnAdsBountyHunterCoupon),
            HuntingLayout.Timer(440, out modes.UI_txtBountyHunterTimer),
            ButtonFace(Tone.Go, 480, 104).Named("StartBounty").OnClick(modes.BtnStartHunting).With(
                Caption("Hunt!", 224, 64, TextLook.Title).At(-100, 5),
                Chip($"icons/item/{ItemId.BountyCoupon}", 176).At(0, 5).Right(24).As(out modes.UI_txtBountyHunterCoupon)));

        return FullScreen("Bounty", "Bounty Hunt", modes.CloseBountyHunterPanel, content).As(out modes.UI_PnlBountyHunter);
    }

    /// <summary>
    /// The figures follow the order of bountyHunterLevels, so a figure's sibling index is the boss
    /// index. There are as many skulls as the hardest boss needs; Max throws on an empty list, so
    /// at least one difficulty must be present.
    /// </summary>
    private static SceneObject BossView(GameLevel level) => Group("Boss").Holding(
        (BossViewChild.Name, Value(560, 56, TextLook.Title).Bottom(92)),
        (BossViewChild.Figures, Box("").At(0, 32).With(level.bountyHunterLevels.Select(bounty => Boss(bounty.kindOfEnemiesID[0])))),
        (BossViewChild.TimeLimit, Value(140, 44, TextLook.Strong).AlignLeft().Bottom(40).Right(64).With(Glyph("clock", 44).Left(-52))),
        (BossViewChild.Markers, Row(4).Bottom(38).Left(80)
            .With(Enumerable.Range(0, level.bossDifficulty.Max()).Select(_ => Glyph("skull", 48)))));

    private static SceneObject Boss(int kind)
    {
        var picture = Art.Get(GameData.EnemyKind(kind).picture);
        // Starts hidden, since RefreshBossStatus shows the one figure that is wanted.
        return Figure(picture, "idle").Scaled(BossHeight / picture.Size.Y).Hidden();
    }
}
