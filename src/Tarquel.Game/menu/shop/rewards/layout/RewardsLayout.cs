/*
 * Fills the gift chest, login and redeem controllers with game data and builds their panels. Build
 * loads the chest tiers first, then adds both dialogs to the scene. The dialogs store their parts
 * in the controllers' fields and route presses back to the controllers' methods, which decide what
 * is given.
 */
namespace Tarquel.Game;

/// <summary>The free rewards: the gift chest's tiers, the login days and the redeem codes.</summary>
public static class RewardsLayout
{
    /// <summary>
    /// The width of one grid column, the usual height of a card and the space between cards.
    /// </summary>
    private const float DayWidth = 184, DayHeight = 216, Gap = 12;

    public static void Build(MenuScene scene)
    {
        var gift = scene.Controller<UI_MainMenuDailyGift>();
        // The thresholds come first because their count decides how many tiers are made.
        gift.dailyGiftCollectedNumber = GameData.DailyGiftThresholds();
        for (int tier = 0; tier < gift.dailyGiftCollectedNumber.Count; tier++)
        {
            // Each tier is added at the index of its threshold, since ClaimDailyGift uses the
            // position of a threshold to pick the gift.
            gift.dailyGifts.Add(scene.Root("Obj_DailyGift").Add<DailyGift>());
            GameData.Fill(gift.dailyGifts[tier], tier);
        }

        scene.Menu.obj_RewardedAds_Prefabs = new Template(VideoInterludeLayout.Build);
        scene.Dialogs.With(LoginPanel(gift), RedeemPanel(scene.Controller<UI_MainMenuRedeemCode>()).As(out scene.Menu.UI_PnlRedeemCode));
    }

    private static SceneObject LoginPanel(UI_MainMenuDailyGift gift) =>
        Kit.Dialog("UI_PnlLoginRewards", "Login gifts", 656, 896, gift.HideLoginRewardPanel,
            Kit.Caption("A new gift opens each day you visit.", 576, 56).Top(72),
            Kit.Grid(3, Gap).Top(136).As(out gift.UI_BtnLogins).With(Enumerable.Range(0, LoginGifts.Days).Select(day => Day(day, gift))))
        .As(out gift.UI_PnlLoginRewards);

    /// <summary>
    /// The check mark and the selection must stay the first two children, in this order, because
    /// LoginDayChild addresses them by position. Both start hidden, and the badge inside the
    /// selection is switched on so that it appears with its parent.
    /// </summary>
    private static SceneObject Day(int day, UI_MainMenuDailyGift gift)
    {
        bool isWizard = day == LoginGifts.WizardDay;
        // Six days fill two rows of three, and the wizard's card takes the whole third row: 3 ×
        // 184 + 2 × 12 = 576.
        var card = Kit.Picture(Kit.TabSprite(selected: true), isWizard ? 3 * DayWidth + 2 * Gap : DayWidth, isWizard ? 256 : DayHeight);
        return card.Named($"LoginDay{day}").OnClick(() => gift.ClaimRewards(day)).With(
            Kit.Glyph("check", 56).Right(-6).Top(-8).Hidden(),
            Kit.Selection().Hidden().With(Kit.Badge().Do(badge => badge.SetActive(true))),
            Kit.Caption($"Day {day + 1}", 136, 40, TextLook.Heading).Top(8),
            isWizard ? Wizard() : Prize(day));
    }

    /// <summary>
    /// A day without goods is drawn as the spell, with a count of 1.
    /// </summary>
    private static SceneObject Prize(int day) => Kit.Group().With(
        Kit.Icon(LoginGifts.ByDay[day]?.Sprite ?? Art.Get($"icons/spell/{LoginGifts.Spell}"), 104),
        Kit.Value(160, 40, TextLook.Strong, $"×{LoginGifts.ByDay[day]?.Amount ?? 1}").Bottom(14));

    /// <summary>
    /// Names both outcomes, the hero and the goods for an owner, because the card is built once and
    /// ClaimRewards chooses between them only when it is pressed.
    /// </summary>
    private static SceneObject Wizard() => Kit.Group().With(
        Kit.Icon("fx/basic/rays", 248).Tinted(Theme.Trim.WithAlpha(0.5f)).Left(8),
        Kit.Icon($"wizards/figure/{HeroId.Vuriz}-0", 232).Left(16).At(0, 4),
        Kit.Caption("Vuriz, the earth wizard, joins your tower!", 312, 120, TextLook.Action).Right(24).At(0, 16),
        Kit.Caption("If he is with you already:", 208, 64, TextLook.Quiet).AlignRight().Right(132).Bottom(16),
        Kit.Icon(LoginGifts.ByDay[LoginGifts.WizardDay]?.Sprite, 60).Right(64).Bottom(20),
        Kit.Value(44, 40, TextLook.Strong, $"×{LoginGifts.ByDay[LoginGifts.WizardDay]?.Amount}").Right(20).Bottom(24));

    /// <summary>
    /// Loads the codes and their rewards together, as they are matched by position. Submitting the
    /// text field and pressing the button both run RedeemCode.
    /// </summary>
    private static SceneObject RedeemPanel(UI_MainMenuRedeemCode codes)
    {
        (codes.redeemCode, codes.redeemCodeReward) = (GameData.RedeemCodes(), GameData.RedeemCodeRewards());
        return Kit.Dialog("UI_PnlRedeemCode", "Redeem code", 616, 496, codes.BtnClose,
            Kit.Glyph("code", 128).Top(80),
            Kit.InputField("Type your code", 520, 20).Top(224).As(out codes.inputCode).Do(_ => codes.inputCode.Submitted += codes.RedeemCode),
            Kit.Button("Redeem", codes.RedeemCode).Bottom(56));
    }
}
