namespace Tarquel.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. A source that is switched off falls silent.</summary>
public sealed class AudioSource : Behaviour
{
    private double? _startedAt;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Turning it off lets the present pass finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsPlaying && Clip!.Length > 0)
                _startedAt = Time.UnscaledNow - (Time.UnscaledNow - _startedAt) % Clip.Length;
            else
                StopClip();
            field = value;
        }
    }

    public bool Mute { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>The mixer parameter, in decibels, that this source follows.</summary>
    public string? MixerParameter { get; set; }

    /// <summary>Follows the game's clock and not the device, so it reads the same with and without an output.</summary>
    public bool IsPlaying => _startedAt is { } start && (Loop || Time.UnscaledNow - start < Clip!.Length);

    /// <summary>What volume, mute and the mixer parameter leave of a sound, from 0 to 1.</summary>
    public float Gain => Mute ? 0 : Volume * Mixer.GainOf(MixerParameter);

    private static AudioMixer Mixer => Runtime.Current.Mixer;

    private bool CanPlay => Enabled && Object is { ActiveInHierarchy: true };

    public void Play()
    {
        StopClip();
        if (Clip == null || !CanPlay)
            return;
        _startedAt = Time.UnscaledNow;
        Mixer.Start(this, Clip, 1, oneShot: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _startedAt = null;
        Mixer.Stop(this, oneShotsToo: true);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (CanPlay)
            Mixer.Start(this, clip, Maths.Clamp01(volume), oneShot: true);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private void StopClip()
    {
        if (_startedAt == null)
            return;
        _startedAt = null;
        Mixer.Stop(this, oneShotsToo: false);
    }
}
