/*
 * Lays out the home page and hands its live parts to the code that later changes them. Build
 * places the heroes first, then a column of shortcuts on each side, then the row of three action
 * buttons. Presses go straight to methods of the menu's controllers, while As and Into store the
 * finished objects in fields of HomeScreen, the shop and the daily gift. Those controllers must
 * therefore exist before Build runs, which MenuScene's constructor sees to.
 */
namespace Tarquel.Game;

/// <summary>The middle page: the wizards before their tower, gifts to the left, offers to the right, the campaign below.</summary>
public static class HomePageLayout
{
    /// <summary>
    /// Both shortcut columns start at this height, so they stay level with each other.
    /// </summary>
    private const float ShortcutsTop = 216;

    /// <summary>From left to right. The row closes up around the heroes who have not joined yet.</summary>
    private static readonly (int Hero, float FeetY, float Scale)[] Stands =
    [
        (HeroId.Ziziv, -236, 0.44f),
        (HeroId.Zedodedu, -260, 0.48f),
        (HeroId.Rozur, -276, 0.52f),
        (HeroId.Vizo, -272, 0.5f),
        (HeroId.Vuriz, -256, 0.47f),
        (HeroId.Ravize, -236, 0.44f),
    ];

    /// <summary>
    /// The bottom row measures 152 + 12 + 372 + 12 + 152 = 700 units, so widening one button or the
    /// gap widens the whole row.
    /// </summary>
    public static SceneObject Build(MenuScene scene, HomeScreen home) => Kit.Box("HomePage", Screen.Width, Screen.Height).With(
        Wizards(home),
        Gifts(scene).Left(4).Top(ShortcutsTop),
        Offers(scene.Controller<UI_MainMenuShop>()).Right(4).Top(ShortcutsTop),
        Kit.Row(12).Bottom(216).With(
            SideAction("Hunting", "Expeditions", "hunting", scene.Buttons.BtnHunting)
                .With(HomeLayout.LockOrBadges(LockMark.ForMenu(scene, MenuUnlock.Hunting).FillY(2, 46), scene.Badges.AnyHunting())),
            Campaign(scene.Buttons, home),
            SideAction("HuntingModes", "Hunts", "cave", scene.Controller<UI_MainMenuHunting>().BtnOpenPnlHunting)));

    /// <summary>
    /// The array has to exist before the row is filled, because each stand writes its rig into it.
    /// The slot is the hero's id and not the place in the row, so every id in Stands must be below
    /// the number of stands.
    /// </summary>
    private static SceneObject Wizards(HomeScreen home)
    {
        // A figure is placed by its pivot, which is this far above the feet at full size. Ziziv's
        // feet belong at -236 with scale 0.44, so the pivot goes to -236 + 200 * 0.44 = -148.
        // Changing a scale therefore leaves the feet where they were.
        const float pivotToFeet = 200;
        home.Wizards = new Rig[Stands.Length];
        return Kit.Row(0).Named("Company").With(Stands.Select(stand => Kit.Box("", 114, 1).With(
            Kit.Figure(Art.Get($"wizards/figure/{stand.Hero}-0"), "IdleRight")
                .At(0, stand.FeetY + pivotToFeet * stand.Scale).Scaled(stand.Scale).As(out home.Wizards[stand.Hero]))));
    }

    private static SceneObject Campaign(UI_MainMenuButtonController buttons, HomeScreen home) =>
        Kit.ButtonFace(Tone.Go, 372, 136).Named("Campaign").OnClick(buttons.BtnDefend).With(
            Kit.Glyph("campaign", 96).At(0, 6).Left(20),
            Kit.Caption("Campaign", 232, 60, TextLook.Title with { Size = 42 }).Right(20).Top(14),
            Kit.Value(232, 36, TextLook.Strong).Right(20).Top(72).As(out home.NextDay));

    private static SceneObject SideAction(string name, string caption, string glyph, Action open) =>
        Kit.ButtonFace(Tone.Plain, 152, 120).Named(name).OnClick(open).With(
            Kit.Glyph(glyph, 64).Top(8),
            Kit.Caption(caption, 140, 32, TextLook.Strong with { Size = 24 }).Bottom(16));

