/*
 * Plays the opening texts over their pictures and then starts the prologue battle. SetTextFrame
 * shows the entry at currentFrame but does not advance it, so the caller must do that first.
 * Running past the last text and skipping both lead to End, which fades out and then calls
 * BtnLastDay. The comic of BtnCutSceneNextFrame is a separate path that keeps its place in the
 * animator's flags.
 */
namespace Tarquel.Game;

public static class CutScenePictureChild
{
    public const int HoldHint = 0;
    public const int DipToWhite = 1;
}

/// <summary>The opening of the first run: texts that rise over their pictures, and then the way into the prologue.</summary>
public sealed class UI_MainMenuCutScene : UI_MainMenuBase
{
    private const float ReadingSpeed = 0.3f, HeldSpeed = 3, LastDipSeconds = 1.1f, FadeSeconds = 0.8f;

    /// <summary>
    /// The order of the flags is the order of the comic's pictures.
    /// </summary>
    private static readonly string[] ComicFlags = Strings.animatorFrames;

    public SceneObject UI_PnlCutScene0 = null!;
    public Animator CutSceneAnimator = null!;
    public int currentFrame;
    public List<SceneObject> UI_txtStories = [];
    public Image UI_ImgStory = null!;
    public List<Sprite> spr_Story = [];
    public SceneObject UI_PnlDipToBlack = null!;

    private TextMovingScript? textMovingScript;
    private bool _isEnding;

    /// <summary>Steps a comic, whose last tap ends the first run with no prologue. With none of its flags set, a tap does nothing.</summary>
    public void BtnCutSceneNextFrame()
    {
        int picture = Array.FindIndex(ComicFlags, CutSceneAnimator.GetBool);
        if (picture == ComicFlags.Length - 1)
        {
            TutorialController.EndFirstRun();
            UI_PnlCutScene0.SetActive(false);
            UI_MainMenu.UI_Canvas_MainMenu.SetActive(true);
            UI_MainMenuStoryController.ShowStory(UI_MainMenuStoryController.NameStory, 0);
        }
        else if (picture >= 0)
        {
            // The old flag must be cleared: the search takes the first one set, so a leftover
            // would hold the comic on the same picture.
            CutSceneAnimator.SetBool(ComicFlags[picture], false);
            CutSceneAnimator.SetBool(ComicFlags[picture + 1], true);
        }
    }

    public void SetTextFrame()
    {
        if (currentFrame >= UI_txtStories.Count)
        {
            UI_PnlDipToBlack.SetActive(true);
            // End adds its own fade, so the battle starts to load 1.1 + 0.8 = 1.9 seconds after
            // the last text.
            Schedule(InvokeHideCutScenePanelNoSkip, LastDipSeconds);
            return;
        }

        // Undoes EnableDipToWhite from the picture before, or the new one would start under white.
        UI_ImgStory.Object.Child(CutScenePictureChild.HoldHint).SetActive(true);
        UI_ImgStory.Object.Child(CutScenePictureChild.DipToWhite).SetActive(false);
        UI_ImgStory.Sprite = spr_Story[currentFrame];
        textMovingScript = UI_txtStories[currentFrame].Get<TextMovingScript>();
        UI_txtStories[currentFrame].SetActive(true);
    }

    public void EnableDipToWhite() => UI_ImgStory.Object.Child(CutScenePictureChild.DipToWhite).SetActive(true);

    /// <summary>
    /// Ten times the reading speed while held. Before the first text there is no script, and the
    /// press does nothing.
    /// </summary>
    public void BtnHoldNext() => textMovingScript?.movingSpeed = HeldSpeed;

    public void BtnReleaseNext() => textMovingScript?.movingSpeed = ReadingSpeed;

    public void InvokeHideCutScenePanel() => End(AnalyticsEvent.CutSceneSkip);

    private void InvokeHideCutScenePanelNoSkip() => End(AnalyticsEvent.CutSceneEnd);

    // The last text may reach the top while a skip is already fading out.
    private void End(int analyticsEvent)
    {
        if (_isEnding)
            return;

        // Not cleared again, so the first caller decides which event is recorded and the battle is
        // scheduled once.
        _isEnding = true;
        UI_PnlDipToBlack.SetActive(true);
        AudioController.Current.FadeOutAudio();
        Schedule(InvokeSkipCutScene, FadeSeconds);
        Services_AnalyticsEvents.RecordEvent(analyticsEvent);
    }

    private void InvokeSkipCutScene() => UI_MainMenuButtonController.BtnLastDay();
}
