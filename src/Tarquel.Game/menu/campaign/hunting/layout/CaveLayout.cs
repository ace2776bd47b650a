/*
 * Builds the cave screen and the dialog for choosing a hero, and wires both to UI_MainMenuHunting.
 * The screen holds the coupon strip, a card for each level and the video offer; a level's card
 * calls BtnSelectLevel, which opens the dialog, and a hero's card there calls BtnSelectHero. The
 * texts for entries are left blank here and written by ShowHeroTicketUI, which finds them by child
 * position, so the order of children matters.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The cave's screen: each hero's entries, the levels, and the choice of who goes in.</summary>
public static class CaveLayout
{
    /// <summary>
    /// Strip and cards are both built from this range, which makes a child's position the hero's
    /// ID.
    /// </summary>
    private static IEnumerable<int> Heroes => Enumerable.Range(0, PlayerPref_Player.numberOfHeroes);

    public static SceneObject Build(MenuScene scene)
    {
        var modes = scene.Controller<UI_MainMenuHunting>();
        var levels = GameLevel.Current.zuduCaveLevels;
        var content = Column(16).Top(TitleBarHeight + 20).With(
            HuntingLayout.Vista("scenery/cave", 672, 280).With(HuntingLayout.Timer(440, out modes.UI_txtZuduCaveTimer).Bottom(20)),
            Inset(672, 124).With(Row(8).At(0, -36).With(Heroes.Select(Entries)).As(out modes.UI_PnlCoupons)),
            Grid(2, 16).With(levels.Select((level, index) => Level(scene, modes, level, index + 1))),
            HuntingLayout.VideoOffer("Watch a video for a random ticket", ads => ads.BtnShowAdsForFreeCoupon,
                out modes.UI_txtAttemptAds, out modes.UI_BtnAdsForFreeCoupon));

        // The caption must stay ahead of the box, because the controller looks for the cards in
        // the second place.
        var selection = Dialog("CaveHeroes", "Choose a wizard", 672, 760, () => modes.UI_PnlSelectWizard.SetActive(false),
            Caption("Each wizard enters free once a day, and after that for a ticket.", 584, 72, TextLook.Quiet).Top(68),
            Box("", 608, 576).Bottom(36).With(Grid(3, 12).With(Heroes.Select(hero => HeroCard(modes, hero)))));

        // The dialog is a child of the cave's panel, so it disappears with it.
        return FullScreen("Cave", "Zudu Cave", modes.CloseZuduCavePanel, content)
            .With(selection.As(out modes.UI_PnlSelectWizard)).As(out modes.UI_PnlZuduCave);
    }

    private static string Ticket(int hero) => $"icons/item/{ItemId.HeroTicket(hero)}";

    /// <summary>
    /// The value itself is the strip's child, with the icons hung on it, so the controller can
    /// write the entries straight to that child.
    /// </summary>
    private static SceneObject Entries(int hero) => Value(100, 36, TextLook.Strong with { Size = 24 }).With(
        Icon($"wizards/face/{hero}", 64).At(-12, 52),
        Icon(Ticket(hero), 48).At(28, 40));

    /// <summary>
    /// The number counts from 1, as BtnSelectLevel expects, while gates and locks count from 0:
    /// level 3 reads gate 2.
    /// </summary>
    private static SceneObject Level(MenuScene scene, UI_MainMenuHunting modes, GameLevelData level, int number)
    {
        // The last enemy listed stands for the level on its card, so the list must not be empty.
        var foe = GameData.EnemyKind(level.kindOfEnemiesID[^1]);
        string need = LangManager.Translate($"Day {GameData.CaveGates()[number - 1]}");
        // Its parts are centred at 68 because the foe's icon starts at 8 and is 120 wide, which
        // puts its middle at 8 + 60. A part 40 wide therefore starts at 48.
        var lockMark = LockMark.For(scene, tracker => tracker.UI_UnlockZuduCaveLevelByStoryLevels, number - 1, need);

        // The padlock stands over the picture, where it hides no text.
        foreach (var part in lockMark.Children)
            part.Left(68 - part.Size.X / 2);
        return Card(328, 136).Named($"CaveLevel{number}").OnClick(() => modes.BtnSelectLevel(number)).With(
            Icon(foe.picture, 120).Left(8),
            Value(180, 40, TextLook.Heading, Strings.Menu(MenuText.Level) + number).AlignLeft().Top(16).Left(136),
            Row(4).Bottom(20).Left(136).With(level.kindOfItemID.Select(item => Icon($"icons/item/{item}", 52))),
            lockMark);
    }

    /// <summary>
    /// The value has to remain the second child, since EntriesChild is 1. Its text shows the same
    /// entries as the coupon strip.
    /// </summary>
    private static SceneObject HeroCard(UI_MainMenuHunting modes, int hero) =>
        Card(192, 272).Named($"CaveHero{hero}").OnClick(() => modes.BtnSelectHero(hero)).With(
            Picture($"wizards/portrait/{hero}-0", 172, 192).Top(8),
            Value(104, 44, TextLook.Strong).At(24, 0).Bottom(16),
            Icon(Ticket(hero), 56).Bottom(10).Left(14));
}
