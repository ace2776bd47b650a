namespace Tarquel.Engine;

/// <summary>Sums everything that is playing into the one output stream. It belongs to the frame loop's thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>How many one-shots of one clip sound at once; a further one takes over from the oldest.</summary>
    public const int VoicesPerClip = 3;

    /// <summary>A parameter at this level or above lets sounds through as they were written.</summary>
    public const float NominalDecibels = -19;

    public const float SilentDecibels = -80;

    private const int VoiceCount = 48;

    /// <summary>However crowded a battle gets, some voices are left for music.</summary>
    private const int OneShotVoices = 40;

    /// <summary>Copies of a clip that start closer than this are only heard as one louder copy.</summary>
    private const int ShortestRepeatFrames = SampleRate * 45 / 1000;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (SampleRate * 0.15f);

    private readonly Dictionary<string, float> _decibels = [];
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private float _limiterGain = 1;

    /// <summary>Raised for every sound that starts, with or without an output.</summary>
    public event Action<PlayedSound>? Played;

    /// <summary>Set by the host when it has a device. Without one nothing is synthesised or mixed.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Sounds are made ahead of use only from the first mix on, which leaves the processor to the first frame until then.</summary>
    internal bool HasMixed { get; private set; }

    public void SetFloat(string parameter, float decibels) => _decibels[parameter] = decibels;

    public float GetFloat(string parameter) => _decibels.GetValueOrDefault(parameter);

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (!HasOutput)
            return;
        if (!HasMixed)
            Sounds.Warm();
        HasMixed = true;
        foreach (var voice in _voices)
            voice.AddTo(interleavedStereo);
        Limit(interleavedStereo);
    }

    internal float GainOf(string? parameter)
    {
        float decibels = parameter == null ? NominalDecibels : GetFloat(parameter);
        return decibels <= SilentDecibels ? 0 : MathF.Min(1, Levels.Gain(decibels - NominalDecibels));
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        Played?.Invoke(new PlayedSound(clip.Name, source.Gain * volume));
        if (!HasOutput || (oneShot && (source.Mute || !MakeRoomFor(clip))))
            return;
        SynthQueue.Request(clip, urgent: true);

        int usable = oneShot ? OneShotVoices : VoiceCount;
        int free = Array.FindIndex(_voices, 0, usable, static v => v.IsFree);
        if (free >= 0)
            _voices[free].Start(source, clip, volume, oneShot);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                voice.Stop();
        }
    }

    private bool MakeRoomFor(AudioClip clip)
    {
        int count = 0;
        Voice? oldest = null;
        foreach (var voice in _voices)
        {
            if (voice.IsFree || voice.IsStopping || !voice.IsOneShot || voice.Clip != clip)
                continue;
            if (voice.Position < ShortestRepeatFrames)
                return false;
            count++;
            if (oldest == null || voice.Position > oldest.Position)
                oldest = voice;
        }

        if (count >= VoicesPerClip)
            oldest!.Stop();
        return true;
    }

    /// <summary>Turns the whole mix down at a peak and eases it back up, which is kinder to the ear than cutting the peak off.</summary>
    private void Limit(Span<float> samples)
    {
        for (int i = 0; i + 1 < samples.Length; i += 2)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            float peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            samples[i] *= _limiterGain;
            samples[i + 1] *= _limiterGain;
        }
    }
}

/// <summary>A sound that started, and the gain it started at.</summary>
public readonly record struct PlayedSound(string Name, float Gain)
{
    public bool IsAudible => Gain > 0;
}
