namespace Tarquel.Engine;

/// <summary>A handle to a sound, whose samples are made in the background.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Score?> _score;
    private volatile Waveform? _waveform;

    internal AudioClip(string name)
    {
        Name = name;
        _score = new Lazy<Score?>(ReadScore);
    }

    public string Name { get; }

    /// <summary>Seconds of one pass, without the ring of the last notes.</summary>
    public double Length => _score.Value?.Seconds ?? 0;

    /// <summary>Whether the samples have been made, so that playing starts at once.</summary>
    public bool IsReady => _waveform != null;

    internal Waveform? Waveform => _waveform;

    internal void Synthesise() => _waveform = _score.Value is { } score ? Synthesiser.Render(score) : Waveform.Silence;

    internal void Unload() => _waveform = null;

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
