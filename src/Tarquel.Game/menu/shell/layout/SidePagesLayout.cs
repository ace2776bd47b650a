/*
 * Makes the pages beside home, each from a ribbon and a column of three cards. Each public method
 * returns a new page and leaves placing it to the caller. Page and Card fix the common
 * measurements, Emblem and Scenery supply a picture of one size, and the lock helpers cover that
 * picture while a feature is closed. Presses go to the controllers' own methods.
 */
namespace Tarquel.Game;

/// <summary>The pages to either side of home: a heading and three illustrated cards each.</summary>
public static class SidePagesLayout
{
    private const float CardWidth = 656, CardHeight = 232;

    public static SceneObject Study(MenuScene scene) => Page("The study",
        Card("CloudSave", "Saved games", "Keep a copy of your progress.", Emblem("cloud"), scene.Buttons.ShowPnlGameServices),
        Card("RedeemCode", "Redeem code", "Trade a code for a gift.", Emblem("code"), scene.Buttons.BtnRedeemCode),
        Card("CreditsCard", "Credits", "The people behind the tale.", Emblem("story"),
            scene.Controller<UI_MainMenuCredit>().BtnOpenPanelCredit));

    public static SceneObject Treasury(MenuScene scene) => Page("The treasury",
        Card("FirstRecharge", "First recharge", "A bonus with your first gems.", Emblem("gift"), scene.Buttons.BtnFirstRecharge),
        Card("Premium", "Premium", "A reward every day for a month.", Emblem("crown"), scene.Controller<UI_MainMenuShop>().BtnPremium),
        Card("FreeEnergy", "Free energy", "Watch a short interlude.", Emblem("video"), scene.Buttons.BtnFreeEnergy));

    /// <summary>
    /// Expeditions opens by MenuUnlock.Hunting, while the cave and the bounty hunt each have their
    /// own entry among the story unlocks. The locks are added after the card's own content, so that
    /// they lie over the picture.
    /// </summary>
    public static SceneObject Wilds(MenuScene scene) => Page("The wilds",
        Card("ExpeditionsCard", "Expeditions", "Send a wizard out for loot.", Scenery("hunting/0"), scene.Buttons.BtnHunting)
            .With(LevelLock(scene, scene.Badges.AnyHunting())),
        Card("CaveCard", "Zudu Cave", "One wizard against the dark.", Scenery("cave"), scene.Buttons.BtnHomeCave)
            .With(ModeLock(scene, ModeUnlock.Cave)),
        Card("BountyCard", "Bounty Hunt", "Bring down a boss for gold.", Scenery("bounty"), scene.Buttons.BtnHomeBounty)
            .With(ModeLock(scene, ModeUnlock.Bounty)));

    public static SceneObject Deeds(MenuScene scene) => Page("Hall of deeds",
        Card("QuestsCard", "Daily quests", "New tasks every day.", Emblem("quest"), scene.Buttons.BtnHomeQuests)
            .With(LevelLock(scene, scene.Badges.AnyQuest())),
        Card("AchievementsCard", "Achievements", "Rewards for how far you have come.", Emblem("trophy"), scene.Buttons.BtnHomeAchievements)
            .With(LevelLock(scene, scene.Badges.AnyAchievement())),
        Card("LoginCard", "Seven days", "Return each day for a gift.", Emblem("calendar"),
            scene.Controller<UI_MainMenuDailyGift>().BtnShowLoginRewardPanel));

    /// <summary>
    /// Expeditions, quests and achievements all use this one unlock, whatever badge is passed, so
    /// they open together.
    /// </summary>
    private static SceneObject[] LevelLock(MenuScene scene, SceneObject badge) =>
        HomeLayout.LockOrBadges(LockMark.ForMenu(scene, MenuUnlock.Hunting).Do(OverPicture), badge);

    /// <summary>
    /// The mode is an index into the unlock days, and must be within that list. If its entry were
    /// 12, the lock would read "Day 12", translated. The text is made once, while the page is
    /// built.
    /// </summary>
    private static SceneObject ModeLock(MenuScene scene, int mode) => LockMark.For(
        scene, tracker => tracker.UI_UnlockHuntingByStoryLevels, mode,
        LangManager.Translate($"Day {GameData.Unlocks.UnlockHuntingByStoryLevels[mode]}"))
        .Do(OverPicture);

    /// <summary>
    /// Has the size of Emblem and Scenery and the left offset that Card gives them, so the lock
    /// covers the picture exactly and leaves the title and line readable. Change these numbers
    /// together.
    /// </summary>
    private static void OverPicture(SceneObject lockMark) => lockMark.Sized(208, 176).Centred().Left(28);

    /// <summary>
    /// The title is also the page object's name, so rewording a heading renames the object.
    /// </summary>
    private static SceneObject Page(string title, params SceneObject[] cards) => Kit.Box(title, Screen.Width, Screen.Height).With(
        Kit.Ribbon(title).Top(216),
        Kit.Column().Top(320).With(cards));

    /// <summary>
    /// The text starts at 256, which is the offset of 28, the picture's 208 and a gap of 20. A
    /// title of 320 ends at 576, just short of the arrow, which begins at 656 - 28 - 44 = 584.
    /// </summary>
    private static SceneObject Card(string name, string title, string line, SceneObject picture, Action open) =>
        Kit.Frame(CardWidth, CardHeight).Named(name).OnClick(open).With(
            picture.Left(28),
            Kit.Caption(title, 320, 56, TextLook.Title with { Color = Theme.Trim }).AlignLeft().Left(256).Top(40),
            Kit.Caption(line, 312, 88).AlignLeft().AlignTop().Left(256).Top(104),
            Kit.Glyph("next", 44).Right(28));

    private static SceneObject Emblem(string glyph) => Kit.Inset(208, 176).With(
        Kit.Icon("fx/basic/glow", 176).Tinted(Theme.Trim.WithAlpha(0.6f)),
        Kit.Glyph(glyph, 136));

    /// <summary>
    /// The picture is far wider than its window, so clipping leaves a section 196 wide out of 440.
    /// The window is 12 smaller than the inset each way, which keeps a rim of 6 visible all round.
    /// </summary>
    private static SceneObject Scenery(string art) =>
        Kit.Inset(208, 176).With(Kit.Box("", 196, 164).Clipped().With(Kit.Picture($"scenery/{art}", 440, 168)));
}
