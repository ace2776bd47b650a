using Tarquel.Game;

namespace Tarquel.Tools;

// The road of a new player. A guide is whatever leads them by the hand: the cut scene, a story, the name entry, a tutorial.
public sealed partial class GameSession
{
    private const float LongestGuidance = 300, Calm = 0.5f, Glance = 0.1f;

    /// <summary>Skip the cut scene and every story in place of reading them.</summary>
    public bool SkipsStories { get; set; }

    /// <summary>Take the offer to skip the tutorials, and so forfeit their gifts.</summary>
    public bool SkipsTutorials { get; set; }

    /// <summary>Told the control's name before each press that a guide asks for.</summary>
    public Action<string>? BeforeGuidedPress { get; set; }

    public TutorialSequencer Tutorial => Scenes.Get<TutorialSequencer>(ObjectNames.TutorialController);

    /// <summary>Makes the one press that a guide is asking for now; false when none is. Cheap enough to call all through a battle.</summary>
    public bool FollowGuide()
    {
        if (Scenes.ActiveIndex == SceneIndex.Start || AskedFor() is not { } control || !CanClick(control))
            return false;

        BeforeGuidedPress?.Invoke(control.Name);
        if (control.Name == nameof(UI_MainMenu.BtnSubmitPlayerName))
            Type("Robin");
        Click(control);
        return true;
    }

    /// <summary>Follows the guides, and lets time pass between them, until the condition holds.</summary>
    public void FollowGuidesUntil(Func<bool> condition, float seconds = LongestGuidance)
    {
        for (var end = Clock.Now.AddSeconds(seconds); !condition();)
        {
            if (Clock.Now > end)
                throw new DriverException($"The guides led nowhere in {seconds} s.\n{Look()}");
            if (!FollowGuide())
                Wait(MathF.Max(Glance, FrameSeconds));
        }
    }

    /// <summary>Follows the guides until the player is left alone: in the main menu, or in a battle other than the prologue.</summary>
    public void FollowGuides()
    {
        var lastLed = Clock.Now;
        FollowGuidesUntil(() =>
        {
            if (IsLed())
                lastLed = Clock.Now;
            return (Clock.Now - lastLed).TotalSeconds >= Calm;
        });
    }

    /// <summary>From the home screen or the stage list to a Normal day's panel, past its chapter's story and its own.</summary>
    public void OpenDay(int day)
    {
        if (Scenes.Find("StageBack") == null)
            Click("Campaign");
        if (Scenes.Find($"Day{day}") == null)
        {
            Click($"Chapter{Chapters.Of(day)}");
            Click("StorySkip");
        }

        Click($"Day{day}");
        if (Scenes.Find("StorySkip") != null)
            Click("StorySkip");
    }

    /// <summary>Plays the newest day with every stand manned that can be, and follows the guides that greet the return to the menu.</summary>
    /// <remarks>The first day's battle is open already when the guides let go of a new player.</remarks>
    public void PlayNewestDay()
    {
        if (Scenes.ActiveIndex == SceneIndex.MainMenu)
        {
            OpenDay(Record.day);
            FollowGuides();
        }

        if (Scenes.ActiveIndex == SceneIndex.MainMenu)
        {
            Click("DefendGo");
            WaitForScene(SceneIndex.Battle);
        }

        var placed = Level.obj_Player.PlayerChangeHero.heroOnField;
        foreach (var (hero, slot) in new[] { PlayerChangeHero.Middle, PlayerChangeHero.Left, PlayerChangeHero.Right }.Index())
        {
            if (Record.OwnsHero(hero) && !placed.Contains(hero) && placed[slot] >= PlayerChangeHero.EmptySlot)
                PlaceHero(hero, slot);
        }

        FollowGuidesUntil(() => Scenes.Find("ResultOk") != null, LongestBattle);
        Click("ResultOk");
        WaitForScene(SceneIndex.MainMenu);
        FollowGuides();
    }

    private bool IsLed() =>
        Record.isFirstTime || Scenes.Find(ObjectNames.LoadingSceneManager)?.Get<LoadingSceneManager>().IsLoading == true
        || Tutorial.IsPlaying || AskedFor() != null
        || Array.Exists(["UI_PnlPreventClick", "UI_PnlPlayerLevelUpFx", "ChapterTitle", "UI_PnlDipToBlack"], name => Scenes.Find(name) != null);

    private SceneObject? AskedFor() =>
        (SkipsStories ? Scenes.Find("CutSceneSkip") : null)
        ?? Scenes.Find(SkipsStories ? "StorySkip" : "StoryNext")
        ?? Scenes.Find(nameof(UI_MainMenu.BtnSubmitPlayerName))
        ?? Scenes.Find(SkipsTutorials ? nameof(TutorialController.SkipTutorial) : nameof(TutorialController.ContinueTutorial))
        ?? Scenes.Find("BonusOk")
        ?? Scenes.Find("UI_PnlRateUs")?.FindChild(nameof(UI_MainMenu.BtnClosePanelRateUs))
        ?? AskedForByTutorial();

    // A tutorial that has stepped aside waits for the panel in front to be closed.
    private SceneObject? AskedForByTutorial() => Tutorial switch
    {
        { Spotlight.IsLit: true } lit => lit.Step.OnlyShows ? lit.Spotlight.Object : lit.Control,
        { IsPlaying: true } => AndroidBackButtonSystem.Instance!.PopUpPanels.LastOrDefault()?.FindChild("Close"),
        _ => null,
    };
}
