/*
 * Prepares the unlock rules of the main menu and the banner that reports a new unlock. Build takes
 * the scene's lock tracker, copies the thresholds from GameData.Unlocks and GameData.CaveGates
 * into its lists, then gives it a name and picture for what it can announce. The tracker holds
 * these as parallel lists, so a threshold, its overlay switch, its announce flag, its name and its
 * picture are matched by position alone. Thresholds and hero entries are appended, so a second
 * Build on the same tracker would double them.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>What can be unlocked, and the banner that announces it.</summary>
public static class UnlockLayout
{
    /// <summary>A little less than the pause between two announcements.</summary>
    private const float ShownSeconds = 3.3f;

    /// <summary>
    /// The two heights lie 200 units apart, more than the banner's own height of 160.
    /// </summary>
    private const float RestingY = 540, AwayY = 740;

    /// <summary>
    /// The order counts: entry 0 here becomes entry 0 of unlockByPlayerLevelName and
    /// unlockByPlayerLevelSprite, so moving a row changes which unlock it announces.
    /// </summary>
    private static readonly (string Name, string Glyph)[] Menus =
    [
        ("Inventory", "bag"), ("Wizards", "wizard"), ("Spells", "spellbook"),
        ("Tower", "tower"), ("Expeditions", "hunting"), ("Shop", "shop"),
    ];

    /// <summary>
    /// These name the gates that open by story level, although the tracker's fields for them speak
    /// of hunting.
    /// </summary>
    private static readonly (string Name, string Glyph)[] Modes =
        [("Zudu Cave", "cave"), ("Endless Tower", "tower"), ("Labyrinth", "skull"), ("Bounty Hunt", "bounty")];

    public static void Build(MenuScene scene)
    {
        var tracker = scene.Controller<UI_MainMenuLockTracker>();
        SetGates(scene, tracker);
        SetAnnouncements(tracker);
        scene.Notices.With(Notification(tracker).As(out scene.Menu.UI_PnlPlayerUnlockNotification));
    }

    private static void SetGates(MenuScene scene, UI_MainMenuLockTracker t)
    {
        var gates = GameData.Unlocks;
        Set(t.unlockByPlayerLevel, gates.UnlockByPlayerLevel, t.UI_UnlockByPlayerLevel, t.unlockByPlayerLevelForNotif);
        Set(t.unlockHeroByStars, gates.UnlockHeroByStars, t.UI_UnlockHeroByStar, t.unlockHeroByStarsForNotif);
        Set(t.unlockDefendDifficultlyByStars, gates.UnlockDefendDifficultlyByStars, t.UI_UnlockDefendDifficultlyByStars,
            t.unlockDefendDifficultlyByStarsForNotif);
        Set(t.unlockHuntingDifficultlyByStars, gates.UnlockHuntingDifficultlyByStars, t.UI_UnlockHuntingDifficultlyByStars,
            t.unlockHuntingDifficultlyByStarsForNotif);
        Set(t.unlockHuntingByStoryLevels, gates.UnlockHuntingByStoryLevels, t.UI_UnlockHuntingByStoryLevels,
            t.unlockHuntingByStoryLevelsForNotif);
        // Cave levels pass null, so they get thresholds and overlay switches but no announce
        // flags, and SetAnnouncements gives them no name or picture.
        Set(t.unlockZuduCaveLevelByStoryLevels, GameData.CaveGates(), t.UI_UnlockZuduCaveLevelByStoryLevels, null);

        void Set(List<int> thresholds, IEnumerable<int> values, List<SceneObject> overlays, List<bool>? toAnnounce)
        {
            thresholds.AddRange(values);
            // A new bool array is all false, so five thresholds give five cleared flags.
            toAnnounce?.AddRange(new bool[thresholds.Count]);
            // Marks may already have lengthened this list through LockMark.For. AddSwitches only
            // fills it up to the count, so the switches they follow stay in place.
            LockMark.AddSwitches(scene, overlays, thresholds.Count);
        }
    }

    private static void SetAnnouncements(UI_MainMenuLockTracker t)
    {
        t.unlockByPlayerLevelName = [.. Menus.Select(menu => LangManager.Translate(menu.Name))];
        t.unlockByPlayerLevelSprite = [.. Menus.Select(menu => Art.Get($"icons/ui/{menu.Glyph}"))];
        t.unlockHuntingByStoryLevelsName = [.. Modes.Select(mode => LangManager.Translate(mode.Name))];
        t.unlockHuntingByStoryLevelsSprite = [.. Modes.Select(mode => Art.Get($"icons/ui/{mode.Glyph}"))];

        // Entries are appended from HeroId.Vizo on, so that hero lands in entry 0 and the list
        // position is not the hero's index.
        for (int hero = HeroId.Vizo; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            t.unlockHeroByStarsName.Add(Strings.heroName[hero]);
            t.unlockHeroByStarsSprite.Add(Art.Get($"wizards/face/{hero}"));
        }

        // Difficulty 0 gets no entry, so positions are shifted by one: difficulty 2 is announced
        // from entry 1.
        for (int difficulty = 1; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            string name = LangManager.Translate(DifficultyTabs.Names[difficulty]);
            t.unlockDefendDifficultlyByStarsName.Add($"{LangManager.Translate("Campaign")}: {name}");
            t.unlockHuntingDifficultlyByStarsName.Add($"{LangManager.Translate("Expeditions")}: {name}");
            t.unlockDefendDifficultlyByStarsSprite.Add(DifficultyTabs.Emblem(difficulty));
            t.unlockHuntingDifficultlyByStarsSprite.Add(DifficultyTabs.Emblem(difficulty));
        }
    }

    /// <summary>Its first child holds the picture, then the name.</summary>
    private static SceneObject Notification(UI_MainMenuLockTracker tracker)
    {
        var banner = Frame(672, 160).At(0, RestingY).With(
            Icon(96).Left(36),
            Value(304, 64, TextLook.Action).AlignLeft().At(0, -16).Left(148),
            Caption("Unlocked!", 304, 36, TextLook.Heading with { Size = 24 }).AlignLeft().At(0, 34).Left(148),
            Button("Show me", tracker.BtnGotoUnlocked, width: 176, height: 76).Named("GoToUnlocked").Right(32));
        var panel = Group("UnlockNotification").Hidden().With(banner);

        // The banner slides in until 0.25 s, rests until 3.05 s and is away again at 3.3 s, when
        // the panel hides itself.
        var visit = new Clip(ShownSeconds).Y(banner, (0, AwayY), (0.25f, RestingY), (ShownSeconds - 0.25f, RestingY), (ShownSeconds, AwayY));
        var leave = new Clip(0.2f).Y(banner, (0, RestingY), (0.2f, AwayY));
        var animator = new Animator(visit.HideAtEnd(panel))
            .State("Leave", leave.HideAtEnd(panel), UI_MainMenuLockTracker.DismissNotification);
        // The flag is cleared however the panel came to be hidden. Left set, it would send the
        // next announcement straight into Leave.
        return panel.With(animator).WhenHidden(() => animator.SetBool(UI_MainMenuLockTracker.DismissNotification, false));
    }
}
