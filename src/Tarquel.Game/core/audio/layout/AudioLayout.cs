/*
 * Builds the object that carries an AudioController and its four sources. The object is created
 * first because the sources are added to it before the controller, which requires all four, can be
 * constructed.
 */
namespace Tarquel.Game;

public static class AudioLayout
{
    /// <summary>The audio controller that every scene has one of.</summary>
    public static SceneObject Build()
    {
        var sounds = new SceneObject(ObjectNames.AudioController);
        return sounds.With(new AudioController
        {
            BgmAudioSource = sounds.Add(new AudioSource { Loop = true }),
            SoundFXAudioSource = sounds.Add(new AudioSource { MixerParameter = AudioController.EffectsVolume }),
            StoryAudioSource = sounds.Add(new AudioSource { Loop = true }),
            GlobalSpellAudioSources = sounds.Add(new AudioSource { MixerParameter = AudioController.EffectsVolume }),
        });
    }
}
