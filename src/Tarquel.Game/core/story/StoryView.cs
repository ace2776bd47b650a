namespace Tarquel.Game;

/// <summary>The dialogue panel of both scenes: it presents one line with its place, its speaker and its music, and types it out.</summary>
public sealed class StoryView : Behaviour
{
    private const float LetterSeconds = 0.03f;

    public Image heroPortrait = null!;
    public Image otherPortrait = null!;
    public Image namePlate = null!;
    public Label speakerName = null!;
    public Label spokenText = null!;
    public Label narrationText = null!;
    public SceneObject moreMark = null!;
    public SceneObject warningSign = null!;

    private AudioController? _audio;
    private Label? _typedText;
    private bool _hasOwnMusic;

    public bool IsTyping => _typedText != null;

    private AudioController Audio => _audio ??= AudioController.Current;

    /// <summary>Opens the panel on a line of a dialogue.</summary>
    /// <param name="row">The dialogue.</param>
    /// <param name="line">The line's index.</param>
    /// <param name="suffix">Appended to the line, such as the player's name.</param>
    public void Show(StoryData.Row row, int line, string suffix = "")
    {
        FinishTyping();
        Object.SetActive(true);
        if (row.bgmID[line] != 0)
            PlayMusic(Story.Current.storyBGM[row.bgmID[line]]);
        ShowPlace(row, line);
        warningSign.SetActive(row.isWarning);
        ShowSpeaker(row, line);
        StartRoutine(TypeDialog(row.isNaration[line] ? narrationText : spokenText, row.dialogue[line] + suffix));
    }

    /// <summary>Shows the rest of the line at once.</summary>
    public void FinishTyping()
    {
        if (_typedText == null)
            return;

        StopAllRoutines();
        _typedText.VisibleLetters = int.MaxValue;
        _typedText = null;
        moreMark.SetActive(true);
        Audio.SoundFXAudioSource.Stop();
        Audio.SoundFXAudioSource.Loop = false;
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Ends the story's own music, if it had any, and gives the scene's music its volume back.</summary>
    public void RestoreMusic()
    {
        if (!_hasOwnMusic)
            return;

        _hasOwnMusic = false;
        Audio.CancelAllAudioInvoke();
        Audio.StoryAudioSource.Stop();
        Audio.BgmAudioSource.Volume = 1;
    }

    protected override void OnDisable() => FinishTyping();

    private static Sprite PortraitOf(int hero, int expression) =>
        Story.Current.storyHeroSprite[hero].heroSprites.heroClassSprite[0].heroPoses.heroPoseSprite[expression];

    private static void ShowPortrait(Image portrait, Sprite? sprite)
    {
        portrait.Sprite = sprite;
        portrait.Object.SetActive(sprite != null);
    }

    private void PlayMusic(AudioClip clip)
    {
        _hasOwnMusic = true;
        Audio.CancelAllAudioInvoke();
        var source = Audio.StoryAudioSource;
        (Audio.BgmAudioSource.Volume, source.Volume, source.Clip, source.Loop) = (0, 0, clip, true);
        source.Play();
        Audio.FadeInStoryBGM();
    }

    private void ShowPlace(StoryData.Row row, int line)
    {
        var backdrop = Get<Image>();
        bool hasPicture = !row.isBlackBackground && row.backgroundID[line] != 0;
        backdrop.Sprite = hasPicture ? Story.Current.storyBackgrounds[row.backgroundID[line]] : null;
        backdrop.Color = hasPicture ? Color.White : Color.Black.WithAlpha(row.isBlackBackground ? 1 : 0.5f);
    }

    private void ShowSpeaker(StoryData.Row row, int line)
    {
        var (story, speaker, isSpoken) = (Story.Current, row.heroID[line], !row.isNaration[line]);
        var (isOther, isHero) = (isSpoken && row.isAdditionalHeroes[line], isSpoken && !row.isAdditionalHeroes[line]);
        narrationText.Object.SetActive(!isSpoken);
        spokenText.Object.SetActive(isSpoken);
        namePlate.Object.SetActive(isSpoken);
        ShowPortrait(otherPortrait, isOther ? story.storyAdditionalHeroSprite[speaker] : null);
        ShowPortrait(heroPortrait, isHero ? PortraitOf(speaker, row.ExpressionID[line]) : null);
        if (!isSpoken)
            return;

        namePlate.Sprite = (isOther ? story.UI_ImgAdditionalHeroName : story.UI_ImgHeroName)[speaker];
        speakerName.Text = (isOther ? story.listAdditionalHeroName : story.listHeroName)[speaker];
    }

    // The whole line is laid out first and then uncovered, so that no word jumps to the next row half typed.
    private IEnumerator<Wait> TypeDialog(Label text, string line)
    {
        (_typedText, text.Text) = (text, line);
        moreMark.SetActive(false);
        Audio.PlayBtnAudioClip(Sfx.Typing);
        Audio.SoundFXAudioSource.Loop = true;
        for (double elapsed = 0, start = Time.Now; elapsed < line.Length * LetterSeconds; elapsed = Time.Now - start)
        {
            text.VisibleLetters = 1 + (int)(elapsed / LetterSeconds);
            yield return Wait.Frame;
        }

        FinishTyping();
    }
}