    /// <summary>
    /// One column without gaps: four boxes of 120 make it 480 tall. Login gifts alone passes a
    /// badge here, since Quests and DailyGift add their own.
    /// </summary>
    private static SceneObject Gifts(MenuScene scene)
    {
        var (gift, shop) = (scene.Controller<UI_MainMenuDailyGift>(), scene.Controller<UI_MainMenuShop>());
        return Kit.Grid(1, 0).With(
            Quests(scene),
            DailyGift(gift, scene.Buttons),
            Shortcut("LoginRewards", "Login gifts", "calendar", gift.BtnShowLoginRewardPanel, Kit.Badge()).As(out gift.UI_Btn7Login),
            Shortcut("PreRegister", "Welcome", "gift", shop.OpenPanelPlayRegisterReward).As(out shop.UI_BtnPreRegisterRewards));
    }

    private static SceneObject Offers(UI_MainMenuShop shop) => Kit.Grid(1, 0).With(
        Shortcut("SpecialOffer", "Offers", "offer", shop.BtnOpenBanner).As(out shop.UI_BtnSpecialOffer),
        Shortcut("DailyPack", "Daily packs", "sell", shop.GoToDailyPack).As(out shop.UI_BtnDailyPack),
        Shortcut("WizardPack", "Recruit", "wizard", shop.BtnOpenPnlWizard).As(out shop.UI_BtnPnlWizard),
        Shortcut("LimitedOffer", "Limited", "clock", shop.OpenLimitedOfferPanel).As(out shop.UI_BtnLimitedOffer));

    /// <summary>
    /// Opens with the same unlock as Expeditions. The shade is 88 across with a corner radius of
    /// 44, half its size, which makes it a circle over the round medal. Both badges take the same
    /// spot, so quests and achievements look alike from here.
    /// </summary>
    private static SceneObject Quests(MenuScene scene) =>
        Shortcut("Quests", "Quests", "quest", scene.Buttons.BtnHomeQuests).With(HomeLayout.LockOrBadges(
            LockMark.ForMenu(scene, MenuUnlock.Hunting).Sized(88, 88).Centred().Top(-2).Set<Image>(shade => shade.CornerRadius = 44),
            OnMedal(scene.Badges.AnyQuest()),
            OnMedal(scene.Badges.AnyAchievement())));

    /// <summary>
    /// Built without Shortcut because it needs two medals and a changing time in place of a fixed
    /// caption. The open chest goes into UI_BtnDailyGifts before the closed one, and starts hidden;
    /// keep that order for code that picks them by position.
    /// </summary>
    private static SceneObject DailyGift(UI_MainMenuDailyGift gift, UI_MainMenuButtonController buttons) =>
        ShortcutBox("DailyGift", buttons.BtnOpenChest).With(
            Medal("chest-open").Hidden().Into(gift.UI_BtnDailyGifts),
            Medal("chest").Into(gift.UI_BtnDailyGifts),
            NamePlate().With(Kit.Value(124, 32, PlateLook).Set<Label>(time => time.Wraps = false).As(out gift.txt_GiftTime)),
            OnMedal(Kit.Badge()).As(out gift.UI_Notif));

    /// <summary>The badges come first among its children, where their panels look for them.</summary>
    private static SceneObject Shortcut(string name, string caption, string glyph, Action open, params SceneObject[] badges) =>
        ShortcutBox(name, open).With(badges.Select(OnMedal)).With(Medal(glyph), NamePlate().With(Kit.Caption(caption, 124, 32, PlateLook)));

    private static TextLook PlateLook => TextLook.Strong with { Size = 24 };

    private static SceneObject ShortcutBox(string name, Action open) => Kit.Box(name, 148, 120).OnClick(open);

    /// <summary>
    /// Moves the badge it is given and returns that same object.
    /// </summary>
    private static SceneObject OnMedal(SceneObject badge) => badge.Right(8).Top(-6);

    private static SceneObject Medal(string glyph) => Kit.Icon("kit/round", 88).Top().With(Kit.Glyph(glyph, 60).At(0, 3));

    private static SceneObject NamePlate() => Kit.Pill(144, 34).Bottom(8);
}
