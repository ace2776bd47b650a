namespace Tarquel.Engine;

/// <summary>A handle to a sound, whose samples are made in the background.</summary>
public sealed class AudioClip
{
    /// <summary>Sounds this long are tunes, which are made while they play. Effects are made whole, ahead of use.</summary>
    private const double ShortestTune = 10;

    private readonly Lazy<Score?> _score;

    // A waveform, or a tune that is ready to be played.
    private volatile object? _sound;

    internal AudioClip(string name)
    {
        Name = name;
        _score = new Lazy<Score?>(ReadScore);
    }

    public string Name { get; }

    /// <summary>Seconds of one pass, without the ring of the last notes.</summary>
    public double Length => _score.Value?.Seconds ?? 0;

    /// <summary>Whether the sound is ready, so that playing starts at once.</summary>
    public bool IsReady => _sound != null;

    internal bool IsTune => Length >= ShortestTune;

    internal void Synthesise() => _sound = _score.Value switch
    {
        null => Waveform.Silence,
        { Seconds: >= ShortestTune } score => Synthesiser.Prepare(score),
        var score => Synthesiser.Render(score),
    };

    /// <summary>What a voice that starts now reads, or null before the sound is ready.</summary>
    internal IVoiceSamples? ForVoice() => _sound switch
    {
        Tune tune => new TuneStream(tune),
        var sound => (Waveform?)sound,
    };

    internal void Unload() => _sound = null;

    private Score? ReadScore()
    {
        try
        {
            return Sounds.ReadScore(Name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Write($"The sound {Name} stays silent: {e.Message}");
            return null;
        }
    }
}
