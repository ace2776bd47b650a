namespace Tarquel.Game;

/// <summary>Lets an animation play a clip on its own object's source.</summary>
public sealed class ObjectAudioController : Behaviour
{
    public List<AudioClip> audioClips = [];

    public void PlayAudio(int audioCode)
    {
        var source = Get<AudioSource>();
        source.Clip = audioClips[audioCode];
        source.Play();
    }
}
