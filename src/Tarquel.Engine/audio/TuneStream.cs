namespace Tarquel.Engine;

/// <summary>
/// A tune for one voice, made a few seconds ahead of it on the synthesiser's thread. Its opening and its ring come made with the
/// tune, so each pass starts at once and a loop needs nothing from the pass before.
/// </summary>
internal sealed class TuneStream : IVoiceSamples
{
    /// <summary>How far ahead of the voice the tune is made.</summary>
    private const int AheadFrames = AudioMixer.SampleRate * 3;

    private readonly Tune _tune;

    // The middles of passes, from the opening to the loop, one after another: a ring buffer of the frames from _read on.
    private readonly short[] _ahead = new short[AheadFrames * 2];
    private long _written, _read;
    private int _pass;

    // The synthesiser's side.
    private ScorePass? _making;
    private volatile bool _isReleased, _hasFailed;

    public TuneStream(Tune tune)
    {
        _tune = tune;
        TuneStreams.Add(this);
    }

    public int Frames => _tune.Frames;

    public int LoopFrames => _tune.LoopFrames;

    private int MiddleFrames => _tune.LoopFrames - _tune.OpeningFrames;

    public float At(int frame, int channel, bool repeated)
    {
        int value = frame < _tune.OpeningFrames ? _tune.Opening[frame * 2 + channel]
            : frame < _tune.LoopFrames ? Made(frame, channel)
            : frame < _tune.Frames ? _tune.Ring[(frame - _tune.LoopFrames) * 2 + channel]
            : 0;
        if (repeated && frame + _tune.LoopFrames < _tune.Frames)
            value += _tune.Ring[frame * 2 + channel];
        return value / (float)short.MaxValue;
    }

    public void Repeat() => _pass++;

    public void Release() => _isReleased = true;

    /// <summary>For the synthesiser's thread: makes the next stretch if there is room for it. False when there was nothing to do.</summary>
    public bool TopUp(float[] mix, float[] send)
    {
        if (_isReleased || _hasFailed)
            return false;
        try
        {
            return MakeStretch(mix, send);
        }
        catch (Exception e)
        {
            Log.Write($"The tune stops: {e.Message}");
            _hasFailed = true;
            return false;
        }
    }

    /// <summary>For the synthesiser's thread, once the voice has let go.</summary>
    public bool GiveBack()
    {
        if (!_isReleased && !_hasFailed)
            return false;
        _making?.Dispose();
        _making = null;
        return true;
    }

    private bool MakeStretch(float[] mix, float[] send)
    {
        _making ??= new ScorePass(_tune.Score);
        int from = _making.Position, count = Math.Min(Synthesiser.StretchFrames, _tune.LoopFrames - from);
        int opening = _tune.OpeningFrames, kept = Math.Max(0, from + count - Math.Max(from, opening));
        long written = _written;
        if (written + kept > Volatile.Read(ref _read) + AheadFrames)
            return false;

        _making.Next(mix.AsSpan(0, count * 2), send.AsSpan(0, count));
        for (int frame = Math.Max(from, opening); frame < from + count; frame++)
        {
            int slot = (int)(written++ % AheadFrames) * 2, sample = (frame - from) * 2;
            _ahead[slot] = Synthesiser.Master(mix[sample], frame * 2, _tune.Frames * 2, _tune.Gain);
            _ahead[slot + 1] = Synthesiser.Master(mix[sample + 1], frame * 2 + 1, _tune.Frames * 2, _tune.Gain);
        }

        Volatile.Write(ref _written, written);
        if (from + count == _tune.LoopFrames)
        {
            _making.Dispose();
            _making = null;
        }

        return true;
    }

    /// <summary>Waits for the synthesiser only when it has fallen behind, which costs a frame but never the sound's place.</summary>
    private int Made(int frame, int channel)
    {
        long index = (long)_pass * MiddleFrames + frame - _tune.OpeningFrames;
        var spin = default(SpinWait);
        while (index >= Volatile.Read(ref _written))
        {
            if (_hasFailed)
                return 0;
            TuneStreams.Wake();
            spin.SpinOnce();
        }

        Volatile.Write(ref _read, index);
        return _ahead[(int)(index % AheadFrames) * 2 + channel];
    }
}
