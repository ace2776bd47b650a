namespace Tarquel.Engine;

/// <summary>A room: eight damped delays, each of which feeds all the others. It hears a signal a stretch at a time.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.6f;
    private const float Wetness = 0.3f;

    private static readonly int[] Delays = [887, 1123, 1381, 1657, 1949, 2269, 2633, 3037];

    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] _feedback;
    private readonly float[] _damped = new float[Delays.Length];
    private readonly int[] _positions = new int[Delays.Length];

    /// <param name="seconds">How long the room's answer takes to die away.</param>
    public Reverb(float seconds) =>
        _feedback = [.. Delays.Select(delay => Levels.Gain(-60f * delay / (seconds * AudioMixer.SampleRate)))];

    /// <summary>Adds the room's answer to the next stretch of a mono signal to the same stretch of a stereo mix.</summary>
    public void Add(ReadOnlySpan<float> send, Span<float> stereo)
    {
        float[][] lines = _lines;
        float[] feedback = _feedback, damped = _damped;
        int[] positions = _positions;
        for (int frame = 0; frame < send.Length; frame++)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                damped[i] += (lines[i][positions[i]] * feedback[i] - damped[i]) * Brightness;
                sum += damped[i];
                stereo[frame * 2 + (i & 1)] += damped[i] * Wetness;
            }

            // Taking twice the mean from each line scatters the echoes without adding energy.
            float scatter = sum * 2 / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = damped[i] - scatter + ((i & 2) == 0 ? send[frame] : -send[frame]);
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }
        }
    }
}
