/*
 * Plays music, button effects and spell sounds for one scene, turning integer codes into clips
 * through SoundTable and Sounds. When the scene starts, OnStart picks the opening music from the
 * active scene and the player's progress, and later calls swap clips or play one-shots over them.
 * A fade is a small step method repeated on a timer, which moves a source's volume towards 0 or 1
 * and cancels itself on arrival. Four sources share the work, so the volume of the story track can
 * change without touching the scene's music.
 */
namespace Tarquel.Game;

/// <summary>A scene's music and sounds. Each operation obeys one switch: a stored setting, or its twin in the record.</summary>
public sealed class AudioController : Behaviour
{
    /// <summary>The mixer parameter that the settings panel turns down when effects are off.</summary>
    public const string EffectsVolume = "SFXVolume";

    private const float FadeInterval = 0.1f;
    /// <summary>
    /// A full fade from 1 to 0 takes 20 steps of 0.05, one every 0.1 seconds, so about 2 seconds.
    /// </summary>
    private const float FadeStep = 0.05f;

    /// <summary>
    /// Must stay in descending order of day, as SceneMusic takes the first stage already reached.
    /// Day 40 fails 115, 86 and 49, then matches 32 and gives Victory. The entry for day 1 catches
    /// the rest.
    /// </summary>
    private static readonly (int FirstDay, int Code)[] MenuMusicByProgress =
        [(115, Music.Finale), (86, Music.Journey), (49, Music.Defeat), (32, Music.Victory), (15, Music.Battle), (1, Music.Home)];

    private PlayerPref_Player? playerPrefPlayer;

    public static AudioController Current => Scenes.Get<AudioController>(ObjectNames.AudioController);

    public AudioMixer MasterMixer => Runtime.Current.Mixer;
    public required AudioSource BgmAudioSource { get; init; }
    public required AudioSource SoundFXAudioSource { get; init; }
    public required AudioSource StoryAudioSource { get; init; }
    public required AudioSource GlobalSpellAudioSources { get; init; }

    // Other objects may ask for a sound before this one has started.
    private PlayerPref_Player Record => playerPrefPlayer ??= PlayerPref_Player.Live;

    public void PlayBgmAudioClip(int audioCode)
    {
        // The clip changes even while music is off; the switch only decides whether it plays.
        BgmAudioSource.Clip = Sounds.Get(SoundTable.MusicClips[audioCode]);
        if (Record.isBGMOn)
            BgmAudioSource.Play();
    }

    /// <summary>
    /// The music switch is read when the delay ends, not when this is called.
    /// </summary>
    public void InvokePlayBGMAudioClip(float delay, int audioCode) => StartRoutine(PlayAfter(delay, audioCode));

    public void PlayBtnAudioClip(int audioCode)
    {
        if (!IsOn(SettingKeys.Effects))
            return;

        SoundFXAudioSource.Clip = Sounds.Get(SoundTable.EffectClips[audioCode]);
        SoundFXAudioSource.Play();
    }

    /// <summary>Plays on the music source, so that the sound fades along with the music.</summary>
    public void PlayOnShotSFXAudioClip(int audioCode, float volume)
    {
        if (Record.isSFXOn)
            BgmAudioSource.PlayOneShot(Sounds.Get(SoundTable.EffectClips[audioCode]), volume);
    }

    public void PlayOnShotGlobalSpellAudioClip(int audioCode, float volume)
    {
        if (Record.isBGMOn)
            GlobalSpellAudioSources.PlayOneShot(Sounds.Get(SoundTable.SpellClips[audioCode]), volume);
    }

    public void FadeOutAudio() => RestartFade(DecreaseAudio);

    public void FadeInAudio() => RestartFade(IncreaseAudio);

    public void FadeOutStoryBGM() => StartFade(DecreaseStoryBGM);

    public void FadeInStoryBGM() => StartFade(IncreaseStoryBGM);

    public void CancelAllAudioInvoke() => CancelAll();

    protected override void OnStart()
    {
        if (SceneMusic() is { } code)
            BgmAudioSource.Clip = Sounds.Get(SoundTable.MusicClips[code]);
        // The music source is built to loop, so the first visit to the main menu has to turn that
        // off.
        if (Scenes.ActiveIndex == SceneIndex.MainMenu && Record.isFirstTime)
            BgmAudioSource.Loop = false;

        if (IsOn(SettingKeys.Music))
            BgmAudioSource.Play();
        else
            BgmAudioSource.Stop();
    }

    private static bool IsOn(string setting) => Outside.Settings.GetInt(setting) == SettingKeys.On;

    /// <summary>
    /// The first-run arm must stand before the plain battle arm, or a first battle would get the
    /// battle music. Null leaves the source's clip as it is.
    /// </summary>
    private int? SceneMusic() => Scenes.ActiveIndex switch
    {
        SceneIndex.Start => Music.Title,
        SceneIndex.MainMenu or SceneIndex.Battle when Record.isFirstTime => Music.Title,
        SceneIndex.Battle => Music.Battle,
        SceneIndex.MainMenu when Record.mainMenuTutorials[0] && Record.day > 0 =>
            MenuMusicByProgress.First(stage => Record.day >= stage.FirstDay).Code,
        _ => null,
    };

    private IEnumerator<Wait> PlayAfter(float delay, int audioCode)
    {
        yield return Wait.Seconds(delay);
        PlayBgmAudioClip(audioCode);
    }

    /// <summary>
    /// Cancels the same step's earlier repetition before it starts a new one; the story fades skip
    /// this.
    /// </summary>
    private void RestartFade(Action step)
    {
        if (Record.isBGMOn)
            Cancel(step);
        StartFade(step);
    }

    private void StartFade(Action step)
    {
        if (Record.isBGMOn)
            Repeat(step, 0, FadeInterval);
    }

    private void DecreaseAudio() => Fade(BgmAudioSource, 0, DecreaseAudio);

    private void IncreaseAudio() => Fade(BgmAudioSource, 1, IncreaseAudio);

    private void DecreaseStoryBGM() => Fade(StoryAudioSource, 0, DecreaseStoryBGM);

    private void IncreaseStoryBGM() => Fade(StoryAudioSource, 1, IncreaseStoryBGM);

    /// <summary>
    /// Each step passes itself, so that the cancel ends its own repetition. The exact comparison
    /// relies on MoveTowards stopping at the target.
    /// </summary>
    private void Fade(AudioSource source, float target, Action step)
    {
        if (source.Volume == target)
            Cancel(step);
        else
            source.Volume = Maths.MoveTowards(source.Volume, target, FadeStep);
    }
}
