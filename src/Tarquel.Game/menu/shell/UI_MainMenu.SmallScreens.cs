/*
 * Handles the menu's small prompts: entering a name, asking for a rating and viewing a hero
 * portrait, along with two calls that pass a chosen day to GameLevel. Submitting the name also
 * starts the story, so BtnSubmitPlayerName sets off music, chapter title, tutorial story and
 * analytics in one run.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlInputName = null!;
    public TextField UI_InpYourName = null!;
    public bool isNameInputed;

    public SceneObject UI_PnlRateUs = null!;
    public List<SceneObject> particlesFX = [];

    public List<Sprite> UI_SprCharacterPotraits = [];
    public SceneObject UI_BtnCharacterPotraitsView = null!;
    public Image UI_ImgCharacterPotraits = null!;

    public void BtnSubmitPlayerName()
    {
        const int greetingStory = 1;

        var audio = AudioController.Current;
        // Silenced before the clip starts, so that the fade-in rises from nothing and no loud
        // first moment is heard.
        audio.BgmAudioSource.Volume = 0;
        audio.PlayBgmAudioClip(Music.Home);
        audio.FadeInAudio();

        // One assignment fills both the record and the header label, so they agree without a
        // redraw.
        UI_txtPlayerName.Text = playerPref_Player.playerName = UI_InpYourName.Text;
        UI_PnlInputName.SetActive(false);
        isNameInputed = true;

        UI_MainMenuStoryController.ShowChapterTitle(1);
        // The story is given the name before its first scene is queued below, which waits
        // TitleSeconds so that the chapter title is seen first.
        Story.Current.Greet(playerPref_Player.playerName);
        UI_MainMenuStoryController.InvokeShowTutorialStory(UI_MainMenuStoryController.TitleSeconds, greetingStory, 0);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.NameInserted);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.ChapterBegin(1));
    }

    public void BtnDefendDay(int day)
    {
        // Set before the enemy list opens, so that GameLevel already holds the chosen day while
        // the player looks at it.
        gameLevel.day = day;
        UI_MainMenuButtonController.ShowListOfEnemies(day);
    }

    public void BtnClaim4StarsReward(int day) => gameLevel.Claim4StarsReward(day);

    public void ShowPanelRateUsDelay(float delay) => Schedule(ShowPanelRateUs, delay);

    public void ShowPanelRateUs() => UI_PnlRateUs.SetActive(true);

    /// <summary>A store that this system cannot reach leaves the prompt to come again at its next turn.</summary>
    public void BtnRateUs()
    {
        // Hidden before the link is tried, so a failure message does not share the screen with the
        // prompt. The review flag is set only in the callback for a link that opened.
        UI_PnlRateUs.SetActive(false);
        OpenLink($"market://details?id={Strings.applicationId}", opened: () => PlayerPref_Player.Live.isWriteReview = true);
    }

    public void BtnClosePanelRateUs() => UI_PnlRateUs.SetActive(false);

    public void BtnShowCharacterPotraits()
    {
        // The selected hero's id is the index into the portraits, so the list must follow the hero
        // order and have an entry for each.
        UI_ImgCharacterPotraits.Sprite = UI_SprCharacterPotraits[selectedHeroElementIDForUpgradedStatus];
        UI_BtnCharacterPotraitsView.SetActive(true);
        HideMainMenuParticleFX();
    }

    /// <summary>
    /// Hides the view alone; the particles come back through ShowMainMenuParticleFX.
    /// </summary>
    public void BtnCloseCharacterPotraits() => UI_BtnCharacterPotraitsView.SetActive(false);

    public void HideMainMenuParticleFX() => particlesFX.ForEach(effect => effect.SetActive(false));

    public void ShowMainMenuParticleFX() => particlesFX.ForEach(effect => effect.SetActive(true));
}
