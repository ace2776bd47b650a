namespace Tarquel.Game;

/// <summary>Holds every dialogue with its cast, and the place reached in the one being told. <see cref="StoryLoader"/> fills it.</summary>
public sealed class Story : Behaviour
{
    /// <summary>By Normal day. Row 0 leads to the name entry.</summary>
    public List<StoryData> mainMenuDialogues = [];
    public int totalFrameMainMenu;
    public int currentFrameMainMenu;
    public int currentDialogueIDMainMenu;

    /// <summary>By chapter; row 0 is empty.</summary>
    public List<StoryData> majorMainMenuDialogues = [];
    public int totalFrameMajorMainMenu;
    public int currentFrameMajorMainMenu;
    public int currentDialogueIDMajorMainMenu;

    /// <summary>By tutorial story; row 0 is empty.</summary>
    public List<StoryData> tutorialMainMenuDialogues = [];
    public int totalFrameTutorialMainMenu;
    public int currentFrameTutorialMainMenu;
    public int currentDialogueIDTutorialMainMenu;

    /// <summary>By day: told after a victory, and empty on most days. The last row is the prologue.</summary>
    public List<StoryData> gamePlayDialogues = [];
    public int totalFrameGamePlay;
    public int currentFrameGamePlay;
    public int currentDialogueIDGamePlay;

    public List<StoryData> huntingDialogues = [];
    public int totalFrameHunting;
    public int currentFrameHunting;
    public int currentDialogueIDHunting;

    public List<string> listHeroName = [];
    public List<string> listAdditionalHeroName = [];
    public List<Sprite> UI_ImgHeroName = [];
    public List<Sprite> UI_ImgAdditionalHeroName = [];
    public List<StoryHeroSpriteData> storyHeroSprite = [];
    public List<Sprite> storyAdditionalHeroSprite = [];

    /// <summary>By a line's background id. Id 0 means no picture, so entry 0 is never shown.</summary>
    public List<Sprite> storyBackgrounds = [];

    /// <summary>Chapter c is entry c - 1.</summary>
    public List<string> storyTitle = [];

    /// <summary>By a line's music id. Id 0 keeps the music, so entry 0 is never played.</summary>
    public List<AudioClip> storyBGM = [];

    private (string Bare, string Named) _greeting;

    public static Story Current => Scenes.Get<Story>(ObjectNames.Story);

    /// <summary>Ends the first tutorial's opening line with the player's name, in place of any name given before.</summary>
    /// <remarks>The name shows as it was typed, even when it looks like a colour tag.</remarks>
    public void Greet(string playerName)
    {
        var lines = tutorialMainMenuDialogues[1].dialogues.dialogue;
        string bare = lines[0] == _greeting.Named ? _greeting.Bare : lines[0];
        _greeting = (bare, lines[0] = bare + Markup.Escape(playerName));
    }

    protected override void OnStart() => Object.KeepAcrossScenes();
}
