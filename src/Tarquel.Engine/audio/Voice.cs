namespace Tarquel.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice
{
    /// <summary>Gain takes 15 ms to cross its whole range, so neither a stop nor a change of volume clicks.</summary>
    private const float GainStep = 1 / (AudioMixer.SampleRate * 0.015f);

    /// <summary>A one-shot whose samples come later than this no longer belongs to what the player sees.</summary>
    private const int LongestWaitFrames = AudioMixer.SampleRate / 4;

    private IVoiceSamples? _samples;
    private float _volume;
    private float _gain;
    private bool _repeated;
    private int _waitedFrames;

    public AudioSource? Source { get; private set; }

    public AudioClip? Clip { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsStopping { get; private set; }

    public int Position { get; private set; }

    public bool IsFree => Source == null;

    private float TargetGain => IsStopping ? 0 : Source!.Gain * _volume;

    public void Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        (Source, Clip, _volume, IsOneShot) = (source, clip, volume, oneShot);
        (Position, _waitedFrames, _repeated, IsStopping) = (0, 0, false, false);
    }

    public void Stop() => IsStopping = true;

    public void AddTo(Span<float> output)
    {
        if (IsFree || !Load(output.Length / 2))
            return;
        var samples = _samples!;
        float target = TargetGain;
        bool loops = !IsOneShot && Source!.Loop;

        // Every clip rises from silence by itself, so a start keeps its attack and needs no ramp.
        if (Position == 0 && !_repeated)
            _gain = target;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (loops && Position == samples.LoopFrames)
            {
                (Position, _repeated) = (0, true);
                samples.Repeat();
            }

            _gain = Maths.MoveTowards(_gain, target, GainStep);
            output[i] += samples.At(Position, 0, _repeated) * _gain;
            output[i + 1] += samples.At(Position, 1, _repeated) * _gain;
            Position++;
        }

        if (Position > samples.Frames || (IsStopping && _gain == 0))
            Free();
    }

    private bool Load(int frames)
    {
        _samples ??= Clip!.ForVoice();
        if (_samples != null)
            return true;
        _waitedFrames += frames;
        if (IsStopping || (IsOneShot && _waitedFrames > LongestWaitFrames))
            Free();
        else
            SynthQueue.Request(Clip!, urgent: true);
        return false;
    }

    private void Free()
    {
        _samples?.Release();
        (Source, Clip, _samples) = (null, null, null);
    }
}
