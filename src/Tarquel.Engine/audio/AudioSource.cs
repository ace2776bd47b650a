namespace Tarquel.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>The mixer parameter, in decibels, that this source follows.</summary>
    public string? MixerParameter { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip != null;

    public void Stop() => IsPlaying = false;

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
    }
}

public sealed class AudioMixer
{
    private readonly Dictionary<string, float> _decibels = [];

    public void SetFloat(string parameter, float decibels) => _decibels[parameter] = decibels;

    public float GetFloat(string parameter) => _decibels.GetValueOrDefault(parameter);
}
